using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>A table of the game database, held in memory by id. Only <see cref="DBHelper"/> starts and clears it.</summary>
public abstract class TableHelper<TSelf, TRecord> : Singleton<TSelf>
    where TSelf : TableHelper<TSelf, TRecord>, new()
    where TRecord : class
{
    private readonly OrderedDictionary<int, TRecord> records = [];

    /// <summary>In the table's order.</summary>
    public IReadOnlyList<TRecord> All => records.Values;

    /// <summary>One of the names in <see cref="DBTNameHelper"/>.</summary>
    protected abstract string Table { get; }

    /// <summary>Loads every row. A row that cannot be read, or a repeated id, throws.</summary>
    public virtual void Start()
    {
        records.Clear();
        foreach (var (id, record) in DBHelper.InStance.GetTleDBHelper().ReadTable(Table).Select(Read))
            records.Add(id, record);
    }

    public virtual void Clear() => records.Clear();

    public TRecord? Find(int id) => records.GetValueOrDefault(id);

    protected abstract (int Id, TRecord Record) Read(DbRow row);
}
