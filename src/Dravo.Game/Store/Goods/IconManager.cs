using Dravo.Game.Data;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>An item as a result window shows it. A currency has no id, name or quality.</summary>
public sealed record IconVo
{
    public int id { get; init; }
    public string? name { get; init; }
    public int type { get; init; }
    public int num { get; init; }
    public int qual { get; init; }

    /// <summary>Null until it is loaded, and when it could not be.</summary>
    public Texture? mainTexture { get; init; }
}

/// <summary>Describes items and loads their icons, each once a scene.</summary>
public sealed class IconManager : SceneSingleton<IconManager>
{
    private const int KeysPerType = 10_000;

    private readonly Dictionary<int, Texture?> _iconCache = [];

    public static IconManager InStance => Instance;

    public static string GetAttireIconPath(int id) => DownloadManager.IconName(id);

    public static string GetMaterialIconPath(int id) => $"material-{id}";

    public static string GetCommonIconPath(int type) => $"comicon-{type}";

    public static string GetIconPath(ItemDesc desc) =>
        desc.Kind switch
        {
            EGameItemType.EITEM_TYPE_ATTIRE => GetAttireIconPath(desc.Id),
            EGameItemType.EITEM_TYPE_MATERIAL => GetMaterialIconPath(desc.Id),
            _ => GetCommonIconPath(desc.type),
        };

    /// <summary>All amounts of a currency share one key.</summary>
    public static int DescHashCode(ItemDesc desc) =>
        desc.Kind is EGameItemType.EITEM_TYPE_ATTIRE or EGameItemType.EITEM_TYPE_MATERIAL
            ? desc.type * KeysPerType + desc.Id
            : desc.type;

    public static IconVo DescToIconVo(ItemDesc desc)
    {
        var icon = new IconVo
        {
            id = desc.Id,
            type = desc.type,
            num = desc.Count,
        };
        switch (desc.Kind)
        {
            case EGameItemType.EITEM_TYPE_ATTIRE when AttireTleHelper.InStance.FindAttireTle(desc.Id) is { } attire:
                return icon with { name = attire.strName, qual = attire.nLv };
            case EGameItemType.EITEM_TYPE_MATERIAL:
                if (MaterialTleHelper.InStance.FindMaterialTle(desc.Id) is { } material)
                    return icon with { name = material.strName, qual = material.nLev };
                App.Log.Warning($"材料模板数据缺失!!{desc.Id}");
                break;
        }
        return icon;
    }

    /// <summary>Answers at once if the picture was asked for before, even in vain; else when its bundle has loaded.</summary>
    public void LoadIconView(ItemDesc desc, Action<IconVo> callback)
    {
        var (key, icon) = (DescHashCode(desc), DescToIconVo(desc));
        if (_iconCache.TryGetValue(key, out var cached))
            Answer(cached);
        else
            ResourceHelper.Instance.LoadAssetBundle(
                GetIconPath(desc),
                bundle => Answer(_iconCache[key] = bundle?.Texture)
            );

        void Answer(Texture? picture) => callback(icon with { mainTexture = picture });
    }
}
