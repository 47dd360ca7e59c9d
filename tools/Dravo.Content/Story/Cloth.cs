using Dravo.Content.Art;
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>A row of "attire".</summary>
public sealed class Cloth(Row row)
{
    public Row Row => row;
    public int Id { get; } = row.Id;
    public Part Part { get; } = (Part)row.Int("Part");

    /// <summary>1 is the finest and 7 the plainest.</summary>
    public int Level { get; } = row.Int("Lv");

    public bool IsForSale { get; } = row.Int("CanSale") == 1;
    public bool IsStarter { get; } = row.Int("_Starter") == 1;
    public PrizeKind Currency { get; } = (PrizeKind)row.Int("BuyMoneyType");
    public int Price { get; } = row.Int("BuyPrice");

    /// <summary>The mission whose point must be open before it can be bought.</summary>
    public int UnlockedAt { get; } = row.Int("MissionActive");

    /// <summary>Its main style comes first.</summary>
    public IReadOnlyList<string> Styles { get; } = row["_Tags"].Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
