using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Dravo.Content.Packaging;

/// <summary>A source of pictures or sounds. Reading it is cheap; following its recipe is not.</summary>
internal sealed record MediaSource(string File, Func<Recipe> Read);

/// <summary>Work that is worth keeping between builds.</summary>
/// <param name="Key">Everything that the result depends on, the version of the code included.</param>
internal sealed record Recipe(string Key, Func<IEnumerable<Asset>> Make);

/// <summary>
/// Finished pictures and sounds under the hash of what they were made from, shared by all of a user's checkouts.
/// It only saves time: an entry that cannot be read or written is made again.
/// </summary>
internal sealed class RenderCache(string folder)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public Asset[] GetOrMake(Recipe recipe)
    {
        var file = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe.Key))));
        Asset[]? assets = null;
        if (File.Exists(file))
            Try(() => assets = JsonSerializer.Deserialize<Asset[]>(File.ReadAllBytes(file)));
        if (assets is null)
        {
            assets = [.. recipe.Make()];
            Try(() => WholeFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(assets)));
        }
        else
            Try(() => File.SetLastWriteTimeUtc(file, DateTime.UtcNow));
        return assets;
    }

    public void DropUnused() =>
        Try(() =>
        {
            foreach (var entry in new DirectoryInfo(folder).GetFiles())
            {
                if (DateTime.UtcNow - entry.LastWriteTimeUtc > Lifetime)
                    entry.Delete();
            }
        });

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException) { }
    }
}
