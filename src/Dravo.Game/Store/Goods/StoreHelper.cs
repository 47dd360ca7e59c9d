using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>The mall's goods and everything that is sold for real money. Both are fetched once a log-in.</summary>
public sealed class StoreHelper : Singleton<StoreHelper>
{
    /// <summary>The material that the exchange takes.</summary>
    public const int StarMaterial = 76;

    public List<LadiesStoreGoods> mStoreItems { get; private set; } = [];
    public List<RMBGoodsCtx> mStorePay { get; private set; } = [];

    /// <summary>Her first pack gives its gems this many times.</summary>
    public int mFristPayMutil { get; private set; }

    public RMBGoodsCtx? GetRMBGoodsInfo(int id) => mStorePay.Find(goods => goods.id == id);

    public void Clear() => (mStoreItems, mStorePay) = ([], []);

    public void OnAskStoreContent(Action<Reply>? callback) => new CSAskStoreContent().Post(TakeContent, callback);

    /// <summary>Goes on once the goods are known, at once if they are. A refusal shows its notice instead.</summary>
    public void WithContent(Action then)
    {
        if (mStoreItems.Count > 0)
            then();
        else
            OnAskStoreContent(Reply.OnSuccess(_ => then()));
    }

    public void OnAskBuyStoreGoods(int iid, Action<Reply>? callback) =>
        new CSAskStoreBuy { iid = iid }.Post(TakePurchase, callback);

    /// <summary>Shows what a purchase brought, and notes that VIP goods cannot be bought again.</summary>
    public static void Unwrap(LadiesStoreGoods goods, Reply purchase)
    {
        Rewards.Show(purchase.Record<SCRetStoreBuy>().item);
        if (goods.vip > 0)
            PlayerHelper.InStance.mVipBuyRecord.Add(goods.id);
    }

    /// <summary>This reply says what changed, where most others carry the new totals.</summary>
    private static void TakePurchase(Reply reply)
    {
        var (player, bought) = (PlayerHelper.InStance, reply.Record<SCRetStoreBuy>());
        var price = bought.price;
        switch ((ELadiesStoreCostCurrency)bought.currency)
        {
            case ELadiesStoreCostCurrency.ESTORECOST_GOLD:
                player.mGold -= price;
                break;
            case ELadiesStoreCostCurrency.ESTORECOST_GEM:
                player.mGem -= price;
                break;
            case ELadiesStoreCostCurrency.ESTORECOST_STAR:
                MaterialDepotHelper.InStance.AddMaterial(StarMaterial, -price);
                break;
        }
        bought.item.ForEach(player.AddItem);
    }

    private void TakeContent(Reply reply)
    {
        mFristPayMutil = reply.Int("fpay");
        mStoreItems = reply.Read<List<LadiesStoreGoods>>("ltGoods");
        mStorePay = reply.List("pay").ConvertAll(ReadPack);
    }

    /// <summary>A name may come as a number.</summary>
    private static RMBGoodsCtx ReadPack(JsonData pack)
    {
        if (pack.Has("name"))
            pack.Node!["name"] = pack.Text("name");
        return pack.As<RMBGoodsCtx>();
    }
}
