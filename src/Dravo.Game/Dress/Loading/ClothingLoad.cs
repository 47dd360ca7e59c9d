using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>Fetches the layers of one item, from the cache where it can.</summary>
public static class ClothingLoad
{
    /// <summary>
    /// The steps of a task that answers once, also after a failure, and without a wait when both layers are cached.
    /// An id that names no part is never answered.
    /// </summary>
    public static IEnumerable<Wait> Steps(int id, Action<ClothingResInfo> answer)
    {
        if (ClothingPart.OfAttire(id) is not { } part)
            yield break;

        var (front, back) = Cached(id);
        if (front is null)
            yield return Wait.For(Read(part.FrontWord, id, bundle => front = bundle));
        if (back is null && part.BackWord is not null)
            yield return Wait.For(Read(part.BackWord, id, bundle => back = bundle));

        var plain = Cached(AttireId.Plain(id));
        answer(
            new ClothingResInfo(
                id,
                (front ?? plain.ab_0)?.Template,
                (back ?? plain.ab_1)?.Template,
                OffsetOf(part.FrontWord, id),
                OffsetOf(part.BackWord, id)
            )
        );
        ClothingResManager.GetInit().AddAssetBundleInfo(id, new S_AssetBundleInfo(front, back));
    }

    private static S_AssetBundleInfo Cached(int id) => ClothingResManager.GetInit().GetAssetBundleInfo(id);

    private static IEnumerable<Wait> Read(string word, int id, Action<Bundle?> take)
    {
        var colour = AttireId.ColourOf(id) is > 0 and var level ? $"_{level}" : "";
        var load = App.Resources.LoadBundle(DownloadManager.GetPath($"prefab-{word}-{AttireId.IndexOf(id)}{colour}"));
        yield return load;
        if (load.Bundle is null)
            DebugLogManager.Log($"Load Error {load.Error}");
        take(load.Bundle);
    }

    private static ClothingOffset OffsetOf(string? word, int id) =>
        word is null ? default : GameData.GetInit().GetClothingOffset($"{word}-{AttireId.IndexOf(id)}.png");
}
