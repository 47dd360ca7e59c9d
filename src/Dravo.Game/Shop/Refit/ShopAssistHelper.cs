namespace Dravo.Game;

/// <summary>Changes the shop's floor and carpet, for gold.</summary>
public sealed class ShopAssistHelper : Singleton<ShopAssistHelper>
{
    public void OnAskChangeFloor(int floor, Action<Reply>? cb) =>
        new CSModifyShopFloor { floor = floor }.Post(
            reply =>
            {
                ShopHelper.InStance.mFloorID = reply.Int("floor");
                PlayerHelper.InStance.SetMoney(reply.Int("money"));
            },
            cb
        );

    public void OnAskChangeCarpet(int carpet, Action<Reply>? cb) =>
        new CSModifyShopCarpet { carpet = carpet }.Post(
            reply =>
            {
                ShopHelper.InStance.mCarpetID = reply.Int("carpet");
                PlayerHelper.InStance.SetMoney(reply.Int("money"));
            },
            cb
        );
}
