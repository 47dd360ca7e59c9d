namespace Dravo.Game.Dress;

/// <summary>The bundles of an item's front (0) and back (1) layers.</summary>
public readonly record struct S_AssetBundleInfo(Bundle? ab_0, Bundle? ab_1);

/// <summary>Keeps loaded clothes by coloured attire id, so that they go on again at once. It ends with the scene.</summary>
public sealed class ClothingResManager : Component
{
    private readonly Dictionary<int, S_AssetBundleInfo> AssetBundleList = [];

    public static ClothingResManager GetInit()
    {
        var current = App.Shared<Current>();
        if (!current.pInit.Exists())
            current.pInit = new SceneObject(nameof(ClothingResManager)).Add<ClothingResManager>();
        return current.pInit;
    }

    /// <summary>The set stored first for an id stays.</summary>
    public bool AddAssetBundleInfo(int id, S_AssetBundleInfo info) => AssetBundleList.TryAdd(id, info);

    public S_AssetBundleInfo GetAssetBundleInfo(int id) => AssetBundleList.GetValueOrDefault(id);

    public bool DelAssetBundleInfo(int id) => AssetBundleList.Remove(id);

    /// <summary>Lets go of everything or, unless forced, of all but the colours of what the current outfit wears.</summary>
    public void ClearAllAssetBundle(bool isFouce)
    {
        foreach (var id in AssetBundleList.Keys.Where(id => isFouce || !GameData.IsUsed(id)).ToList())
            DelAssetBundleInfo(id);
    }

    protected override void OnDisabled() => ClearAllAssetBundle(true);

    private sealed class Current
    {
        public ClothingResManager? pInit { get; set; }
    }
}
