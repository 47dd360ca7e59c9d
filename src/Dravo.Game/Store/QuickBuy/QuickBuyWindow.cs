/*
 * Shows one page of three offers and carries out the purchase of the one clicked. Reset records
 * the page and has RefreshUI run through the store helper's WithContent, which then shows the
 * cells of that page. A price button sends its index to Buy, which looks the offer up and either
 * spends gems or starts a payment for a gem pack. Both gem purchases go through BuyForGems, which
 * checks the balance, posts the request and takes the new totals from the reply.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>Three offers of gold or power for gems, or of gems for real money.</summary>
public sealed class QuickBuyWindow : Component
{
    public const string Name = "Panel-QuickBuyWindow";

    private const string GemsSpentEvent = "3";

    private EUI_Type m_eType = EUI_Type.QuickBuy_Gold;

    /// <summary>One for each of <see cref="QuickOffer.All"/>.</summary>
    public List<QuickBuy_Element> Cells { get; } = [];

    public Label m_Label_Info { get; set; } = null!;

    /// <summary>Takes the place of the hint on the pages that have none.</summary>
    public SceneObject Advice { get; set; } = null!;
    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Close { get; set; } = null!;

    /// <summary>Pops the window up afresh, even if it is open at another page.</summary>
    public static void Open(EUI_Type page)
    {
        Windows.Hide(Name);
        Windows.Open(Name, page);
    }

    /// <summary>
    /// Where several packs share an id, the last in the list wins. Callers must handle null, which
    /// they take to mean that there is no such pack.
    /// </summary>
    public static RMBGoodsCtx? GetPayInfo(int id) => StoreHelper.InStance.mStorePay.FindLast(pack => pack.id == id);

    /// <summary>
    /// The reply holds new totals, not differences, so both balances are replaced rather than added
    /// to.
    /// </summary>
    public static void BuyGold(int amount, int cost) =>
        BuyForGems(
            new CSAskPurchaseForGold { gold = amount },
            ItemDesc.Gold(amount),
            cost,
            (SCRetPurchaseForGold totals) => (Player.mGem, Player.mGold) = (totals.gems, totals.gold)
        );

    public static void BuyPower(int amount, int cost) =>
        BuyForGems(
            new CSAskPurchaseForPower { power = amount },
            ItemDesc.Power(amount),
            cost,
            (SCRetPurchaseForPower totals) => (Player.mGem, Player.mPower) = (totals.gems, totals.power)
        );

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        StoreHelper.InStance.WithContent(RefreshUI);
    }

    public static readonly Message<int> BuyMessage = new(nameof(Buy));

    [Message]
    public void Buy(int index)
    {
        // An index outside the list yields null, matches no case and does nothing. Index 7 buys 15
        // power for 5 gems, while index 4 looks for pack 3 and does nothing if the store lacks it.
        switch (QuickOffer.All.ElementAtOrDefault(index))
        {
            case { Page: EUI_Type.QuickBuy_Gold } gold:
                BuyGold(gold.Amount, gold.Gems);
                break;
            case { Page: EUI_Type.QuickBuy_Power } power:
                BuyPower(power.Amount, power.Gems);
                break;
            // Must come after the gold and power cases, because this pattern accepts any offer
            // whose pack is found.
            case { } gems when GetPayInfo(gems.PackId) is { } pack:
                BuyPack(pack);
                break;
        }
    }

    public static readonly Message RefreshUIMessage = new(nameof(RefreshUI));

    [Message]
    public void RefreshUI()
    {
        m_Label_Info.Text = m_eType == EUI_Type.QuickBuy_Power ? Texts.Of(StoreTexts.PowerHint) : "";
        Advice.Active = m_Label_Info.Text == "";
        foreach (var cell in Cells)
        {
            // Cells of other pages are hidden but still get their texts below, so each call
            // refreshes the whole list.
            cell.Owner.Active = cell.Offer.Page == m_eType;
            cell.SetElement();
        }
    }

    protected override void OnStart() =>
        (m_Label_Title.Text, m_Label_Close.Text) = (Texts.Of(StoreTexts.QuickBuyTitle), Texts.Of(StoreTexts.Close));

    private static void BuyPack(RMBGoodsCtx pack)
    {
        // On an iPhone the payment goes through the SDK, which gets the price and id; elsewhere
        // the pack starts its own payment.
        if (App.Host.System == HostSystem.IPhone)
            HalvekGameSDK.Attempt(sdk => sdk.IOSPay(pack.price, pack.id));
        else
            pack.Pay();
    }

    private static PlayerHelper Player => PlayerHelper.InStance;

    private static void BuyForGems<TReply>(Request<TReply> request, ItemDesc goods, int cost, Action<TReply> takeTotals)
        where TReply : GameAssumpsit
    {
        // Compares with the balance held on the client: 10 gems are enough for a cost of 10, but 9
        // lead to the gem page and no request is posted.
        if (Player.mGem < cost)
        {
            Open(EUI_Type.QuickBuy_Gem);
            return;
        }
        request.Post(cb: reply =>
        {
            App.Log.Info($"购买{goods.Name}{reply.Result}");
            // The log line above is written for each reply that arrives, but balances change only
            // if OnSuccess lets Deliver run.
            Reply.OnSuccess(Deliver)(reply);
        });

        void Deliver(Reply reply)
        {
            takeTotals(reply.Record<TReply>());
            GameData.ShowItemGet(goods);
            StatAgent.onEvent(GemsSpentEvent, $"用宝石购买{goods.Name}", cost);
        }
    }
}

/// <summary>
/// Opens its page directly, without the Hide that QuickBuyWindow.Open does first; the gem and power
/// buttons below do likewise.
/// </summary>
public sealed class Buy_Gold : Component
{
    protected override void OnClick() => Windows.Open(QuickBuyWindow.Name, EUI_Type.QuickBuy_Gold);
}

public sealed class Buy_Gem : Component
{
    protected override void OnClick() => Windows.Open(QuickBuyWindow.Name, EUI_Type.QuickBuy_Gem);
}

public sealed class Buy_Power : Component
{
    protected override void OnClick() => Windows.Open(QuickBuyWindow.Name, EUI_Type.QuickBuy_Power);
}
