using Dravo.Game.Data;

namespace Dravo.Game.Dress;

public static class ClothOrder
{
    /// <summary>Sorts by the unlocking mission. The guides point at cells, so equals must fall exactly as they do here.</summary>
    public static void Sort(List<AttireTle> clothes)
    {
        for (var i = 0; i < clothes.Count; i++)
        {
            for (var j = i + 1; j < clothes.Count; j++)
            {
                if (clothes[j].nMissionAcitve < clothes[i].nMissionAcitve)
                    (clothes[i], clothes[j]) = (clothes[j], clothes[i]);
            }
        }
    }

    /// <summary>
    /// All dresses as the wardrobe orders them, in which the guides find the cells that they point at: sorted once for
    /// each attire table that a log-in loads.
    /// </summary>
    public static IReadOnlyList<AttireTle> Dresses()
    {
        var sorted = App.Shared<SortedDresses>();
        var table = AttireTleHelper.InStance.FindAttireTleLt((int)EAvtPart.DRESS);
        if (!ReferenceEquals(sorted.Table, table))
        {
            List<AttireTle> dresses = [.. table.OfType<AttireTle>()];
            Sort(dresses);
            (sorted.Table, sorted.Dresses) = (table, dresses);
        }
        return sorted.Dresses;
    }

    private sealed class SortedDresses
    {
        public IReadOnlyList<AttireTle?>? Table { get; set; }
        public IReadOnlyList<AttireTle> Dresses { get; set; } = [];
    }
}
