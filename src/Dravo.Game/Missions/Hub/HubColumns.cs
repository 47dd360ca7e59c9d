/*
 * Keeps the hub's two button columns free of gaps. While a column is enabled, a timer runs
 * RemoveWidget, which walks the subclass's Offers from the top, shows the buttons on offer and
 * moves each to the next free slot. The subclasses supply only the buttons, their order and the
 * conditions, which are read afresh on each pass, so a change in purchases, prizes or activities
 * shows without a call from elsewhere. RemoveWidgetMessage asks for a pass at once.
 */
using Dravo.Game.Events;
using Dravo.Game.Store;

namespace Dravo.Game.Missions;

/// <summary>
/// A column of hub buttons. Once a second, those on offer close up into its slots; on a day that offers more than
/// it has slots, as a developer's calendar that runs every festival at once, the last of them wait for a free slot.
/// </summary>
public abstract class HubColumn : Component
{
    private const float Interval = 1;

    /// <summary>
    /// Only the positions of these are used, filled from the first on; their number is the most
    /// buttons the column can show.
    /// </summary>
    public List<SceneObject> m_PosList { get; } = [];

    /// <summary>From the top down.</summary>
    protected abstract IEnumerable<(HubButton Button, bool Offered)> Offers { get; }

    public static readonly Message RemoveWidgetMessage = new(nameof(RemoveWidget));

    [Message]
    public void RemoveWidget()
    {
        var slot = 0;
        foreach (var (button, offered) in Offers)
        {
            // ShowIf returns what it was given, so a slot is used up only by a button that is
            // shown. With 2 slots and offers yes, no, yes, yes, the first button takes slot 0, the
            // third slot 1, and the fourth is hidden because slot is now 2; the same test keeps
            // the index within the list.
            if (button.ShowIf(offered && slot < m_PosList.Count))
                button.Owner.Position = m_PosList[slot++].Position;
        }
    }

    protected override void OnEnabled() => Every(Interval, RemoveWidget);

    /// <summary>
    /// Names the method given to Every, so that the passes end with the column and do not pile up
    /// when it is enabled again.
    /// </summary>
    protected override void OnDisabled() => Cancel(RemoveWidget);
}

/// <summary>The right-hand column: offers and prizes.</summary>
public sealed class ResetWidgetPos : HubColumn
{
    public HubButton mButtonHuoDong { get; set; } = null!;
    public HubButton mButtonGaming { get; set; } = null!;
    public HubButton mButtonVip { get; set; } = null!;
    public HubButton mButtonTimeLimitShop { get; set; } = null!;
    public HubButton m_Button_Present { get; set; } = null!;
    public HubButton m_Button_Charge { get; set; } = null!;
    public HubButton m_Button_IPhone { get; set; } = null!;
    public HubButton m_Button_Exchange { get; set; } = null!;
    public HubButton m_Button_PrizeCenter { get; set; } = null!;

    /// <summary>
    /// The order is both place and priority: when slots run short, the last offers are the ones
    /// hidden. A button that is not on offer still needs its entry, since it is the pass over this
    /// list that hides it.
    /// </summary>
    protected override IEnumerable<(HubButton, bool)> Offers =>
        [
            (mButtonHuoDong, true),
            (mButtonGaming, GameSettings.ShowsHidden),
            (mButtonVip, true),
            (m_Button_Present, !PaidGoods.HasGiftPack),
            (m_Button_Charge, !PaidGoods.HasCharged),
            (m_Button_IPhone, false),
            (m_Button_Exchange, true),
            (m_Button_PrizeCenter, GameData.GetInit().m_PrizeCenter.Count > 0),
            (mButtonTimeLimitShop, true),
        ];
}

/// <summary>The left-hand column: two standing gifts, then the running activities.</summary>
public sealed class ResetWidgetPos_Left : HubColumn
{
    public HubButton ClearGifts { get; set; } = null!;
    public HubButton DailyPower { get; set; } = null!;
    public HubButton m_Button_GroupBuy { get; set; } = null!;
    public HubButton m_Button_LuckyRoll { get; set; } = null!;
    public HubButton m_Button_NewYear { get; set; } = null!;
    public HubButton m_Button_SweetDay { get; set; } = null!;
    public HubButton m_Button_Const { get; set; } = null!;
    public HubButton m_Button_MakeRate { get; set; } = null!;
    public HubButton m_Button_OnLineGift { get; set; } = null!;

    /// <summary>
    /// The first two are offered at all times and so hold the top slots; the activities below move
    /// up as others end.
    /// </summary>
    protected override IEnumerable<(HubButton, bool)> Offers =>
        [
            (ClearGifts, true),
            (DailyPower, true),
            (m_Button_GroupBuy, Runs(EAcitivityType.EActivity_BeautyGroup)),
            (m_Button_LuckyRoll, GameSettings.ShowsHidden),
            (m_Button_NewYear, Runs(EAcitivityType.EActivity_SpringFestival)),
            (m_Button_SweetDay, Runs(EAcitivityType.EActivity_Valentine)),
            (m_Button_Const, Runs(EAcitivityType.EActivity_Aires)),
            (m_Button_MakeRate, Runs(EAcitivityType.EActivity_MakeCloth)),
            (m_Button_OnLineGift, Runs(EAcitivityType.EActivity_OnlineGift) && OnlineGiftHelper.InStance.HasGiftLeft),
        ];

    /// <summary>
    /// Asks anew on each pass, so a button comes and goes with its activity.
    /// </summary>
    private static bool Runs(EAcitivityType type) => ActivitiesHelper.InStance.IsRunning(type);
}
