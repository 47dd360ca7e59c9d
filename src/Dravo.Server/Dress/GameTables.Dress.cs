/*
 * Adds the dress tables to the game data: attires and rooms from the packaged database, cloth
 * levels from the data modules. Each is read on first use and then cached under its table or
 * module name, so a name must stay with one row type.
 */
using Dravo.Server.Dress;
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    /// <summary>
    /// Style keeps just the first of the tags separated by spaces.
    /// </summary>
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

    /// <summary>
    /// Columns are read by position here: 0 is the id, 2 the currency and 3 the price.
    /// </summary>
    public IReadOnlyDictionary<int, Room> Rooms =>
        Table("bg", row => new Room(row.Int(0), new Price((Currency)row.Int(2), row.Int(3))));

    /// <summary>
    /// The key is the level being reached, so entry 1 holds the cost of going from 0 to 1.
    /// </summary>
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
