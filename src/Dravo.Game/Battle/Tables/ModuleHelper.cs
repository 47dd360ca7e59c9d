using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>Owns a data module of flat records that are keyed by their ids.</summary>
public abstract class ModuleHelper<TSelf, TRecord> : Singleton<TSelf>
    where TSelf : class, new()
    where TRecord : class, new()
{
    /// <summary>In the module's order.</summary>
    protected OrderedDictionary<int, TRecord> Records { get; } = [];

    public void InitConfigData(JsonData module)
    {
        Records.Clear();
        foreach (var (key, value) in module.Entries)
        {
            if (int.TryParse(key, out var id) && Accepts(id))
                Records[id] = CommHelper.LoadClass<TRecord>(value.Node);
        }
    }

    protected virtual bool Accepts(int id) => true;

    protected TRecord? Find(int id) => Records.GetValueOrDefault(id);
}
