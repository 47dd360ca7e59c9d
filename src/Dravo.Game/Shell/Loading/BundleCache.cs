namespace Dravo.Game.Shell;

/// <summary>Loaded bundles by name. One load serves everyone who asks while it runs, in the order they asked.</summary>
/// <typeparam name="TAsset">What a requester gets of a bundle.</typeparam>
/// <param name="loader">The component that runs the loads; they end with it.</param>
internal sealed class BundleCache<TAsset>(
    Component loader,
    Func<string, string> addressOf,
    Func<Bundle, TAsset> assetOf
)
    where TAsset : class?
{
    private readonly Dictionary<string, Bundle> loaded = [];
    private readonly HashSet<string> loading = [];
    private readonly Dictionary<string, List<Action<TAsset>>> waiting = [];

    /// <summary>Answers at once if the bundle is here. After a failure the later askers wait for the next load.</summary>
    /// <param name="failed">Gets the reason if this request starts a load and that load fails.</param>
    public void Request(string name, Action<TAsset> callback, Action<string> failed)
    {
        if (loaded.TryGetValue(name, out var bundle))
            callback(assetOf(bundle));
        else if (loading.Add(name))
            loader.StartTask(Load(name, callback, failed));
        else if (!waiting.TryAdd(name, [callback]) && !waiting[name].Contains(callback))
            waiting[name].Add(callback);
    }

    /// <summary>Calls the one who started a load, then all who wait for it. A fault in one does not starve the rest.</summary>
    public void Answer(string name, Action<TAsset> first, TAsset asset)
    {
        waiting.Remove(name, out var others);
        foreach (var callback in (others ?? []).Prepend(first))
            App.Log.Guard(asset, callback);
    }

    public Bundle? Find(string name) => loaded.GetValueOrDefault(name);

    public void Add(string name, Bundle bundle) => loaded[name] = bundle;

    public bool Remove(string name) => loaded.Remove(name);

    public void Clear() => loaded.Clear();

    private IEnumerable<Wait> Load(string name, Action<TAsset> first, Action<string> failed)
    {
        var load = App.Resources.LoadBundle(addressOf(name));
        yield return load;
        loading.Remove(name);
        if (load.Bundle is not { } bundle)
        {
            failed(load.Error!);
            yield break;
        }
        Add(name, bundle);
        Answer(name, first, assetOf(bundle));
    }
}
