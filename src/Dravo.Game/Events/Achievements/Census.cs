/*
 * Defines the counters behind the achievements and the rules by which game events move them.
 * AchieveHelper calls EventOf to learn which event to register a goal for, and Achieve.OnAction
 * calls Advance on each such event to get the goal's new progress. Nothing is stored here: Advance
 * returns a value and leaves keeping and capping it to the caller. Several rules look up the suit,
 * material, attire or depot helpers, so their data must be there when events arrive.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The census counters that achievements follow, by their index in the log-in data's "cens".</summary>
public enum ELadiesCensusIndx
{
    /// <summary>
    /// Values count up from 0 in this order and index the log-in data's list. EventOf also matches
    /// many of them by bare number, and the arena, sale and ownership counters are matched as
    /// unbroken ranges, so inserting or moving a member shifts all of these.
    /// </summary>
    ECENSUSINDX_MAPMISSION_FINISHNUM,
    ECENSUSINDX_CLOTHMAKE_MAKETIMES,
    ECENSUSINDX_BEAUTYCONTEST_JOIN,
    ECENSUSINDX_BEAUTYCONTEST_RATER,
    ECENSUSINDX_FLASHING_TIMES,
    ECENSUSINDX_BEAUTYCOMPETITION_JOIN,
    ECENSUSINDX_SUITHORNOR_OWNNUM,
    ECENSUSINDX_DAILYEXCHANGE_TIMES,
    ECENSUSINDX_BSTREET_EXPLORTIME,
    ECENSUSINDX_MATERIAL_OWNGOLDMATERIAL,
    ECENSUSINDX_MISSIONDAILYSALE_FINISHNUM,
    ECENSUSINDX_CHALLEAGE_WIN,
    ECENSUSINDX_CHALLEAGE_LOSE,
    ECENSUSINDX_MISSIONORDER_FINISHNUM,
    ECENSUSINDX_SHARE_TIMES,
    ECENSUSINDX_MAGICROOM_MIHITS,
    ECENSUSINDX_MAGICROOM_MEHITS,
    ECENSUSINDX_MAGICROOM_HAHITS,
    ECENSUSINDX_FRIENDS_NUM,
    ECENSUSINDX_HEARTARENA_THREEHITS,
    ECENSUSINDX_HEARTARENA_FOURHITS,
    ECENSUSINDX_HEARTARENA_FIVEHITS,
    ECENSUSINDX_HEARTARENA_SIXHITS,
    ECENSUSINDX_HEARTARENA_SEVENHITS,
    ECENSUSINDX_HEARTARENA_EIGHTHITS,
    ECENSUSINDX_HEARTARENA_NINEHITS,
    ECENSUSINDX_HEARTARENA_TENHITS,
    ECENSUSINDX_SHOPSALE_TOTALGOLD,
    ECENSUSINDX_SHOPSALE_HAIRSALE,
    ECENSUSINDX_SHOPSALE_DRESSSALE,
    ECENSUSINDX_SHOPSALE_OVERCOATSALE,
    ECENSUSINDX_SHOPSALE_CLOTHSALE,
    ECENSUSINDX_SHOPSALE_PANTSSALE,
    ECENSUSINDX_SHOPSALE_SOCKSSALE,
    ECENSUSINDX_SHOPSALE_SHOOESSALE,
    ECENSUSINDX_SHOPSALE_ACCESSSALE,
    ECENSUSINDX_CLOTHDEPOT_OWNHAIR,
    ECENSUSINDX_CLOTHDEPOT_OWNDRESS,
    ECENSUSINDX_CLOTHDEPOT_OWNOVERCOAT,
    ECENSUSINDX_CLOTHDEPOT_OWNCLOTH,
    ECENSUSINDX_CLOTHDEPOT_OWNPANTS,
    ECENSUSINDX_CLOTHDEPOT_OWNSOCKS,
    ECENSUSINDX_CLOTHDEPOT_OWNSHOOES,
    ECENSUSINDX_CLOTHDEPOT_OWNACCESS,
    /// <summary>
    /// Not a counter but their number, 44, as long as it stays last.
    /// </summary>
    ECENSUSINDX_AUTOMAX,
}

/// <summary>The 44 counters that achievements follow, the events that advance each, and how.</summary>
public static class Census
{
    public const int Counters = (int)ELadiesCensusIndx.ECENSUSINDX_AUTOMAX;

    /// <summary>
    /// The arena counters are 19 to 26, for runs of three to ten wins, which makes ArenaWinsOffset
    /// 16. A run of five gives 21, the counter for five; a run of two gives 18, which lies outside
    /// the range and moves none of them.
    /// </summary>
    private const int FirstArenaWins = (int)ELadiesCensusIndx.ECENSUSINDX_HEARTARENA_THREEHITS;
    private const int LastArenaWins = (int)ELadiesCensusIndx.ECENSUSINDX_HEARTARENA_TENHITS;
    /// <summary>
    /// The sale counters, 28 to 35, and the ownership counters, 36 to 43, both follow the order of
    /// CountedParts, so a type's distance from the first of its block is the index there. Type 30
    /// is index 2, part 4, the overcoats; type 39 is index 3, part 2, the tops.
    /// </summary>
    private const int FirstSale = (int)ELadiesCensusIndx.ECENSUSINDX_SHOPSALE_HAIRSALE;
    private const int LastSale = (int)ELadiesCensusIndx.ECENSUSINDX_SHOPSALE_ACCESSSALE;
    private const int FirstOwned = (int)ELadiesCensusIndx.ECENSUSINDX_CLOTHDEPOT_OWNHAIR;
    private const int LastOwned = (int)ELadiesCensusIndx.ECENSUSINDX_CLOTHDEPOT_OWNACCESS;
    /// <summary>
    /// Only materials of exactly this level count, and by the number in the event's second
    /// argument; one that is not in the table adds nothing.
    /// </summary>
    private const int GoldMaterialLevel = 6;
    private const int SuitsCompleted = (int)ELadiesCensusIndx.ECENSUSINDX_SUITHORNOR_OWNNUM;
    private const int Streets = (int)ELadiesCensusIndx.ECENSUSINDX_BSTREET_EXPLORTIME;
    private const int GoldMaterials = (int)ELadiesCensusIndx.ECENSUSINDX_MATERIAL_OWNGOLDMATERIAL;
    /// <summary>
    /// Both challenge counters listen to the same event, and its first argument tells them apart: 0
    /// adds to the losses, anything else to the wins.
    /// </summary>
    private const int ChallengesWon = (int)ELadiesCensusIndx.ECENSUSINDX_CHALLEAGE_WIN;
    private const int ChallengesLost = (int)ELadiesCensusIndx.ECENSUSINDX_CHALLEAGE_LOSE;
    /// <summary>
    /// EventOf has no event for it and Advance leaves it unchanged, so its progress comes from the
    /// census at log-in.
    /// </summary>
    private const int Friends = (int)ELadiesCensusIndx.ECENSUSINDX_FRIENDS_NUM;
    /// <summary>
    /// Adds the event's first argument as an amount, whereas the sale counters after it rise by one
    /// for each event of a matching part.
    /// </summary>
    private const int ShopGold = (int)ELadiesCensusIndx.ECENSUSINDX_SHOPSALE_TOTALGOLD;

    /// <summary>A run of n wins counts for the counter n past this one.</summary>
    private const int ArenaWinsOffset = FirstArenaWins - 3;
    /// <summary>
    /// CountedPart folds every part from here upwards into this one value, so it also stands for
    /// all accessories in CountedParts. The other parts must therefore keep lower numbers.
    /// </summary>
    private const int FirstAccessoryPart = (int)EAvtPart.HEADDRESS;
    private const int LastAccessoryPart = (int)EAvtPart.BAG;

    /// <summary>The part of each sale and ownership counter, from the first: hair, dress, overcoat, top, trousers, socks, shoes, accessories.</summary>
    private static readonly int[] CountedParts = [1, 7, 4, 2, 3, 5, 6, FirstAccessoryPart];

    /// <summary>
    /// Null tells the caller that no event moves this type, and the goal is then not registered. A
    /// type's event here and its rule in Advance belong together, since Advance reads the two
    /// arguments in the sense of that event.
    /// </summary>
    public static EGameActionDefine? EventOf(int type) =>
        type switch
        {
            (int)ELadiesCensusIndx.ECENSUSINDX_MAPMISSION_FINISHNUM =>
                EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH,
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
            (int)ELadiesCensusIndx.ECENSUSINDX_SHARE_TIMES => EGameActionDefine.EACTION_EVENT_SHARE_COMPLETE,
            15 => EGameActionDefine.EACTION_EVENT_MAGICROOM_MICOMPLETE,
            16 => EGameActionDefine.EACTION_EVENT_MAGICROOM_MECOMPLETE,
            17 => EGameActionDefine.EACTION_EVENT_MAGICROOM_HACOMPLETE,
            >= FirstArenaWins and <= LastArenaWins => EGameActionDefine.EACTION_EVENT_HEARTARENA_GETPRIZE,
            ShopGold => EGameActionDefine.EACTION_EVENT_NPCSHOP_SALEDMONEY,
            >= FirstSale and <= LastSale => EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED,
            >= FirstOwned and <= LastOwned => EGameActionDefine.EACTION_EVENT_CLOTHDEPOT_NEWCLOTH,
            _ => null,
        };

    /// <summary>The progress after one event of the type's own, with its two arguments.</summary>
    public static int Advance(int type, int progress, int param, int val) =>
        type switch
        {
            // Nothing raises the suit honours' event, so completed suits come with the census at log-in.
            SuitsCompleted => progress + (SuitHornorHelper.InStance.IsSuitOk(param) ? 1 : 0),
            Streets => progress + val,
            GoldMaterials => progress
                + (MaterialTleHelper.InStance.FindMaterialTle(param)?.nLev == GoldMaterialLevel ? val : 0),
            ChallengesWon => progress + (param != 0 ? 1 : 0),
            ChallengesLost => progress + (param == 0 ? 1 : 0),
            Friends => progress,
            >= FirstArenaWins and <= LastArenaWins => progress + (param + ArenaWinsOffset == type ? 1 : 0),
            ShopGold => progress + param,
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
        // Counts the depot afresh, and Advance puts the result in place of the old progress
        // instead of adding to it, so a repeated event for the same piece does not count it twice.
        var depot = AttrireDepotHelper.InStance;
        // Enumerable.Range takes a count, not an end, hence the + 1 that includes the last part:
        // were the accessories parts 8 to 12, it would be five parts from 8.
        IEnumerable<int> parts =
            part == FirstAccessoryPart ? Enumerable.Range(part, LastAccessoryPart - part + 1) : [part];
        // Pieces whose nActiveFlag is 0 are in the depot's list but do not count: three
        // hairstyles, one of them with the flag at 0, give 2.
        return parts.Sum(each => depot.FindAttireTypeDepot(each).Count(cloth => cloth.nActiveFlag != 0));
    }
}
