/*
 * Collects assets by path during a build and then mirrors them into a folder. Add takes a lock, so
 * parallel makers can call it; Assets and Find take none and read the live dictionary, so they
 * belong after the adding is done. WriteTo deletes stale files, updates changed ones and writes a
 * hash of the whole content last.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dravo.Content.Packaging;

/// <summary>Everything that a build makes, gathered from any thread.</summary>
public sealed class Package
{
    private const string StampFile = "stamp";

    /// <summary>
    /// Ordinal order makes Assets, and with it the stamp, independent of the order in which threads
    /// add.
    /// </summary>
    private readonly SortedDictionary<string, (Asset Asset, string Source)> entries = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    public IEnumerable<Asset> Assets => entries.Values.Select(entry => entry.Asset);

    public Asset? Find(string path) => entries.GetValueOrDefault(path).Asset;

    public void Add(string source, params IEnumerable<Asset> assets)
    {
        lock (gate)
        {
            // A lazy sequence runs while the lock is held, and assets added before a clash stay in
            // the package.
            foreach (var asset in assets)
            {
                if (!entries.TryAdd(asset.Path, (asset, source)))
                    throw new SourceLine(source).Error($"{asset.Path} is also made from {entries[asset.Path].Source}.");
            }
        }
    }

    /// <summary>Makes the folder hold this package and nothing else, touching only what differs.</summary>
    /// <returns>How many files were written.</returns>
    public int WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            // The keys have forward slashes, so without this a file in a subfolder would look
            // stale on Windows and be deleted.
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (path != StampFile && !entries.ContainsKey(path))
                File.Delete(file);
        }
        var written = Assets.AsParallel().Count(asset => Update(folder, asset));
        // Last, so that a build that was cut short is not taken for a finished one.
        Update(folder, new Asset(StampFile, Encoding.UTF8.GetBytes(Stamp())));
        return written;
    }

    private static bool Update(string folder, Asset asset)
    {
        var file = Path.Combine(folder, asset.Path);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(asset.Bytes))
            return false;
        WholeFile.Write(file, asset.Bytes);
        return true;
    }

    private string Stamp()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var asset in Assets)
        {
            // The path and length mark where each asset begins and ends, so moving bytes from one
            // asset to the next changes the stamp.
            hash.AppendData(Encoding.UTF8.GetBytes($"{asset.Path} {asset.Bytes.Length}\n"));
            hash.AppendData(asset.Bytes);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
