namespace Dravo.Game;

/// <summary>The requests of the players' shops.</summary>
public sealed partial class ShopHelper : Singleton<ShopHelper>
{
    /// <summary>Buys the cloth on a counter of another player's shop, for gems.</summary>
    public void OnAskOnlineBuyItem(string uid, int indx, int iid, int price, Action<Reply>? cb) =>
        new CSAskBuyOnlineGoods
        {
            askeruid = PlayerHelper.InStance.mUID,
            owneruid = uid,
            indx = indx,
            iid = iid,
            price = price,
        }.Post(TakeConsigned, cb);

    private static void TakeConsigned(Reply reply)
    {
        AttrireDepotHelper.InStance.AddCloth(reply.Int("iid"), 1);
        PlayerHelper.InStance.mGem -= reply.Int("price");
    }
}
