namespace Dravo.Server;

internal enum SalePrizeKind
{
    None = 0,
    Gold = 1,
    Gems = 2,
    PowerMax = 3,
}

/// <param name="Target">Pieces to sell.</param>
internal sealed record SalePrize(int Target, SalePrizeKind Kind, int Amount);

/// <param name="UnlockedBy">The mission whose point must be open before it can be bought.</param>
internal sealed record Attire(
    int Id,
    int NameId,
    Price Price,
    bool ForSale,
    int UnlockedBy,
    SalePrize SalePrize,
    string Style,
    bool IsStarter
);

internal sealed record Room(int Id, Price Price)
{
    public const int DefaultId = 0;
}

/// <summary>What it costs to bring a cloth to a level, and the dust that this yields.</summary>
internal sealed record ClothLevel(int Stones, int Gems, int Dust);

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, Attire> Attires =>
        Table(
            "attire",
            row => new Attire(
                Id: row.Int("ID"),
                NameId: row.Int("Name"),
                Price: new Price((Currency)row.Int("BuyMoneyType"), row.Int("BuyPrice")),
                ForSale: row.Int("CanSale") == 1,
                UnlockedBy: row.Int("MissionActive"),
                SalePrize: new SalePrize(
                    row.Int("Achieve"),
                    (SalePrizeKind)row.Int("AchieveRwType"),
                    row.Int("AchieveRwNum")
                ),
                Style: row.Text("_Tags").Split(' ')[0],
                IsStarter: row.Int("_Starter") > 0
            )
        );

    public IReadOnlyDictionary<int, Room> Rooms =>
        Table("bg", row => new Room(row.Int(0), new Price((Currency)row.Int(2), row.Int(3))));

    public IReadOnlyDictionary<int, ClothLevel> ClothLevels =>
        Module(
            "clothLevel-infos",
            level => new ClothLevel(
                ModuleNumber(level.Member("costitem")),
                ModuleNumber(level.Member("costgem")),
                ModuleNumber(level.Member("item"))
            )
        );
}
