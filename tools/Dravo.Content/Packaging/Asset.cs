using System.Text;

namespace Dravo.Content.Packaging;

/// <summary>One file of the packaged folder. Its path is relative and has forward slashes.</summary>
public sealed record Asset(string Path, byte[] Bytes)
{
    /// <summary>For a picture of the girl or her clothes: its record in the offset table.</summary>
    public Placement? Placement { get; init; }

    public static string Patchable(string name) => $"{BundleFile.PatchableFolder}/{name}{BundleFile.Extension}";

    public static string BuiltIn(string name) => $"{BundleFile.BuiltInFolder}/{name}{BundleFile.Extension}";

    public static Asset Text(string path, string text) =>
        new(path, BundleFile.Pack(new BundleHeader(BundleKind.Text), Encoding.UTF8.GetBytes(text)));
}

/// <summary>Where a picture lies, measured from the girl's anchor, y downwards.</summary>
public sealed record Placement(string Picture, int Left, int Top, int Width, int Height)
{
    public override string ToString() => $"{Picture}.png,{Left},{Top},{Width},{Height}";
}
