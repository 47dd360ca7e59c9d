/*
 * Turns the raw numbers of the store records into typed values. The members are computed from the
 * fields on every read and store nothing, so they follow any change to a field.
 */
namespace Dravo.Protocol;

/// <summary>
/// Numbered by position from 0 to 5 and cast from label, so inserting a member shifts the meaning
/// of later labels.
/// </summary>
public enum ELadiesStoreLabel
{
    ESTORE_LABEL_NONE,
    ESTORE_LABEL_COMMODITY,
    ESTORE_LABEL_EXCHANGE,
    ESTORE_LABEL_GIFT,
    ESTORE_LABEL_SALE,
    ESTORE_LABEL_MAX,
}

/// <summary>
/// Starts at 1, so an unset currency of 0 matches no member.
/// </summary>
public enum ELadiesStoreCostCurrency
{
    ESTORECOST_GOLD = 1,
    ESTORECOST_GEM,
    ESTORECOST_STAR,
    ESTORECOST_RMB,
}

public sealed partial class LadiesStoreGoods
{
    /// <summary>
    /// The cast checks nothing: a label of 9 becomes an unnamed value, not an error.
    /// </summary>
    public ELadiesStoreLabel Counter => (ELadiesStoreLabel)label;
    public ELadiesStoreCostCurrency PaidIn => (ELadiesStoreCostCurrency)currency;
    public bool CostsRealMoney => PaidIn == ELadiesStoreCostCurrency.ESTORECOST_RMB;

    /// <summary>The discounted price if there is one. Real money is in yuan here.</summary>
    public int PriceToPay => agio != 0 ? agio : price;
}

public sealed partial class RMBGoodsCtx
{
    /// <summary>
    /// Not an ELadiesStoreLabel, where 2 is ESTORE_LABEL_EXCHANGE.
    /// </summary>
    private const int PayPageLabel = 2;

    public bool IsOnPayPage => label == PayPageLabel;
}

public sealed partial class GroupGoods
{
    public const int OnceOnlySection = 1;
    public const int RepeatableSection = 2;

    /// <summary>
    /// For types other than attire and material, the type itself is the currency and the item field
    /// is ignored.
    /// </summary>
    public ItemDesc Item =>
        (EGameItemType)type switch
        {
            EGameItemType.EITEM_TYPE_ATTIRE => ItemDesc.Attire(item, num),
            EGameItemType.EITEM_TYPE_MATERIAL => ItemDesc.Material(item, num),
            var currency => new ItemDesc(currency, num),
        };

    /// <summary>Null for a currency that the group buy does not take.</summary>
    public ItemDesc? Cost =>
        (ELadiesStoreCostCurrency)ctype switch
        {
            ELadiesStoreCostCurrency.ESTORECOST_GOLD => ItemDesc.Gold(cost),
            ELadiesStoreCostCurrency.ESTORECOST_GEM => ItemDesc.Gems(cost),
            _ => null,
        };
}
