using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

/// <summary>Whether the player can afford something. Only the server takes the price.</summary>
public static class Purse
{
    /// <summary>How much she has of the item's currency, cloth or material.</summary>
    public static int Holding(ItemDesc item) =>
        item.Kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => PlayerHelper.InStance.mGold,
            EGameItemType.EITEM_TYPE_GEM => PlayerHelper.InStance.mGem,
            EGameItemType.EITEM_TYPE_POWER => PlayerHelper.InStance.mPower,
            EGameItemType.EITEM_TYPE_ITEM1 => PlayerHelper.InStance.item1,
            EGameItemType.EITEM_TYPE_MATERIAL => MaterialDepotHelper.InStance.FindMaterial(item.Id)?.num ?? 0,
            EGameItemType.EITEM_TYPE_ATTIRE => AttrireDepotHelper.InStance.FindAttireInstByID(item.Id)?.nNum ?? 0,
            _ => 0,
        };

    public static bool CanPay(ItemDesc price) => Holding(price) >= price.Count;

    /// <summary>Like <see cref="CanPay"/>, but when she cannot, tells her so and offers to top up what can be bought.</summary>
    public static bool Require(ItemDesc price)
    {
        if (CanPay(price))
            return true;
        if (TipFor(price.Kind) is { } tip)
            Windows.Open(PayTipWindow.Name, tip);
        else
            Windows.Notice($"{price.Name}不足");
        return false;
    }

    private static EUI_Type? TipFor(EGameItemType kind) =>
        kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => EUI_Type.PayTip_Gold,
            EGameItemType.EITEM_TYPE_GEM => EUI_Type.PayTip_Gem,
            EGameItemType.EITEM_TYPE_POWER => EUI_Type.PayTip_Power,
            _ => null,
        };
}
