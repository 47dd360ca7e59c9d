/*
 * Lays out the player card and wires it to UI_FriendTipWindow, which is added first so that the
 * buttons can bind to its methods. The particulars are built from a table of lines whose order
 * decides which label goes to which property. Below them lie three groups of actions in the same
 * spot, hidden here and kept in mOperate1 to mOperate3, so the card can show the one that fits the
 * kind it is opened with.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The player card: her particulars on the left of a frame, the actions of the row's kind at its foot.</summary>
internal static class FriendTipLayout
{
    private const float Width = 900;
    private const float Height = 960;
    private const float LabelX = -150;
    private const float ValueX = -10;
    /// <summary>
    /// Six lines run from 300 down to 300 - 5 * 76 = -80. The upper row of actions is centred at
    /// -330 + 110 = -220, so a seventh line at -156 would crowd it.
    /// </summary>
    private const float FirstLineY = 300;
    private const float LinePitch = 76;
    private const float ActionsY = -330;
    private const float ChatBelowHead = -170;

    [Layout(UI_FriendTipWindow.Name)]
    public static void Build(SceneObject root)
    {
        var card = root.Add<UI_FriendTipWindow>();
        var bg = SocialFrame.Add(root, "玩家信息", card.Close, Height, Width);

        var head = bg.AddChild("head", -300, 170);
        head.AddIcon("round-cream", 0, 0, 210);
        head.AddIcon("walker", 0, 6, 176).Named("icon");

        // The order matters: the labels are handed to the card by index below, so a line added or
        // moved here must be moved there too.
        var lines = new[]
        {
            ("name", "value_nameText", "昵称"),
            ("level", "value_levelText", "等级"),
            ("id", "value_idText", "ID"),
            ("onLineState", "value_stateText", "状态"),
            ("guild", "value_guildText", "公会"),
            ("friend", "value_numberText", "好友度"),
        };
        var values = lines.Select((line, index) => AddLine(bg, line, FirstLineY - index * LinePitch)).ToArray();
        (card.mPlayerInfoText, card.mLevelText, card.mIDText, card.mStateText, card.mGuildText, card.mFriendPointText) =
            (values[0], values[1], values[2], values[3], values[4], values[5]);

        // Under her picture, clear of the particulars beside it and of the actions at the foot.
        card.mPrivateChatButton = head.AddButton("私聊", card.Chat, 0, ChatBelowHead, Tone.Mint, 200, 86)
            .Named("ChatButton")
            .Owner;
        // Keep the three groups in one place and show one at a time, as they would cover each
        // other.
        card.mOperate1 = AddActions(
            bg,
            card,
            "type1",
            ("PKButton", "切磋", card.Match),
            ("DeleteButton", "删除好友", card.Delete)
        );
        card.mOperate2 = AddActions(
            bg,
            card,
            "type2",
            ("ChatButton", "私聊", card.Chat),
            ("AddButton", "加好友", card.Add)
        );
        // Without actions of its own this group holds just the two looks, in the upper row.
        card.mOperate3 = AddActions(bg, card, "type3");
    }

    /// <summary>
    /// Opens the card with a made-up friend, as a friend's row would, so Show fills it without a
    /// row to click.
    /// </summary>
    [Sample(UI_FriendTipWindow.Name)]
    public static void Sample() =>
        PanelHelper
            .Instance()
            .ShowPanelForCanvas(
                UI_FriendTipWindow.Name,
                onShown: panel =>
                    panel
                        .Get<UI_FriendTipWindow>()
                        .Show(
                            new FriendInfoModel
                            {
                                oid = "rival1_local_1",
                                nick = "草莓小圆舞",
                                level = 12,
                                vip = 3,
                                intimacy = 6,
                            },
                            UI_FriendElement.MyFriend
                        )
            );

    /// <summary>
    /// Returns the value's label, not the line: the caption never changes after this. The value
    /// starts at -10, where the caption's 140 from -150 end.
    /// </summary>
    private static Label AddLine(SceneObject bg, (string Name, string Value, string Caption) line, float y)
    {
        var holder = bg.AddChild(line.Name, 0, y);
        holder.AddLabel(line.Caption, LabelX, 0, TextStyle.Hint, 140, Anchor.Left);
        return holder.AddLabel("", ValueX, 0, TextStyle.Strong, 420, Anchor.Left).Named(line.Value);
    }

    /// <summary>The looks every kind offers, then the kind's own: up to four buttons in two rows of two.</summary>
    private static SceneObject AddActions(
        SceneObject bg,
        UI_FriendTipWindow card,
        string name,
        params (string Name, string Caption, Action OnClick)[] own
    )
    {
        (string Name, string Caption, Action OnClick)[] actions =
        [
            ("ZhuangBanButton", "看装扮", card.ShowOutfit),
            ("TeamButton", "看战队", card.ShowTeam),
            .. own,
        ];
        var group = bg.AddChild(name, 0, ActionsY);
        for (var index = 0; index < actions.Length; index++)
        {
            var (button, caption, onClick) = actions[index];
            // Indexes 0 to 3 land at (-190, 110), (190, 110), (-190, -10) and (190, -10). A fifth
            // action would land on the third, so a group may bring at most two of its own.
            var (x, y) = (index % 2 == 0 ? -190 : 190, index < 2 ? 110 : -10);
            group.AddButton(caption, onClick, x, y, index < 2 ? Tone.Rose : Tone.Sky, 320).Named(button);
        }
        group.Active = false;
        return group;
    }
}
