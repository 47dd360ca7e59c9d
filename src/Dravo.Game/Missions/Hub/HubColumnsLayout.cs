/*
 * Builds the button columns at the left and right of the hub, and one extra button between them
 * for developers. Each column is a scene object holding a list of slot positions, top first, to
 * which the buttons are then added. BuildLeft and BuildRight store every button in its own
 * property of the column component, so that the column can tell them apart. ColumnX and FootY also
 * place the drawer button that WorldMapLayout adds beneath the right column.
 */
using Dravo.Game.Events;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class HubColumnsLayout
{
    public const float ColumnX = 456;

    /// <summary>Below the right column's last slot.</summary>
    public const float FootY = FirstSlotY - RightSlots * SlotPitch;

    private const float FirstSlotY = 500;
    private const float BenchButtonY = 560;
    /// <summary>
    /// Slots run downwards: slot 0 stands at 500, slot 1 at 342 and the right column's seventh at
    /// 500 - 6 * 158 = -448, which leaves FootY at -606.
    /// </summary>
    private const float SlotPitch = 158;
    private const int RightSlots = 7;

    public static void Build(WorldMap hub)
    {
        // Eight slots end at 500 - 7 * 158 = -606, level with FootY, where the right side has the
        // drawer button instead.
        BuildLeft(AddColumn<ResetWidgetPos_Left>(hub.Owner, "Container-Left-Group", -ColumnX, slots: 8));
        BuildRight(AddColumn<ResetWidgetPos>(hub.Owner, "Container-Right-Group", ColumnX, RightSlots), hub);
        if (GameSettings.Current.Developer)
            hub.Owner.AddButton("窗口", () => Windows.Open(WindowBenchWindow.Name), 0, BenchButtonY, Tone.Rose, 240);
    }

    private static void BuildLeft(ResetWidgetPos_Left column)
    {
        // A button without a handler, like this one, opens its target with Windows.Show; where a
        // handler is given, it alone acts and the target is not read.
        column.ClearGifts = column.Add("gift", "过关有礼", GuoGuanEvent.Name);
        column.DailyPower = column.Add("icon-power", "领体力", HubTargets.DailyPower);
        column.m_Button_GroupBuy = column.Add(
            "hub-group-buy",
            "团购",
            HubTargets.GroupBuy,
            WorldMap.Open_GroupBuyWindow
        );
        column.m_Button_LuckyRoll = column.Add(
            "hub-lottery",
            "幸运转盘",
            HubTargets.LuckyRoll,
            WorldMap.Open_LuckyRollWindow
        );
        column.m_Button_NewYear = column.Add("firecracker", "春节", HubTargets.NewYear, WorldMap.Open_NewYearWindow);
        column.m_Button_SweetDay = column.Add("heart", "情人节", HubTargets.SweetDay, WorldMap.Open_SweetDayWindow);
        column.m_Button_Const = column.Add(
            "icon-star",
            "星座",
            HubTargets.Constellation,
            WorldMap.Open_ConstellationWindow
        );
        column.m_Button_MakeRate = column.Add("hub-suit", "制作加成", HubTargets.Activities);
        column.m_Button_OnLineGift = column.AddOnlineGift();
    }

    private static void BuildRight(ResetWidgetPos column, WorldMap hub)
    {
        column.mButtonHuoDong = column
            .Add("hub-activity", "活动", HubTargets.Activities, () => ActivitiesWindow.Open(ActivitiesWindow.EventsTab))
            .Named("Sprite-Button-HuoDong");
        column.mButtonGaming = column
            .Add("hub-lottery", "魔法屋", HubTargets.Gaming, WorldMap.Open_GamingWindow)
            .Named("Sprite-Button-Gaming");
        column.mButtonVip = column.Add("hub-vip", "VIP", HubTargets.Vip, WorldMap.Open_VipWindow).Named("Button-Vip");
        // This button and the next open the same events tab and differ in the part they ask for, 0
        // here and 1 there.
        column.m_Button_Present = column.Add("gift", "礼包", HubTargets.Activities, () => OpenEntry(0));
        column.m_Button_Charge = column
            .Add("hub-first-charge", "首充", HubTargets.Activities, () => OpenEntry(1))
            .Named("Button-Charge");
        column.m_Button_IPhone = column.Add("hub-prize", "大奖", HubTargets.Activities);
        column.m_Button_Exchange = column
            .Add("hub-suit", "兑换", HubTargets.DailyExchange, ExchangeWindow.Open)
            .Named("Button-Exchange");
        column.m_Button_PrizeCenter = column.Add(
            "hub-prize",
            "领奖",
            HubTargets.Activities,
            () => ActivitiesWindow.Open(ActivitiesWindow.PrizeCentreTab)
        );
        column.mButtonTimeLimitShop = column
            .Add("hub-limited", "限时商店", HubTargets.TimeLimitShop, WorldMap.TimeLimitShop_Click)
            .Named("ButtonTimeLimitShop");

        var badge = column.mButtonTimeLimitShop.Owner.AddBadge("新", 46, 46);
        (badge.Name, badge.Active) = ("Sprite-New", false);
        // WorldMap.OnFrame switches this badge by the sale's lastTime, so the hub must hold it
        // before its first frame.
        hub.mButtonTimeLimitShopLogo = badge;
    }

    /// <summary>Its caption is the countdown, and it takes the gift once that has run out.</summary>
    private static HubButton AddOnlineGift(this HubColumn column)
    {
        // The click handler needs the countdown, and the countdown needs the finished button, so
        // the handler captures the variable and reads it only when tapped. While it is null, a tap
        // does nothing.
        OnLineGiftTime? countdown = null;
        var button = column.Add("icon-clock", "在线礼包", HubTargets.Activities, () => countdown?.GetPrize());
        countdown = button.Owner.Add<OnLineGiftTime>();
        countdown.m_Button_GetPrize = button.Owner.Get<UIButton>();
        countdown.m_Label_Time = button.Owner.Child<Label>("Label");
        button.Named("Button-OnlineGift");
        return button;
    }

    private static void OpenEntry(int part) => ActivitiesWindow.Open(ActivitiesWindow.EventsTab, part);

    private static T AddColumn<T>(SceneObject root, string name, float x, int slots)
        where T : HubColumn, new()
    {
        // Slot heights are relative to the column object, which already stands at FirstSlotY: slot
        // 0 is at 0 and slot 2 at -316.
        var column = root.AddChild(name, x, FirstSlotY).Add<T>();
        for (var slot = 0; slot < slots; slot++)
            column.m_PosList.Add(column.Owner.AddChild("Slot", 0, -slot * SlotPitch));
        return column;
    }

    /// <param name="onClick">Without one, the button shows its window over the hub.</param>
    private static HubButton Add(
        this HubColumn column,
        string icon,
        string caption,
        string target,
        Action? onClick = null
    ) => column.Owner.AddHubButton(icon, caption, onClick ?? (() => Windows.Show(target)));
}
