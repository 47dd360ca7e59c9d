/*
 * Shows the group buy's offers in two sections, split by each offer's region, with one countdown
 * to the activity's end. Enabling the window sets the captions, looks up the activity, asks for
 * goods if none are held, and fills the cells. After a purchase is answered, a cell sends
 * RefreshElementMessage, and both sections are filled again from GroupBuyHelper.
 */
using Dravo.Game.Events;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The group buy: bargains that can be had once, and others that can be had again and again.</summary>
public sealed class WholeSaleWindow : Component
{
    public const string Name = "Panel-WholeSaleWindow";

    private ActivityCtx? m_Data;

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_CountDown { get; set; } = null!;
    public Section OnceOnly { get; set; } = null!;
    public Section Repeatable { get; set; } = null!;

    public static void Close() => Windows.Delete(Name);

    public static readonly Message RefreshElementMessage = new(nameof(RefreshElement));

    [Message]
    public void RefreshElement()
    {
        Fill(OnceOnly, GroupGoods.OnceOnlySection);
        Fill(Repeatable, GroupGoods.RepeatableSection);
    }

    protected override void OnEnabled()
    {
        m_Label_Title.Text = Texts.Of(StoreTexts.GroupBuyTitle);
        OnceOnly.Heading.Text = Texts.Of(StoreTexts.OnceOnlySection);
        Repeatable.Heading.Text = Texts.Of(StoreTexts.RepeatableSection);
        m_Data = ActivitiesHelper.InStance.FindActivity(EAcitivityType.EActivity_BeautyGroup);
        // Goods are asked for only while none are held. The fill below doesn't wait for an answer,
        // so an empty list gives empty sections until RefreshElement runs again.
        if (GroupBuyHelper.InStance.mGoods.Count == 0)
            GroupBuyHelper.InStance.OnAskGroupBuyContent(null);
        RefreshElement();
        // Needs m_Data from the lookup above: without an activity the countdown gets 0 and an
        // empty text.
        ShowCountDown();
    }

    /// <summary>The time that the group buy has left, on the one countdown.</summary>
    private void ShowCountDown() =>
        m_Label_CountDown.CountDown(
            () => m_Data is null ? 0 : Countdown.Until(m_Data.end),
            left => m_Data is null ? "" : Texts.Of(StoreTexts.TimeLeft) + Countdown.Spelled(left)
        );

    private static void Fill(Section section, int region) =>
        section.Cells.Fill(
            GroupBuyHelper.InStance.mGoods.Where(goods => goods.region == region),
            (cell, goods) => cell.SetData(goods)
        );

    public sealed record Section(Label Heading, CellPool<WholeSale_Element> Cells);
}
