using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>The tables of the story and the wardrobe, read once for the rules that work on them.</summary>
public sealed class StoryTables
{
    public const int OpeningMission = 0;

    private readonly GameTables tables;

    public StoryTables(GameTables tables)
    {
        this.tables = tables;
        Clothes = Rows("attire").ToDictionary(row => row.Id, row => new Cloth(row));
        Missions =
        [
            .. Rows("mission")
                .Where(row => row.Id != OpeningMission)
                .OrderBy(row => row.Id)
                .Select(row => new Mission(row, Clothes)),
        ];
    }

    public IReadOnlyDictionary<int, Cloth> Clothes { get; }
    public IReadOnlyList<Mission> Missions { get; }

    /// <summary>Where a fault is reported that belongs to no one row.</summary>
    public static SourceLine Whole(string table) => new($"table {table}");

    public IReadOnlyList<Row> Rows(string table) => tables.Rows(table);

    public bool Has(string table, int id) => Rows(table).Any(row => row.Id == id);

    /// <summary>A number in the record of a data module; 0 when it is missing, as in the game.</summary>
    public int ModuleNumber(string module, params string[] path) =>
        int.TryParse(path.Aggregate(tables.Modules[module], (node, key) => node?[key])?.ToString(), out var number)
            ? number
            : 0;

    /// <summary>The clothes that she can have been given, have won or have bought when she first plays a mission.</summary>
    public IEnumerable<Cloth> ObtainableAt(Mission mission)
    {
        var won = ClothesWonIn(Missions.Where(earlier => earlier.Id < mission.Id));
        return Clothes.Values.Where(cloth =>
            cloth.IsStarter || won.Contains(cloth.Id) || cloth.IsForSale && cloth.UnlockedAt <= mission.Id
        );
    }

    /// <summary>The ids of the clothes among these missions' previewed prizes and boxes.</summary>
    public IReadOnlySet<int> ClothesWonIn(IEnumerable<Mission> missions) =>
        missions
            .SelectMany(mission => mission.Prizes.Select(preview => preview.Prize).Concat(BoxPrizesAt(mission)))
            .Where(prize => prize.Kind == PrizeKind.Cloth)
            .Select(prize => prize.Id)
            .ToHashSet();

    public IEnumerable<Prize> BoxPrizesAt(Mission mission) =>
        Rows("outpust").Where(box => box.Int("Mission") == mission.Id).SelectMany(box => Prize.ListIn(box, "Prizes"));
}
