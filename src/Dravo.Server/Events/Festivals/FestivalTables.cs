using Dravo.Server.Profile;

namespace Dravo.Server.Events;

internal sealed record WheelPrize(int Id, Reward Prize, int Weight);

internal sealed record AriesPrize(int Id, int Cloth, int Cost);

internal sealed record ValentinePrize(int Id, int Cloth, int CostId, int CostNum);

internal sealed record ValentineGift(int Id, int Pay, Reward[] Gift);

/// <param name="Clothes">Six attire ids at most, each with its cost in firecrackers at the same place.</param>
internal sealed record SpringSuit(int Id, string Name, int[] Clothes, int[] Costs);

internal sealed record SquibDraw(int Count, int Weight);

internal static class Weighted
{
    /// <summary>One of the entries, each as likely as its weight.</summary>
    public static T Pick<T>(IReadOnlyList<T> entries, Func<T, int> weight, Random chance)
    {
        var roll = chance.Next(entries.Sum(weight));
        foreach (var entry in entries)
        {
            roll -= weight(entry);
            if (roll < 0)
                return entry;
        }
        throw new InvalidOperationException("There is nothing to pick from.");
    }
}
