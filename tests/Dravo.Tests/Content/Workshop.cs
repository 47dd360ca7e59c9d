/*
 * Builds game content from sources that a test writes into a temporary folder, then reads the
 * packaged bundles back. A test chains With calls, calls Build, and only then asks for Header,
 * Text or Pixel, since these open files in the packaged folder that Build fills. Disposing deletes
 * the folder together with its cache.
 */
using System.Text;
using Dravo.Content;
using Dravo.Engine.Assets;
using SkiaSharp;

namespace Dravo.Tests.Content;

/// <summary>A content folder of its own, with its own cache. What it builds is read back as the engine reads it.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("dravo-content-").FullName;

    public ContentFolders Folders => new(Path.Combine(root, "content"), root, Path.Combine(root, "cache"));

    public static string Svg(string body, string size = "0 0 1080 1920", string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{size}' {attributes}>{body}</svg>";

    public Workshop With(string source, string text)
    {
        var file = Path.Combine(Folders.Sources, source);
        // The source may name subfolders, and WriteAllText does not create missing ones.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    public ContentBuild Build()
    {
        var build = new ContentBuild(Folders, rules: []);
        // A content problem fails the test here, before anything is packaged.
        Assert.Empty(build.Problems.All);
        build.Package.WriteTo(Folders.Packaged);
        return build;
    }

    public string Output(string path) => Path.Combine(Folders.Packaged, path);

    public BundleHeader Header(string bundle) => Unpack(bundle).Header;

    public string Text(string bundle) => Encoding.UTF8.GetString(Unpack(bundle).Payload.Span);

    public SKColor Pixel(string bundle, int x, int y)
    {
        using var picture = SKBitmap.Decode(Unpack(bundle).Payload.Span);
        return picture.GetPixel(x, y);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Reads the file again on every call, so the result follows the latest Build.
    /// </summary>
    private (BundleHeader Header, ReadOnlyMemory<byte> Payload) Unpack(string bundle) =>
        BundleFile.Unpack(File.ReadAllBytes(Output(bundle + BundleFile.Extension)));
}
