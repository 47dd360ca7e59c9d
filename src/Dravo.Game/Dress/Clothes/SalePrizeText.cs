namespace Dravo.Game;

/// <summary>The line that tells what selling a cloth earns, and how far the player has got.</summary>
public static class SalePrizeText
{
    private const int Lead = 50416;
    private const int Gold = 50417;
    private const int GoldOpen = 50418;
    private const int GoldClaimed = 50419;
    private const int Gems = 50420;
    private const int GemsOpen = 50421;
    private const int GemsClaimed = 50422;
    private const int PowerMax = 50423;
    private const int PowerMaxOpen = 50424;
    private const int PowerMaxClaimed = 50425;
    private const int NoPrize = 50426;

    public static bool HasPrize(AttireTle attire) =>
        (EAttireAchieveRw)attire.nAchieveRwType
            is >= EAttireAchieveRw.EAAR_TYPE_MONEY
                and <= EAttireAchieveRw.EAAR_TYPE_POWERMAX;

    public static string Of(AttireTle attire)
    {
        var owned = AttrireDepotHelper.InStance.FindAttireInstByID(attire.nItemID) ?? new AttireInst();
        var amount = attire.nAchieveRwNum;
        return (EAttireAchieveRw)attire.nAchieveRwType switch
        {
            EAttireAchieveRw.EAAR_TYPE_MONEY => Line($"{amount}{Texts.Of(Gold)}", GoldOpen, GoldClaimed),
            EAttireAchieveRw.EAAR_TYPE_GEM => Line($"{amount}{Texts.Of(Gems)}", GemsOpen, GemsClaimed),
            EAttireAchieveRw.EAAR_TYPE_POWERMAX => Line(
                $"{Texts.Of(PowerMax)}{amount},",
                PowerMaxOpen,
                PowerMaxClaimed
            ),
            _ => Texts.Of(NoPrize),
        };

        string Line(string prize, int open, int claimed) =>
            Texts.Of(Lead)
            + prize
            + (owned.nPrize == 1 ? Texts.Of(claimed) : $"{Texts.Of(open)}{owned.nHasSaledNum}/{attire.nAchieve}");
    }
}
