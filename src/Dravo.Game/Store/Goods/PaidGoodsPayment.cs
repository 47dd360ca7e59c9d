namespace Dravo.Game;

public static class PaidGoodsPayment
{
    extension(RMBGoodsCtx goods)
    {
        public int Yuan => goods.price / ShareManager.FenPerYuan;

        public void Pay() => ShareManager.GetInit().Pay_360(goods.price, goods.id, 1);
    }
}
