/*
 * Chooses sprites for goods, gift packets and prices by kind, amount or currency. ShowGoods lets
 * ShowItem draw the item first and then replaces the sprite where PileOf knows a pile. ShowPacket
 * and Show work from a gift's terms and a price's currency instead.
 */
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>Which picture stands for which goods.</summary>
internal static class GoodsPictures
{
    /// <summary>
    /// These bounds belong to the larger pile: 49,999 gold gives "pile-gold-0", 50,000 gives
    /// "pile-gold-2".
    /// </summary>
    private const int MuchGold = 50_000;
    private const int MuchPower = 30;
    private const int SomeStones = 10;
    private const int ManyStones = 50;

    /// <summary>Like <see cref="ItemIcons.ShowItem"/>, but a currency is a pile that grows with its amount.</summary>
    public static void ShowGoods(this Picture picture, ItemDesc? item)
    {
        // This has to come first, or it could overwrite the pile. A null item goes no further.
        picture.ShowItem(item);
        if (item is not null && PileOf(item) is { } pile)
            picture.Sprite = pile;
    }

    public static void ShowPacket(this Picture picture, LadiesStoreGoods gift)
    {
        // Real money is tested before VIP, so a gift with both gets "packet-starry".
        picture.ShowItem(null);
        picture.Sprite =
            gift.CostsRealMoney ? "packet-starry"
            : gift.vip > 0 ? "packet-vip"
            : "packet";
    }

    private static string? IconOf(ELadiesStoreCostCurrency currency) =>
        currency switch
        {
            ELadiesStoreCostCurrency.ESTORECOST_GOLD => "icon-gold",
            ELadiesStoreCostCurrency.ESTORECOST_GEM => "icon-gem",
            ELadiesStoreCostCurrency.ESTORECOST_STAR => "icon-star",
            ELadiesStoreCostCurrency.ESTORECOST_RMB => "icon-yuan",
            _ => null,
        };

    /// <summary>An unknown currency leaves the tag empty.</summary>
    public static void Show(this PriceTag tag, ELadiesStoreCostCurrency currency, int amount)
    {
        // A null icon clears the sprite and the amount together, so a reused tag keeps no old
        // price.
        var icon = IconOf(currency);
        (tag.Icon.Sprite, tag.Amount.Text) = (icon, icon is null ? "" : $"{amount}");
    }

    /// <summary>
    /// The arms are tried from the top, so the narrower bound must stay first: 9 stones give
    /// "pile-stones-0", 10 to 49 "prize-stones", 50 "pile-stones-2". Null leaves the picture that
    /// ShowItem set.
    /// </summary>
    private static string? PileOf(ItemDesc item) =>
        (item.Kind, item.Count) switch
        {
            (EGameItemType.EITEM_TYPE_MONEY, < MuchGold) => "pile-gold-0",
            (EGameItemType.EITEM_TYPE_MONEY, _) => "pile-gold-2",
            (EGameItemType.EITEM_TYPE_POWER, < MuchPower) => "pile-power-0",
            (EGameItemType.EITEM_TYPE_POWER, _) => "pile-power-2",
            (EGameItemType.EITEM_TYPE_ITEM1, < SomeStones) => "pile-stones-0",
            (EGameItemType.EITEM_TYPE_ITEM1, < ManyStones) => "prize-stones",
            (EGameItemType.EITEM_TYPE_ITEM1, _) => "pile-stones-2",
            (EGameItemType.EITEM_TYPE_GEM, _) => "pile-gems-few",
            _ => null,
        };
}
