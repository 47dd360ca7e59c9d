using Dravo.Content.Tables;

namespace Dravo.Content.Story;

public enum PrizeKind
{
    Gold = 1,
    Gems = 2,
    Material = 4,
    Cloth = 8,
    Power = 16,
}

/// <param name="Id">Of the material or cloth; 0 for a currency.</param>
public sealed record Prize(PrizeKind Kind, int Id, int Count)
{
    /// <summary>Reads a cell such as "1,500,8,3012,1": a kind, an id if the kind has ids, and a count.</summary>
    public static IReadOnlyList<Prize> ListIn(Row row, string column)
    {
        var numbers = new Queue<int>(row.Ints(column));
        var prizes = new List<Prize>();
        while (numbers.Count > 0)
        {
            var kind = (PrizeKind)Next();
            if (!Enum.IsDefined(kind))
                throw row.Source.Error($"{kind} in \"{column}\" is no kind of prize.");
            prizes.Add(new Prize(kind, kind is PrizeKind.Material or PrizeKind.Cloth ? Next() : 0, Next()));
        }
        return prizes;

        int Next() =>
            numbers.TryDequeue(out var number)
                ? number
                : throw row.Source.Error($"\"{column}\" ends in the middle of a prize.");
    }
}
