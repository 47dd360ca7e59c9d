using Dravo.Game.Events;

namespace Dravo.Game.Store;

public static class PaidGoodsPayment
{
    extension(RMBGoodsCtx goods)
    {
        public int Yuan => goods.price / ShareManager.FenPerYuan;

        /// <summary>The gems given on top: the first charge's multiple until it is used, then the pack's own bonus.</summary>
        public int ExtraGems =>
            PaidGoods.HasCharged ? goods.dona : goods.gem * (StoreHelper.InStance.mFristPayMutil - 1);

        /// <summary>The festival's gift, which comes on top once the first charge is used.</summary>
        public int FestivalGems =>
            PaidGoods.HasCharged && ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_SpringFestival)
                ? goods.spring
                : 0;

        /// <summary>All the gems that paying for it brings now.</summary>
        public int GemsNow => goods.gem + goods.ExtraGems + goods.FestivalGems;

        public void Pay() => ShareManager.GetInit().Pay_360(goods.price, goods.id, 1);
    }
}
