using Dravo.Server.Missions;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Level">1 counts the missions at S or better, 2 at SS or better, 3 at SSS.</param>
/// <param name="Prize">Gold for levels 1 and 2, gems for level 3.</param>
internal sealed record CoinBankTier(int Level, int Session, int Min, int Max, int Prize);

/// <summary>Banks gold and gems for her best grades, to be taken once, by the client's own rules.</summary>
internal static class CoinBank
{
    private static readonly Grade[] Levels = [Grade.S, Grade.SS, Grade.SSS];

    public static (int Gold, int Gems) Banked(PlayerSave player, GameTables tables)
    {
        var amounts = Levels
            .Select(
                (grade, index) =>
                    Amount(
                        tables.CoinBankTiers.Where(tier => tier.Level == index + 1).ToList(),
                        player.Missions.Values.Count(mission => mission.Score.Reaches(grade))
                    )
            )
            .ToArray();
        return (amounts[0] + amounts[1], amounts[2]);
    }

    /// <summary>The tier that holds the count, or above them all the largest prize.</summary>
    private static int Amount(List<CoinBankTier> tiers, int count) =>
        tiers.Find(tier => tier.Min <= count && count <= tier.Max)?.Prize
        ?? (
            count > tiers.Select(tier => tier.Max).DefaultIfEmpty(0).Max()
                ? tiers.Select(tier => tier.Prize).DefaultIfEmpty(0).Max()
                : 0
        );
}

internal sealed class BreakCoinBank : Command<CSAskCoilBankPrize, SCRetCoilBankPrize>
{
    protected override SCRetCoilBankPrize Answer(Call call, CSAskCoilBankPrize request)
    {
        var player = call.Player;
        Refusal.If(player.CoinBankBroken, Notice.ENotice_Failed);
        var (gold, gems) = CoinBank.Banked(player, call.Tables);
        player.CoinBankBroken = true;
        call.Purse.Grant(Reward.Gold(gold), Reward.Gems(gems));
        return new SCRetCoilBankPrize
        {
            money = player.Gold,
            gems = player.Gems,
            pmoney = gold,
            pgems = gems,
        };
    }
}
