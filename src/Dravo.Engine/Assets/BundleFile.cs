using System.Text.Json;
using System.Text.Json.Serialization;

#if CONTENT_TOOL
namespace Dravo.Content.Packaging;

#else
namespace Dravo.Engine.Assets;

#endif

public enum BundleKind
{
    /// <summary>A PNG, JPEG or WebP image.</summary>
    Picture,

    /// <summary>A WAV file of 16-bit PCM samples.</summary>
    Sound,

    /// <summary>UTF-8 text without a byte-order mark.</summary>
    Text,
}

/// <summary>What a bundle holds and, for a picture, how it is placed. Lengths are in layout units.</summary>
public sealed record BundleHeader(BundleKind Kind)
{
    public int Width { get; init; }
    public int Height { get; init; }

    /// <summary>Left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public int[]? Border { get; init; }

    /// <summary>The picture hangs from its top-left corner, as clothes do, and not from its centre.</summary>
    public bool TopLeft { get; init; }

    /// <summary>Drawing depth among the pictures it is shown with; higher is nearer.</summary>
    public int Depth { get; init; }
}

/// <summary>The file form of a bundle: one line of JSON, then the payload. The content build compiles this file too.</summary>
public static class BundleFile
{
    public const string Extension = ".bundle";

    /// <summary>Packaged folder of the bundles that a patch can replace.</summary>
    public const string PatchableFolder = "Res";

    /// <summary>Packaged folder of sprites and other resources that are loaded at once by name.</summary>
    public const string BuiltInFolder = "BuiltIn";

    private const byte EndOfHeader = (byte)'\n';

    public static byte[] Pack(BundleHeader header, ReadOnlySpan<byte> payload) =>
        [.. JsonSerializer.SerializeToUtf8Bytes(header, BundleJson.Default.BundleHeader), EndOfHeader, .. payload];

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public static (BundleHeader Header, ReadOnlyMemory<byte> Payload) Unpack(byte[] file)
    {
        var end = Array.IndexOf(file, EndOfHeader);
        try
        {
            if (
                end > 0
                && JsonSerializer.Deserialize(file.AsSpan(0, end), BundleJson.Default.BundleHeader) is { } header
            )
                return (header, file.AsMemory(end + 1));
        }
        catch (JsonException) { }
        throw new InvalidDataException("The file has no bundle header.");
    }
}

[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault
)]
[JsonSerializable(typeof(BundleHeader))]
internal sealed partial class BundleJson : JsonSerializerContext;
