/*
 * Gathers the wardrobe's text ids and purchase statistics, and composes its short strings. The ids
 * are looked up through Texts.Of, while Plain and Number only wrap what they are given in a colour
 * code that [-] closes.
 */
using Dravo.Game.Data;
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

internal static class WardrobeTexts
{
    public const int Pieces = 50428;
    public const int BeforeMission = 50429;
    public const int AfterMission = 50430;
    public const int FirstOrigin = 50431;
    public const int Title = 50472;
    public const int PrizeTip = 50473;

    /// <summary>The captions of the filters follow it in the order of <see cref="DepotFilter"/>.</summary>
    public const int FirstFilter = 50474;

    public const int WrongRecipe = 50477;
    public const int Making = 50478;
    public const int NoRecipe = 50491;

    private const string Numerals = "一二三四五六七八九";

    public static SalePrizeText.Wording SalePrize { get; } = new(Lead: null, First: 50479);
    public static ClothPurchase.Statistic GoldPurchase { get; } = ClothPurchase.Statistic.Gold(50489, 50489);
    public static ClothPurchase.Statistic GemPurchase { get; } = ClothPurchase.Statistic.Gems(50490, 50490);

    /// <summary>
    /// Digits count from 1 and the string from 0, so 3 gives 三; 0, 10 or a negative number gives an
    /// empty text instead of an index error.
    /// </summary>
    public static string Numeral(int digit) => digit is >= 1 and <= 9 ? $"{Numerals[digit - 1]}" : "";

    public static string UnlockHint(AttireTle attire) =>
        $"{Texts.Of(BeforeMission)}{attire.nMissionAcitve}{Texts.Of(AfterMission)}";

    public static string Plain(string text) => $"[3D2839]{text}[-]";

    public static string Number(int number) => $"[FF6D3B]{number}[-]";
}
