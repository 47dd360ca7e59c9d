namespace Dravo.Game;

/// <summary>The 44 counters that achievements follow, the events that advance each, and how.</summary>
public static class Census
{
    public const int Counters = 44;

    private const int FirstArenaWins = 19;
    private const int LastArenaWins = 26;
    private const int FirstSale = 28;
    private const int LastSale = 35;
    private const int FirstOwned = 36;
    private const int LastOwned = 43;
    private const int GoldMaterialLevel = 6;
    private const int SuitsCompleted = 6;
    private const int FirstAccessoryPart = (int)EAvtPart.HEADDRESS;
    private const int LastAccessoryPart = (int)EAvtPart.BAG;

    /// <summary>The part of each sale and ownership counter, from the first: hair, dress, overcoat, top, trousers, socks, shoes, accessories.</summary>
    private static readonly int[] CountedParts = [1, 7, 4, 2, 3, 5, 6, FirstAccessoryPart];

    public static EGameActionDefine? EventOf(int type) =>
        type switch
        {
            0 => EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH,
            1 => EGameActionDefine.EACTION_EVENT_CLOTHEMAKE_COMPLETE,
            2 => EGameActionDefine.EACTION_EVENT_BEAUTYCONTEST_JOINCOMPLETE,
            3 => EGameActionDefine.EACTION_EVENT_BEAUTYCONTEST_RATERCOMPLETE,
            4 => EGameActionDefine.EACTION_EVENT_FLASHING_JOINCOMPLETE,
            5 => EGameActionDefine.EACTION_EVENT_BEAUTYCOMPETITION_COMPLETE,
            6 => EGameActionDefine.EACTION_SUITHONOR_STATUSCHANGED,
            7 => EGameActionDefine.EACTION_DAILYEXCHANGE_COMPLETE,
            8 => EGameActionDefine.EACTION_EVENT_BSTREET_EXPLORE,
            9 => EGameActionDefine.EACTION_EVENT_MATERIALDEPOT_NEWMATERIAL,
            10 => EGameActionDefine.EACTION_EVENT_DAILYSALEMISSION_COMPLETE,
            11 or 12 => EGameActionDefine.EACTION_EVENT_CHALLEAGE_COMPLETE,
            13 => EGameActionDefine.EACTION_EVENT_ORDERMISSION_COMPLETE,
            14 => EGameActionDefine.EACTION_EVENT_SHARE_COMPLETE,
            15 => EGameActionDefine.EACTION_EVENT_MAGICROOM_MICOMPLETE,
            16 => EGameActionDefine.EACTION_EVENT_MAGICROOM_MECOMPLETE,
            17 => EGameActionDefine.EACTION_EVENT_MAGICROOM_HACOMPLETE,
            >= FirstArenaWins and <= LastArenaWins => EGameActionDefine.EACTION_EVENT_HEARTARENA_GETPRIZE,
            27 => EGameActionDefine.EACTION_EVENT_NPCSHOP_SALEDMONEY,
            >= FirstSale and <= LastSale => EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED,
            >= FirstOwned and <= LastOwned => EGameActionDefine.EACTION_EVENT_CLOTHDEPOT_NEWCLOTH,
            _ => null,
        };

    /// <summary>The progress after one event of the type's own, with its two arguments.</summary>
    public static int Advance(int type, int progress, int param, int val) =>
        type switch
        {
            // No feature raises the suit honours' event yet: completed suits come with the census only.
            SuitsCompleted => progress,
            8 => progress + val,
            9 => progress + (MaterialTleHelper.InStance.FindMaterialTle(param)?.nLev == GoldMaterialLevel ? val : 0),
            11 => progress + (param != 0 ? 1 : 0),
            12 => progress + (param == 0 ? 1 : 0),
            18 => progress,
            >= FirstArenaWins and <= LastArenaWins => progress + (param + 16 == type ? 1 : 0),
            27 => progress + param,
            >= FirstSale and <= LastSale => progress + (CountedPart(param) == CountedParts[type - FirstSale] ? 1 : 0),
            >= FirstOwned and <= LastOwned => CountedPart(param) == CountedParts[type - FirstOwned]
                ? Owned(CountedParts[type - FirstOwned])
                : progress,
            >= 0 and < Counters => progress + 1,
            _ => progress,
        };

    /// <summary>The attire's part, with every accessory counted as one.</summary>
    private static int? CountedPart(int attire) =>
        AttireTleHelper.InStance.FindAttireTle(attire)?.nPart is { } part
            ? part >= FirstAccessoryPart
                ? FirstAccessoryPart
                : part
            : null;

    /// <summary>Owned clothes of a part; for accessories, of every accessory part together.</summary>
    private static int Owned(int part)
    {
        var depot = AttrireDepotHelper.InStance;
        IEnumerable<int> parts =
            part == FirstAccessoryPart ? Enumerable.Range(part, LastAccessoryPart - part + 1) : [part];
        return parts.Sum(each => depot.FindAttireTypeDepot(each).Count(cloth => cloth.nActiveFlag != 0));
    }
}
