/*
 * Shows the day's sale target and lets the player claim its gems. On start the window asks
 * PlayerMissionHelper for the target, and Reset draws text, button and slots from the helper's
 * fields when the reply succeeds. GetDailyPrize sends the claim and draws again afterwards.
 * SaleTargetLayout builds the popup and fills the three slot lists that Reset indexes.
 */
using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The day's sale target: up to three clothes to sell at the counters, and the gems for meeting it.</summary>
public sealed class SaleTargetWindow : Component
{
    public const string Name = "Panel-SaleTarget";

    private const float EmptySlotAlpha = 0.45f;

    public Label m_Title_Label { get; set; } = null!;
    public Label m_Prize_Label { get; set; } = null!;
    public Label m_Text_Label { get; set; } = null!;
    public UIButton m_PrizeButton { get; set; } = null!;
    /// <summary>
    /// Icons, names and numbers share the slot as index, so each list needs DailySlots entries
    /// before Reset runs.
    /// </summary>
    public List<Picture> m_IconList { get; } = [];
    public List<Label> m_NameList { get; } = [];
    public List<Label> m_NumList { get; } = [];

    [Message]
    public void Reset()
    {
        var goals = PlayerMissionHelper.InStance;
        // The taken prize is tested first: a target that is met but already paid must not enable
        // the button again.
        var (text, claimable) =
            goals.mDailyIsGetPrize > 0 ? (50637, false)
            : goals.IsDailySaleMet ? (50639, true)
            : (50638, false);
        m_Text_Label.Text = Texts.Of(text);
        m_PrizeButton.Enabled = claimable;
        m_Prize_Label.Text = $"{Texts.Of(50640)}{goals.mDailyPrizeGem}{Texts.Of(50641)}";
        for (var slot = 0; slot < PlayerMissionHelper.DailySlots; slot++)
        {
            // An empty slot, or an id without an attire row, gives null; the cell is then blanked
            // and dimmed. A status of 5 with a need of 3 shows as 3/3.
            var cloth = AttireTleHelper.InStance.FindAttireTle(goals.mDailyItemID[slot]);
            var need = goals.mDailyItemNeed[slot];
            m_IconList[slot].ShowItem(cloth is null ? null : ItemDesc.Attire(cloth.nItemID));
            m_NameList[slot].Text = cloth?.strName ?? "";
            m_NumList[slot].Text = cloth is null ? "" : $"{Math.Min(goals.mDailyStatus[slot], need)}/{need}";
            // Set on the icon's parent, so the fading covers more than the icon, and set back to 1
            // when the slot holds a cloth.
            m_IconList[slot].Owner.Parent!.Alpha = cloth is null ? EmptySlotAlpha : 1;
        }
    }

    /// <summary>
    /// The gems are only displayed here, as the helper has already credited them. Reset runs after
    /// a failure too, so the button follows the helper's state again.
    /// </summary>
    public void GetDailyPrize() =>
        PlayerMissionHelper.InStance.OnAskDailySaleMissionPrize(reply =>
        {
            if (reply.Ok)
                GameData.ShowItemGet(ItemDesc.Gems(reply.Record<SCRetShopDailyMissionPrize>().gem));
            else
                GameData.ShowNotice(reply.Result);
            Reset();
        });

    [Kept(KeptFor.Interface)]
    public void Close() => Owner.Send(Messages.ScaleEnd);

    protected override void OnStart()
    {
        m_Title_Label.Text = Texts.Of(50636);
        PlayerMissionHelper.InStance.OnAskDailySaleMissionContent(Reply.OnSuccess(_ => Reset()));
    }
}

/// <summary>
/// Builds the popup with its texts empty; the window writes them in OnStart and Reset.
/// </summary>
public static class SaleTargetLayout
{
    private const float SlotPitch = 270;

    [Layout(SaleTargetWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<SaleTargetWindow>();
        var dialog = root.AddPopup("", 900);
        window.m_Title_Label = dialog.Title;
        window.m_Text_Label = dialog.Body.AddParagraph("", 0, dialog.Top - 70, dialog.InnerWidth, 110).Named("Text");
        for (var slot = 0; slot < PlayerMissionHelper.DailySlots; slot++)
        {
            // The slots sit at x = -270, 0 and 270, leaving 30 between cells 240 wide. Another
            // number of slots would no longer be centred.
            var cell = dialog.Body.AddItemCell((slot - 1) * SlotPitch, 70, 240, 300);
            cell.Root.Name = $"Target-{slot}";
            window.m_IconList.Add(cell.Icon);
            window.m_NameList.Add(cell.Name);
            window.m_NumList.Add(cell.Count);
        }
        var prize = dialog.Body.AddPlate("pill", 0, -130, 420, 70).Owner;
        prize.AddIcon("icon-gem", -170, 0, 64);
        window.m_Prize_Label = prize.AddLabel("", 20, 0, TextStyle.Strong, 320).Named("Prize");
        // The call makes one button, so index 0 is the claim button that Reset enables or
        // disables.
        window.m_PrizeButton = dialog.Buttons(("领取奖励", window.GetDailyPrize))[0];
    }
}
