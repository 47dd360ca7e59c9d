using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Shop;

/// <summary>Asks for other players' shops: a random one, or one whose owner is known.</summary>
public sealed class OtherShopHelper : Singleton<OtherShopHelper>
{
    public void OnAskRandomOtherShop(Action<Reply>? cb) => new CSAskRandomLadyShopInfo().Post(cb: cb);

    /// <param name="owner">The shop owner's account id; the server knows the caller from her session.</param>
    public void OnAskOtherLadiesShopInfo(string owner, Action<Reply>? cb) =>
        new CSAskOtherLadyShopInfo { owneruid = owner }.Post(cb: cb);
}
