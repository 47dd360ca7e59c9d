using System.Collections.Concurrent;
using System.Security.Cryptography;
using Dravo.Server.Web;

namespace Dravo.Server.Shell;

/// <summary>The updates on offer; there are none at first. A given sum replaces the file's true MD5.</summary>
public sealed class Releases
{
    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly ConcurrentDictionary<string, Download> downloads = new();
    private readonly ConcurrentDictionary<int, int> resourceBytes = new();

    /// <summary>An older client may not log in.</summary>
    public Version MinimumVersion { get; set; } = new(1, 0);

    internal (string Type, string Version)? Package { get; private set; }

    internal int NewestResources => resourceBytes.Keys.DefaultIfEmpty().Max();

    /// <summary>The size of each resource version from 1 on.</summary>
    internal IEnumerable<double> ResourceMegabytes =>
        Enumerable
            .Range(1, NewestResources)
            .Select(version => resourceBytes.GetValueOrDefault(version) / BytesPerMegabyte);

    /// <summary>Offers a file made by <see cref="PatchFile"/> to clients whose resource version is <paramref name="from"/>.</summary>
    public void OfferPatch(int from, byte[] patch, string? sum = null) => Offer(PatchPath(from), patch, sum);

    /// <summary>Offers a new program to clients older than <paramref name="version"/>.</summary>
    /// <param name="type">"url" sends the player to her app store, "patch" is merged, anything else is installed.</param>
    public void OfferPackage(string type, string version, byte[] package, string? sum = null)
    {
        Offer(Paths.Package, package, sum);
        Package = (type, version);
    }

    /// <summary>Publishes a version for the updater that fetches file by file.</summary>
    public void OfferResources(int version, params PatchEntry[] files)
    {
        var folder = $"{Paths.ResourceFolder}ver_{version}/";
        foreach (var file in files)
            Offer(folder + file.Name, file.Bytes);

        var size = files.Sum(file => file.Bytes.Length);
        var fileList = files.Select(file => new
        {
            name = file.Name,
            md5 = file.Md5,
            size = file.Bytes.Length,
        });
        Offer(folder + "res.json", WireJson.Write(new { size, fileList }));
        resourceBytes[version] = size;
    }

    internal static string Md5Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    internal static string PatchPath(int from) => $"{Paths.PatchFolder}{from}-android.patch";

    internal Download? Find(string path) => downloads.GetValueOrDefault(path);

    private void Offer(string path, byte[] bytes, string? sum = null) =>
        downloads[path] = new Download(bytes, sum ?? Md5Of(bytes));
}

internal sealed record Download(byte[] Bytes, string Sum)
{
    public int Kilobytes => (Bytes.Length + 1023) / 1024;
}
