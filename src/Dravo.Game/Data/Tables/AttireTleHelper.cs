/*
 * Loads the attire table at log-in and finds a cloth by its id. Start reads the rows, drops the
 * unsound ones and lays out each part as an array indexed by the id's remainder; FindAttireTle
 * splits an id the same way to reach its slot. The language texts must be loaded first, because a
 * row whose name resolves to nothing is dropped.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>The attire table, kept as one array a part so that a look-up is two indexings.</summary>
public sealed class AttireTleHelper : Singleton<AttireTleHelper>
{
    private const int Parts = (int)EAvtPart.AVTMAX;

    /// <summary>Marks the clothes of one channel's own edition.</summary>
    private const string Exclusive = "360专属";

    private AttireTle?[][] AttireTleCollection = [];

    /// <summary>By rising id.</summary>
    public IEnumerable<AttireTle> All => AttireTleCollection.SelectMany(part => part).OfType<AttireTle>();

    public void Start()
    {
        var table = DBHelper.InStance.GetTleDBHelper().ReadTable(DBTNameHelper.strDBTableAttireTleName);
        var byPart = table.Select(Read).Where(IsSound).ToLookup(attire => attire.nPart);
        // Part 0 gets an empty array so that part numbers index the outer array directly. Rows of
        // part 0, or of AVTMAX and above, are stored nowhere.
        AttireTleCollection =
        [
            [],
            .. Enumerable.Range(1, Parts - 1).Select(part => ToSlots(byPart[part])),
        ];
    }

    public void Clear() => AttireTleCollection = [];

    public AttireTle? FindAttireTle(int id)
    {
        if (id == 0)
            return null;
        // Id 2015 gives part 2, slot 15. The test for a positive id stops a negative remainder
        // from being used as an index; a gap returns null without a log entry.
        var slots = FindAttireTleLt(id / AttireTle.IdsPerPart);
        if (id > 0 && id % AttireTle.IdsPerPart < slots.Count)
            return slots[id % AttireTle.IdsPerPart];
        DebugLogManager.Log(id >= Parts * AttireTle.IdsPerPart ? $"物品ID错误{id}" : $"未知物品,ID:{id}");
        return null;
    }

    /// <summary>The templates of a part by their index, with null in the gaps.</summary>
    public IReadOnlyList<AttireTle?> FindAttireTleLt(int part) => AttireTleCollection.ElementAtOrDefault(part) ?? [];

    private static AttireTle?[] ToSlots(IEnumerable<AttireTle> part)
    {
        // Sized by the highest index, so indexes 1 and 4 give five slots; a part without rows gets
        // one null slot. Exclusive clothes count towards the size but stay null, and a repeated id
        // keeps the later row.
        var slots = new AttireTle?[part.Select(IndexOf).DefaultIfEmpty().Max() + 1];
        foreach (var attire in part.Where(attire => !attire.strName.Contains(Exclusive)))
            slots[IndexOf(attire)] = attire;
        return slots;
    }

    private static int IndexOf(AttireTle attire) => attire.nItemID % AttireTle.IdsPerPart;

    private static bool IsSound(AttireTle attire)
    {
        // Id 3012 passes only in part 3, which keeps an index from standing for two different ids
        // within a part.
        var sound = attire.strName != "" && attire.nItemID / AttireTle.IdsPerPart == attire.nPart;
        if (!sound)
            DebugLogManager.Log($"初始化服装错误,部位:{attire.nPart},ID:{attire.nItemID}");
        return sound;
    }

    /// <summary>
    /// Columns are read by position, so their order in the table matters; 1 and 8 hold language
    /// ids.
    /// </summary>
    private static AttireTle Read(DbRow row) =>
        new()
        {
            nItemID = row.Int(0),
            strName = row.Language(1),
            nLv = row.Int(2),
            nPart = row.Int(3),
            nPrice = row.Int(4),
            nDBuyMoneyType = row.Int(5),
            nDbuyPrice = row.Int(6),
            nCanSale = row.Int(7),
            strDesc = row.Language(8),
            nPopular = row.Int(9),
            nRecipeID = row.Int(10),
            nAchieve = row.Int(11),
            nAchieveRwType = row.Int(12),
            nAchieveRwNum = row.Int(13),
            strBundle = row.Text(14),
            nOrigin = row.Int(15),
            nMissionAcitve = row.Int(16),
            nCMark = row.Int(17),
        };
}
