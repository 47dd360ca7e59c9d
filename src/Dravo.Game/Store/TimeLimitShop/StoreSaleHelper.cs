using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>The shelf of the time-limited shop.</summary>
public sealed class StoreSaleHelper : Singleton<StoreSaleHelper>
{
    private readonly Dictionary<int, LadiesStoreGoods> goodsConst = [];

    /// <summary>The shelf, in the order of display.</summary>
    public List<LadiesStoreGoods> mStoreItems { get; } = [];

    /// <summary>When the shelf is renewed, in the server's seconds since 1970; 0 before the first reply.</summary>
    public long rtime { get; private set; }

    /// <summary>Seconds until the shelf is renewed.</summary>
    public long lastTime => Math.Max(0, rtime - TimeTicker.Instance.current);

    public void OnAskStoreContent(Action<Reply>? callback) =>
        new CSAskStoreSaleContent().Post(cb: reply =>
        {
            mStoreItems.Clear();
            goodsConst.Clear();
            if (reply.Ok)
                TakeShelf(reply);
            callback?.Invoke(reply);
        });

    /// <summary>Real-money goods go to the payment, and never call back. Nor do goods that have left the catalogue.</summary>
    public void OnAskBuyStoreGoods(int goodsId, Action<Reply>? callback)
    {
        if (!goodsConst.TryGetValue(goodsId, out var goods))
            return;
        if (goods.CostsRealMoney)
            StoreHelper.InStance.GetRMBGoodsInfo(goodsId)?.Pay();
        else
            StoreHelper.InStance.OnAskBuyStoreGoods(goodsId, callback);
    }

    private void TakeShelf(Reply reply)
    {
        rtime = reply.Int("rtime");
        var sells = reply["sells"].Entries.Select(sold => int.Parse(sold.Key)).ToHashSet();
        foreach (var goods in reply.Read<List<LadiesStoreGoods>>("ltGoods"))
        {
            goods.isSell = sells.Contains(goods.id);
            goodsConst.TryAdd(goods.id, goods);
        }
        mStoreItems.AddRange(reply.Ints("goods").Where(goodsConst.ContainsKey).Select(id => goodsConst[id]));
    }
}
