/*
 * Shows the month's sign-in calendar and signs its days. RefreshElement fills the cells from
 * MonthlyAttendHelper, and SelectOne either signs today's prize at once or opens
 * MonthReAttendWindow for a missed cloth. That window receives the cost and the day by message,
 * checks the player's gems and asks the helper to sign. Both ways end by telling the calendar to
 * refresh, so that its cells read the helper's state again.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>This month's calendar: today's prize is signed for free, a missed cloth for gems.</summary>
public sealed class MonthPrizeWindow : Component
{
    public const string Name = "Panel-MonthPrizeWindow";

    public const int m_nElementNum = 50;

    public static readonly Message RefreshElementMessage = new(nameof(RefreshElement));

    public DragList<MonthPrize_Element> m_ElementList { get; set; } = null!;

    /// <summary>The panel, as tall as the weeks it shows, so that a month she began late is no large empty panel.</summary>
    public Dialog Frame { get; set; } = null!;

    [Message]
    public void RefreshElement()
    {
        m_ElementList.Fill(
            MonthlyAttendHelper.InStance.mAttendInfos.Take(m_nElementNum),
            (cell, day) => cell.SetData(day)
        );
        // Rounds up to whole rows, and Clamp keeps the panel between one row and four. Nine days
        // make (9 + 3) / 4 = 3 rows, one missing, so the height is 1560 - 266 = 1294; no days give
        // 1560 - 3 * 266 = 762.
        var rows = (m_ElementList.Count + MonthPrizeLayout.Columns - 1) / MonthPrizeLayout.Columns;
        var missing = MonthPrizeLayout.RowsInView - Math.Clamp(rows, 1, MonthPrizeLayout.RowsInView);
        Frame.Resize(MonthPrizeLayout.FullHeight - missing * MonthPrizeLayout.RowPitch);
    }

    public void Close() => Windows.Delete(Name);

    protected override void OnEnabled()
    {
        m_ElementList.ScrollToStart();
        // The calendar is asked for only while the helper has no days. The refresh below draws
        // what is there already, and the callback draws again when the answer comes.
        if (MonthlyAttendHelper.InStance.mAttendInfos.Count == 0)
            MonthlyAttendHelper.InStance.OnAskMonthlyAttendContent(_ => RefreshElement());
        RefreshElement();
    }
}

/// <summary>One day of the month.</summary>
public sealed class MonthPrize_Element : Component
{
    public Picture m_Icon { get; set; } = null!;
    public Label m_Label_Info { get; set; } = null!;
    public Label m_Label_Index { get; set; } = null!;
    public SceneObject m_HasGet_Obj { get; set; } = null!;
    public SceneObject m_Get_Obj { get; set; } = null!;
    public SceneObject m_Miss_Obj { get; set; } = null!;
    public SceneObject m_ReAttend_Obj { get; set; } = null!;
    public SceneObject m_BG_Normal { get; set; } = null!;
    public SceneObject m_BG_Today { get; set; } = null!;
    public LadiesMonthlyAttendCtx m_Data { get; private set; } = new();

    private static MonthlyAttendHelper Calendar => MonthlyAttendHelper.InStance;

    private bool IsCloth => m_Data.ptype == (int)EGameItemType.EITEM_TYPE_ATTIRE;

    /// <summary>
    /// For gold and gems param is the amount; for materials and clothes InfoOf shows param1 as the
    /// count beside the name. Another type gives null, which leaves the caption empty.
    /// </summary>
    public static ItemDesc? PrizeOf(LadiesMonthlyAttendCtx day) =>
        (EGameItemType)day.ptype switch
        {
            EGameItemType.EITEM_TYPE_MONEY => ItemDesc.Gold(day.param),
            EGameItemType.EITEM_TYPE_GEM => ItemDesc.Gems(day.param),
            EGameItemType.EITEM_TYPE_MATERIAL => ItemDesc.Material(day.param, day.param1),
            EGameItemType.EITEM_TYPE_ATTIRE => ItemDesc.Attire(day.param, day.param1),
            _ => null,
        };

    public static string InfoOf(LadiesMonthlyAttendCtx day) =>
        PrizeOf(day) is not { } prize ? ""
        : prize.Kind == EGameItemType.EITEM_TYPE_MONEY ? Texts.Of(50163) + day.param
        : prize.Kind == EGameItemType.EITEM_TYPE_GEM ? Texts.Of(50164) + day.param
        : prize.Name.Length > 0 ? Counts.Of(prize.Name, day.param1)
        : "";

    public void SetData(LadiesMonthlyAttendCtx day)
    {
        m_Data = day;
        m_Icon.ShowItem(PrizeOf(day));
        m_Label_Info.Text = InfoOf(day);
        m_Label_Index.Text = $"{day.days}日";

        // At most one of the four marks below is shown. With today 10 and nothing signed, a cloth
        // on day 7 offers late signing, gold on day 8 is missed, day 10 can be signed and day 12
        // has no mark.
        var (signed, today, past) = (
            Calendar.IsAttendAtDays(day.days),
            day.days == Calendar.mToday,
            day.days < Calendar.mToday
        );
        m_HasGet_Obj.Active = signed;
        m_Get_Obj.Active = !signed && today;
        m_ReAttend_Obj.Active = !signed && past && IsCloth;
        m_Miss_Obj.Active = !signed && past && !IsCloth;
        (m_BG_Today.Active, m_BG_Normal.Active) = (today, !today);
    }

    /// <summary>
    /// Follows the same conditions as the marks in SetData, so keep the two in step. Signed days,
    /// days to come and missed prizes other than clothes ignore the press.
    /// </summary>
    public void SelectOne()
    {
        if (Calendar.IsAttendAtDays(m_Data.days))
            return;
        if (m_Data.days == Calendar.mToday)
            MonthPrize_Attend();
        else if (m_Data.days < Calendar.mToday && IsCloth)
        {
            var confirm = Windows.Show(MonthReAttendWindow.Name);
            // Both messages are needed before the player confirms, as Confirm reads the stored
            // cost and day.
            confirm?.Send(MonthReAttendWindow.SetCostMessage, m_Data.recost);
            confirm?.Send(MonthReAttendWindow.SetDayMessage, m_Data.days);
        }
    }

    private static void MonthPrize_Attend() =>
        Calendar.OnAskAttendMonthyPrize(
            Reply.OnSuccess(reply =>
            {
                var signed = reply.Record<SCRetMontylyAttend>();
                GameData.ShowItemGet(signed.item);
                GameData.ShowItemGet(ItemDesc.Gems(signed.vipgem));
                // Nothing here marks the day as signed; the refresh takes that from the helper's
                // IsAttendAtDays.
                Windows.Tell(MonthPrizeWindow.Name, MonthPrizeWindow.RefreshElementMessage);
            })
        );
}

/// <summary>Asks before a missed cloth day is signed for gems.</summary>
public sealed class MonthReAttendWindow : Component
{
    public const string Name = "Panel-ReAttendConfirm";

    /// <summary>
    /// Built with nameof, so that the message keeps the method's name when that is renamed.
    /// </summary>
    public static readonly Message<int> SetCostMessage = new(nameof(SetCost));
    public static readonly Message<int> SetDayMessage = new(nameof(SetDay));

    public int m_nCost { get; private set; }
    public int m_nDay { get; private set; }
    public Label m_Label_Info { get; set; } = null!;

    [Message]
    public void SetCost(int n)
    {
        m_nCost = n;
        m_Label_Info.Text = $"{Texts.Of(50167)}{n}{Texts.Of(50168)}\n{Texts.Of(50169)}";
    }

    [Message]
    public void SetDay(int n) => m_nDay = n;

    public void Confirm()
    {
        Owner.Send(Messages.ScaleEnd);
        // Having exactly the cost is enough. With fewer gems the pay tip opens instead and no
        // request is sent.
        if (PlayerHelper.InStance.GetGem() < m_nCost)
        {
            Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
            return;
        }
        // Copied because the callback runs later, when another SetCost may have changed m_nCost;
        // the statistic should record the price that was confirmed.
        var cost = m_nCost;
        MonthlyAttendHelper.InStance.OnAskReAttendMonthyAttend(
            m_nDay,
            Reply.OnSuccess(reply =>
            {
                GameData.ShowItemGet(reply.Record<SCRetMonthlyReAttend>().item);
                Windows.Tell(MonthPrizeWindow.Name, MonthPrizeWindow.RefreshElementMessage);
                StatAgent.onEvent("3", "用宝石补签月奖励", cost);
            })
        );
    }

    public void Dismiss() => Owner.Send(Messages.ScaleEnd);
}
