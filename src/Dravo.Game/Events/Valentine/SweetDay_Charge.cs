/*
 * Shows what she has paid during the Valentine event and the gifts it earns, and lets her claim
 * them. The tab reads the pay and the gifts from ValentineHelper each time it is enabled and deals
 * the gifts out to its cards. A card opens the popup for its gift, which lists the items, compares
 * the pay with the threshold and asks the server for the claim. Amounts are kept in fen and turned
 * into yuan only for display.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The top-up gifts: what she has paid during the event, against a bar of 500 yuan, and a card a gift.</summary>
public sealed class SweetDay_Charge : Component
{
    public const string Name = "Panel-SweetDay-Charge";

    /// <summary>The full bar, in fen, whatever the gifts' thresholds.</summary>
    public const int FullBar = 50000;

    private const int FenAYuan = 100;

    public Label m_Label_Cash { get; set; } = null!;
    public Label m_Label_Progress { get; set; } = null!;
    public Label m_Label_ToCharge { get; set; } = null!;
    public Picture m_Progress_FG { get; set; } = null!;
    public List<SweetDay_Charge_Element> m_ElementList { get; } = [];

    /// <summary>
    /// Whole yuan only, as the integer division drops the rest: 12345 fen reads 123, and 99 fen
    /// reads 0.
    /// </summary>
    public static string Yuan(int fen) => $"{fen / FenAYuan}";

    public void ToCharge()
    {
        // Closes the event's windows first, then leaves the hub, handing over the opening of the
        // pay page as the step to take.
        SweetDay_BG_Window.DeleteAll();
        Travel.LeaveHub(MallWindow.OpenPayPage);
    }

    protected override void OnStart() => m_Label_ToCharge.Text = Texts.Of(50263);

    protected override void OnEnabled()
    {
        var paid = ValentineHelper.InStance.mValentinePayRMB;
        m_Label_Cash.Text = Yuan(paid);
        // The cast keeps the fraction: 12500 fen gives 0.25, where integer division would give 0
        // for anything under the full bar.
        m_Progress_FG.ShowShare(paid / (float)FullBar);
        // For 12500 fen this reads 125/500.
        m_Label_Progress.Text = $"{Yuan(paid)}/{FullBar / FenAYuan}";
        var gifts = ValentineHelper.InStance.mValenPayGift.Values.ToList();
        // Cards follow the order the server gave the gifts in, and those without a gift are
        // hidden.
        foreach (var (i, cell) in m_ElementList.Index())
        {
            cell.Owner.Active = i < gifts.Count;
            if (i < gifts.Count)
                cell.SetData(gifts[i]);
        }
    }
}

/// <summary>A top-up gift: its threshold, what it holds, and a way to look at it.</summary>
public sealed class SweetDay_Charge_Element : Component
{
    public ValentinePayGift? m_Data { get; private set; }
    public Label m_Label_Name { get; set; } = null!;
    public Label m_Label_Info { get; set; } = null!;
    public Label m_Label_LookOver { get; set; } = null!;

    /// <summary>Every item but the last is followed by a comma, also one that says nothing.</summary>
    public static string Describe(IEnumerable<ItemDesc> items) => string.Join(",", items.Select(Describe));

    /// <summary>
    /// Keeps the gift for LookOver. The threshold goes through the same conversion as the pay, so
    /// 5000 reads 50.
    /// </summary>
    public void SetData(ValentinePayGift gift)
    {
        m_Data = gift;
        m_Label_Name.Text = $"{Texts.Of(50265)}{SweetDay_Charge.Yuan(gift.pay)}{Texts.Of(50266)}";
        m_Label_Info.Text = Describe(gift.gift);
    }

    public void LookOver()
    {
        // The popup is shown before it is given its gift, since its component is found on the
        // window that Show returns. If either is missing, the chain ends quietly.
        if (m_Data is { } gift)
            Windows.Show(SweetDay_Present.Name)?.Find<SweetDay_Present>()?.SetData(gift);
    }

    protected override void OnStart() => m_Label_LookOver.Text = Texts.Of(50264);

    /// <summary>
    /// Materials and clothes need a name to be worth listing; without one they fall to the last
    /// case, as do kinds not listed here, and give an empty text.
    /// </summary>
    private static string Describe(ItemDesc item) =>
        item.Kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => $"{item.Count}{Texts.Of(50270)}",
            EGameItemType.EITEM_TYPE_GEM => $"{item.Count}{Texts.Of(50268)}",
            EGameItemType.EITEM_TYPE_POWER => $"{item.Count}{Texts.Of(50271)}",
            EGameItemType.EITEM_TYPE_MATERIAL when item.Name != "" => $"{item.Name}{item.Count}{Texts.Of(50269)}",
            EGameItemType.EITEM_TYPE_ATTIRE when item.Name != "" => $"{item.Name}{item.Count}{Texts.Of(50267)}",
            _ => "",
        };
}

/// <summary>One top-up gift's items, and the claim once her pay has reached it.</summary>
public sealed class SweetDay_Present : Component
{
    public const string Name = "Panel-SweetDay-Present";

    /// <summary>Between the middles of two items, which stand centred in a row.</summary>
    public const float ItemPitch = 200;

    public ValentinePayGift? m_Data { get; private set; }
    public List<SweetDay_Present_Element> m_ElementList { get; } = [];
    public Label Threshold { get; set; } = null!;
    public Label m_Label_GetPrize { get; set; } = null!;
    public UIButton m_Button_GetPrize { get; set; } = null!;

    /// <summary>
    /// Runs when the popup is opened and again after a claim, so it sets everything that a claim
    /// can change, the button included.
    /// </summary>
    public void SetData(ValentinePayGift gift)
    {
        m_Data = gift;
        var count = gift.gift.Count;
        foreach (var (i, cell) in m_ElementList.Index())
        {
            cell.Owner.Active = i < count;
            if (i >= count)
                continue;
            cell.SetData(gift.gift[i]);
            // Centres the items in use: three stand at -200, 0 and 200, and four at -300, -100,
            // 100 and 300. Only X is replaced, so the height from the layout stays.
            cell.Owner.LocalPosition = cell.Owner.LocalPosition with { X = (i - (count - 1) / 2f) * ItemPitch };
        }
        Threshold.Text = $"{Texts.Of(50265)}{SweetDay_Charge.Yuan(gift.pay)}{Texts.Of(50266)}";
        // The button depends on the claim history alone; whether she has paid enough is tested
        // when she taps it.
        var claimed = ValentineHelper.InStance.mPayGiftHistory.Contains(gift.id);
        m_Label_GetPrize.Text = Texts.Of(claimed ? 50273 : 50274);
        m_Button_GetPrize.Enabled = !claimed;
    }

    public void GetPrize()
    {
        if (m_Data is not { } gift)
            return;
        // Pay equal to the threshold is enough. Falling short gives a notice and sends no request.
        if (ValentineHelper.InStance.mValentinePayRMB < gift.pay)
        {
            Windows.Notice(Texts.Of(50275));
            return;
        }
        ValentineHelper.InStance.OnAskGetValentinePayGift(
            gift.id,
            Reply.OnSuccess(reply =>
            {
                Rewards.Show(reply.Record<SCRetValentinePayGift>().prize);
                // Draws the same gift again to turn the button off. This works because the helper
                // has put the gift's id in the history by then.
                SetData(gift);
            })
        );
    }

    public void Close() => Windows.Delete(Name);
}

/// <summary>One item of a top-up gift.</summary>
public sealed class SweetDay_Present_Element : PrizeCell
{
    /// <summary>
    /// Text ids for the words beside an amount, not amounts themselves.
    /// </summary>
    protected override (int Gold, int Gems, int Power) AmountTexts => (50276, 50277, 50278);
}
