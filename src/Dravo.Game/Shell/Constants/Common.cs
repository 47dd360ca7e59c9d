/*
 * Gathers limits and item ids as constants, with formulas that grade a score and price a retry or
 * better odds. Constants and formulas are static and need no instance; the singleton serves
 * nPowerRecoverTime, the one value that changes at run time. CalcMissionLottoLev builds on
 * MissionEvaLvByScore, so moving a grade's threshold also moves the lotto level.
 * CalcHeartAgainGems is a parabola in the wins: 0 to 5 wins cost 40, 20, 10, 10, 20 and 40 gems.
 */
namespace Dravo.Game.Shell;

/// <summary>The game's fixed limits, item ids and small formulas.</summary>
public sealed class Common : Singleton<Common>
{
    /// <summary>In milliseconds.</summary>
    public const int nDefaultNetTimeOutTime = 10000;

    /// <summary>
    /// As an id below 1000, this falls under materials in DownloadManager.IconName, which gives
    /// "material-76".
    /// </summary>
    public const int nMaterialStarID = 76;
    public const int nMaterial_CrackerID = 84;
    public const int nMaterial_Flower_Red = 85;
    public const int nMaterial_Flower_Blue = 86;
    public const int nDwarfTreasureChipID = 78;
    /// <summary>
    /// Shares id 85 with nMaterial_Flower_Red, as the blue rose shares 86 with
    /// nMaterial_Flower_Blue, so each pair names one id and must change together.
    /// </summary>
    public const int nValentinePinkRoseID = 85;
    public const int nValentineBlueRoseID = 86;
    public const int nDwarfTreasureChipDrop = 30;

    public const int nClothMaxNum = 5;
    public const int nMaterialMaxNum = 50;
    public const int nMaterilOverlapLimit = 200;
    public const int nMakerClothRecipMaxStuff = 6;
    public const int nMakerChangeLuckyBase = 5;

    public const int nMissionRankingMax = 50;
    public const int nMissionSEvaLottoSlots = 5;
    public const int nMissionLvGiftMaxPrize = 6;

    public const int nBeautyContestRankinglimit = 50;
    public const int nBeautyContestMaxFreeEva = 10;
    public const int nBeautyContestPrizeEva = 20;
    public const int nBeautyContestFreeRecoverTm = 180;
    public const int nChallengeTimePerDay = 6;
    public const int nChallengeHistoryMax = 10;
    public const int nCompetitionRankingNum = 30;
    public const int nCompetitionSessionNum = 10;
    public const int nCompetitionPrizeNum = 10;
    public const int nFlashingRankingNum = 30;
    public const int nHeartArenaJoinStarTicket = 1;
    public const int nHeartArenaRePrizeCostGem = 10;

    public const int nLaidesTidingsMaxNum = 20;
    public const int nLadiesPrizeMaxNum = 20;
    public const int nLadiesPrizeInPrizeMaxNum = 4;
    public const int nDailyAttendMaxDays = 7;
    public const int nDailyExchangeThemeParamMax = 6;
    public const int nDailyExchangeSuiteMaxNum = 8;
    public const int nDailyChallengeMaxFreePoint = 6;
    public const int nInvestMaxTimes = 5;

    public const int nShopDefaultCounter = 3;
    public const int nShopDefaultCounterCapacity = 20;
    public const int nShopDefaultFloorID = 1;
    public const int nShopDefaultCarpetID = 1;
    public const int nShopDailyMissionMaxSaleNm = 3;
    public const int nShopOrderLimitPerDay = 6;
    public const int nShopOfflineSaleCostTime = 60;
    public const int nShopMaxSlotNum = 6;
    public const int nShopOnlineSaleMaxRecord = 10;

    /// <summary>
    /// The gold for the first step, which CalPayoddsMoney doubles with each further one: 1, 2 and 3
    /// steps give 280, 560 and 1120. The result fits an int up to 23 steps.
    /// </summary>
    private const int FirstOddsPrice = 280;

    /// <summary>Seconds between two points of power. Each log-in brings the server's value.</summary>
    public int nPowerRecoverTime { get; set; } = 180;

    /// <summary>
    /// The arms are tried from the top, so their order matters. Bounds are exclusive up to A and
    /// inclusive from S on: 20299 is A, 20300 and 30000 are S, 30001 is SS and 40001 is SSS. A
    /// negative score has no grade, while 0 is already F.
    /// </summary>
    public static EMissionEvaLV MissionEvaLvByScore(int score) =>
        score switch
        {
            < 0 => EMissionEvaLV.EMISSIONEVA_LV_NONE,
            < 4700 => EMissionEvaLV.EMISSIONEVA_LV_F,
            < 10900 => EMissionEvaLV.EMISSIONEVA_LV_C,
            < 15600 => EMissionEvaLV.EMISSIONEVA_LV_B,
            < 20300 => EMissionEvaLV.EMISSIONEVA_LV_A,
            <= 30000 => EMissionEvaLV.EMISSIONEVA_LV_S,
            <= 40000 => EMissionEvaLV.EMISSIONEVA_LV_SS,
            _ => EMissionEvaLV.EMISSIONEVA_LV_SSS,
        };

    /// <summary>
    /// Levels rise from 1 for S to 3 for SSS, but 4 stands for all grades below S, and for a
    /// negative score.
    /// </summary>
    [Kept(KeptFor.Toolbox)]
    public static int CalcMissionLottoLev(int score) =>
        MissionEvaLvByScore(score) switch
        {
            EMissionEvaLV.EMISSIONEVA_LV_S => 1,
            EMissionEvaLV.EMISSIONEVA_LV_SS => 2,
            EMissionEvaLV.EMISSIONEVA_LV_SSS => 3,
            _ => 4,
        };

    /// <summary>The gold it costs to raise the odds of making clothes by so many steps.</summary>
    [Kept(KeptFor.Toolbox)]
    public static int CalPayoddsMoney(int times) => times == 0 ? 0 : (int)(FirstOddsPrice * Math.Pow(2, times - 1));

    /// <summary>The gems it costs to play the heart arena again.</summary>
    public static int CalcHeartAgainGems(int wins) => (5 * wins - 10) * (wins - 3) + 10;

    /// <inheritdoc cref="Utils.UnserializeDotString(string, int[])"/>
    [Kept(KeptFor.Pair)]
    public static void UnserializeDotString(string text, int[] values) => Utils.UnserializeDotString(text, values);

    /// <summary>
    /// The Utils overload for a list does the work; nothing is checked here first.
    /// </summary>
    [Kept(KeptFor.Pair)]
    public static void UnserializeDotString(string text, List<int> values) => Utils.UnserializeDotString(text, values);

    [Kept(KeptFor.Pair)]
    public static string SeralizeToDotString(IEnumerable<int> values) => Utils.SeralizeToDotString(values);
}
