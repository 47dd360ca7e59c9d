/*
 * Shows the festival's suits as pages of clothes and exchanges firecrackers for one cloth at a
 * time. RefreshElement flattens the suits held by SpringFestivalHelper into one list for the cells
 * and keeps their names in a second list, from which the page number picks. The two agree only
 * while each suit fills exactly one page. After an exchange the cell tells the window to refresh.
 * The window sends no request for the suits itself, so the helper must have loaded them before.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The festival's suits, a page each: every cloth has its own cost in firecrackers and is exchanged once.</summary>
public sealed class NewYear_Suit : Component
{
    public const string Name = "Panel-NewYear-Suit";

    /// <summary>A suit's places, each a page's card.</summary>
    public const int Places = 6;

    /// <summary>
    /// Carries bFirst for the refresh: OnEnabled passes true when it calls the method directly, and
    /// a cell sends false after an exchange.
    /// </summary>
    public static readonly Message<bool> RefreshElementMessage = new(nameof(RefreshElement));

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_CountDown { get; set; } = null!;
    public Label m_Label_SuitName { get; set; } = null!;
    public Label m_Label_MaterialNum { get; set; } = null!;
    public ClothPages<NewYear_Suit_Element> m_ElementList { get; set; } = null!;
    public List<string> m_SuitName_List { get; } = [];

    [Message]
    public void RefreshElement(bool bFirst)
    {
        var suits = SpringFestivalHelper.InStance.mSpringPrizeCtx.Values.ToList();
        m_SuitName_List.Clear();
        m_SuitName_List.AddRange(suits.Select(suit => suit.name));
        // Cloth and cost are paired by index, so suit.cost must be at least as long as suit.cloth.
        // With six places a suit, the second suit's first cloth lands at index 6, the start of
        // page 2.
        var clothes = suits
            .SelectMany(suit => suit.cloth.Select((cloth, i) => new SpringSuitElement(suit.id, cloth, suit.cost[i])))
            .ToList();
        m_ElementList.Fill(clothes, bFirst, (cell, cloth) => cell.SetData(cloth));
        ShowSuitName();
        m_Label_MaterialNum.Text = $"{Texts.Of(50071)}{SpringFestivalHelper.Firecrackers}";
    }

    public void Close() => Windows.Delete(Name);

    /// <summary>
    /// Subscribed here and not in OnEnabled, where each enabling would add the handler again.
    /// </summary>
    protected override void OnCreated() => m_ElementList.Pages.Turned += ShowSuitName;

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(50065);

    protected override void OnEnabled()
    {
        RefreshElement(true);
        ShowCountDown();
    }

    /// <summary>The time that the event has left, on the one countdown.</summary>
    private void ShowCountDown() =>
        ActivityCountdown.CountDown(m_Label_CountDown, EAcitivityType.EActivity_SpringFestival, Texts.Of(50066));

    /// <summary>
    /// Pages count from 1 and the names from 0, so page 2 reads name 1. With no suits, or a page
    /// past the last, the label is empty.
    /// </summary>
    private void ShowSuitName() =>
        m_Label_SuitName.Text = m_SuitName_List.ElementAtOrDefault(m_ElementList.Pages.Page - 1) ?? "";
}

/// <param name="nAttire">0 for an empty place.</param>
public readonly record struct SpringSuitElement(int nSuit, int nAttire, int nCost);

/// <summary>One cloth of a festival suit.</summary>
public sealed class NewYear_Suit_Element : ClothExchangeCell
{
    public SpringSuitElement m_Data { get; private set; }

    public void SetData(SpringSuitElement data)
    {
        // Kept for ToExchange, which later takes the suit and attire ids from it.
        m_Data = data;
        Show(
            data.nAttire,
            () => $"{Texts.Of(50073)}{data.nCost}{Texts.Of(50074)}",
            SpringFestivalHelper.InStance.mSpringExchanged.Contains(data.nAttire),
            (Texts.Of(50072), Texts.Of(50075), Texts.Of(50076))
        );
    }

    /// <summary>The server judges whether her firecrackers are enough.</summary>
    public override void ToExchange() =>
        SpringFestivalHelper.InStance.OnAskExchangeSpringPrize(
            m_Data.nSuit,
            m_Data.nAttire,
            Received(
                reply => reply.Record<SCRetSpringExchangePrize>().prizeid,
                () => Windows.Tell(NewYear_Suit.Name, NewYear_Suit.RefreshElementMessage, false)
            )
        );
}
