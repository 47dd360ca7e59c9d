using System.Formats.Nrbf;

namespace Dravo.Game.Shell;

/// <summary>The header of a patch. The members bear the names that they have in the file.</summary>
public sealed class PatchFileFormat
{
    /// <summary>The resource version that the patch brings, in decimal.</summary>
    public string version = "";
    public List<PatchFileInfo> files = [];

    [Kept(KeptFor.Pair)]
    public static byte[] Serialize(PatchFileFormat header) =>
        PatchHeaderWriter.Write(
            header.version,
            [.. header.files.Select(file => (file.name, file.offset, file.length, file.md5))]
        );

    /// <summary>Reads records only: no type that the stream names is ever loaded.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a patch header.</exception>
    public static PatchFileFormat DeSerialize(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return new PatchFileFormat
            {
                version = root.GetString(nameof(version)) ?? "",
                files = [.. ItemsOf(root.GetClassRecord(nameof(files)), bytes.Length).Select(EntryOf)],
            };
        }
        // The decoder answers damage with some eight unrelated kinds of exception.
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The patch's header is damaged: {exception.Message}", exception);
        }
    }

    /// <param name="mostItems">A few bytes can claim a run of billions of empty slots.</param>
    private static SerializationRecord?[] ItemsOf(ClassRecord? list, int mostItems) =>
        list?.GetArrayRecord("_items") is SZArrayRecord<SerializationRecord> items && items.Length <= mostItems
            ? items.GetArray()[..list.GetInt32("_size")]
            : throw new InvalidDataException("The patch's header has no list of files.");

    private static PatchFileInfo EntryOf(SerializationRecord? item) =>
        item is ClassRecord entry
            ? new(
                entry.GetString("name") ?? "",
                entry.GetInt32("offset"),
                entry.GetInt32("length"),
                entry.GetString("md5") ?? ""
            )
            : throw new InvalidDataException("The patch's list of files has a gap.");

    /// <param name="name">The path below the data folder.</param>
    /// <param name="offset">Counted from the end of the header.</param>
    /// <param name="md5">Lower-case hexadecimal.</param>
    public sealed record PatchFileInfo(string name = "", int offset = 0, int length = 0, string md5 = "");
}
