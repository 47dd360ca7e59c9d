/*
 * Builds the template row that the friend window's three tabs hand to their recycling lists as a
 * factory. Build hangs a UI_FriendElement on the template, fills its widget properties and ties
 * the buttons to its methods, so the row itself does the reporting. Buttons of the different kinds
 * are made together and partly share the same place; UI_FriendElement.Init and its state refreshes
 * decide which of them are active. The labels start empty and get their text from RefreshUI.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The row template of the friend lists: the buttons of every kind, which the row shows by its kind.</summary>
internal static class FriendRowLayout
{
    /// <summary>
    /// Offsets count from the middle of the card, which is 835 wide (845 - 10), so its edges lie
    /// near -417 and 417.
    /// </summary>
    private const float HeadX = -330;
    private const float TextX = -230;
    private const float ButtonX = 290;
    private const float ButtonWidth = 190;
    private const float ButtonHeight = 80;

    /// <returns>The template, hidden; the list copies it.</returns>
    public static SceneObject Build(SceneObject content)
    {
        var size = UI_FriendWindowLayout.RowSize;
        var template = content.AddChild("prefab");
        var row = template.Add<UI_FriendElement>();

        // The list puts a row's origin on the middle of its top edge.
        var bg = template.AddPlate("card", 0, -size.Y / 2, size.X - 10, size.Y - 12).Named("bg").Owner;
        bg.IsCached = true;
        var head = bg.AddChild("head", HeadX, 0);
        head.AddIcon("round-cream", 0, 0, 144);
        row.mHeadIcon = head.AddIcon("walker", 0, 4, 118).Named("icon").AsButton(row.OpenCard);

        var name = bg.AddChild("name", TextX, 34);
        row.mPlayerInfoText = name.AddLabel("", 0, 0, TextStyle.Strong, 400, Anchor.Left).Named("value_nameText");
        var level = bg.AddChild("level", TextX, -34);
        level.AddLabel("等级", 0, 0, TextStyle.Hint, 90, Anchor.Left);
        row.mLevelText = level
            .AddLabel("", 80, 0, TextStyle.Small with { Colour = Palette.Plum }, 90, Anchor.Left)
            .Named("value_levelText");
        row.mStateText = bg.AddLabel("", 20, -34, TextStyle.Small with { Colour = Palette.DeepMint }, 120, Anchor.Left)
            .Named("value_stateText");

        // The pair ends where the single buttons of the other rows end, inside the card.
        const float pairWidth = 136;
        // 290 + (190 - 136) / 2 = 317, so the refuse button ends at 317 + 68 = 385, as a single
        // button does at 290 + 95. Agree then sits at 317 - 136 - 14 = 167, which leaves a gap of
        // 14.
        var refuseX = ButtonX + (ButtonWidth - pairWidth) / 2;
        row.mButton_agree = AddAction(
            bg,
            "okButton",
            "同意",
            row.Agree,
            refuseX - pairWidth - 14,
            0,
            Tone.Rose,
            pairWidth
        );
        row.mButton_refuse = AddAction(bg, "refuseButton", "拒绝", row.Refuse, refuseX, 0, Tone.Sky, pairWidth);
        // Send and get can show together on a friend's row: their centres are 86 apart and they
        // are 80 high, so 6 stays free between them.
        row.mSendRewardButton = AddAction(bg, "sendButton", "赠送", row.SendReward, ButtonX, 40, Tone.Rose);
        row.mGetRewardButton = AddAction(bg, "getButton", "领取", row.ReceiveReward, ButtonX, -46, Tone.Gold);
        row.mSendInviteButton = AddAction(bg, "applyButton", "申请", row.SendInvite, ButtonX, 0, Tone.Rose);
        // Takes the place of the send button at y 40; the row shows one or the other, never both.
        row.mHadFlag = bg.AddPlate("pill", ButtonX, 40, ButtonWidth, 64).Named("hadFlag").Owner;
        row.mHadFlagText = row.mHadFlag.AddLabel(
            "",
            0,
            1,
            TextStyle.Small with
            {
                Colour = Palette.SoftInk,
            },
            ButtonWidth - 30
        );

        template.Active = false;
        return template;
    }

    private static UIButton AddAction(
        SceneObject bg,
        string name,
        string caption,
        Action onClick,
        float x,
        float y,
        Tone tone,
        float width = ButtonWidth
    ) => bg.AddButton(caption, onClick, x, y, tone, width, ButtonHeight).Named(name);
}
