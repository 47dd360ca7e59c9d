/*
 * Converts numbers, text and bytes between the forms used for storing and sending: comma lists,
 * UTF-8, Base64, MD5 digests, gzip and JSON records. The list readers all split through
 * UnserializeDotStringToString and then parse piece by piece. The gzip pair passes its stream to
 * Compress and Expand, which do the buffering in memory.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Dravo.Game.Shell;

/// <summary>Comma lists, encodings, digests and gzip.</summary>
public static partial class Utils
{
    /// <summary>Writes every value with a comma after it, the last one too.</summary>
    public static string SeralizeToDotString(IEnumerable<int> values) =>
        string.Concat(values.Select(value => $"{value},"));

    /// <summary>Fills the array from its start and leaves the rest. Numbers that find no room are dropped.</summary>
    public static void UnserializeDotString(string text, int[] values) =>
        UnserializeDotString(text).Take(values.Length).ToArray().CopyTo(values, 0);

    /// <summary>
    /// Adds behind what the list already holds. The whole text is parsed first, so a bad number
    /// throws before the list changes.
    /// </summary>
    public static void UnserializeDotString(string text, List<int> values) =>
        values.AddRange(UnserializeDotString(text));

    public static List<int> UnserializeDotString(string text) =>
        UnserializeDotStringToString(text).ConvertAll(int.Parse);

    public static List<double> UnserializeDotStringToDouble(string text) =>
        UnserializeDotStringToString(text).ConvertAll(double.Parse);

    /// <summary>
    /// Dropping empty entries absorbs the closing comma that SeralizeToDotString writes: "3,5,"
    /// gives "3" and "5". An empty text gives an empty list, and "3,,5" closes the gap, so 5 moves
    /// to index 1.
    /// </summary>
    public static List<string> UnserializeDotStringToString(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    public static byte[] Str2Bytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string Bytes2Str(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    [Kept(KeptFor.Pair)]
    public static string Encode_Base64(string text) => Convert.ToBase64String(Str2Bytes(text));

    /// <summary>In lower-case hexadecimal.</summary>
    public static string CalcMD5FromMemory(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    [Kept(KeptFor.Pair)]
    public static byte[] GZipEncode(byte[] bytes) =>
        Compress(bytes, output => new GZipStream(output, CompressionMode.Compress));

    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static byte[] GZipDecode(byte[] bytes) =>
        Expand(bytes, input => new GZipStream(input, CompressionMode.Decompress));

    public static T LoadObject<T>(JsonNode? json, T record)
        where T : class => CommHelper.LoadObject(json, record);

    [Kept(KeptFor.Toolbox)]
    public static T LoadClass<T>(JsonNode? json)
        where T : class, new() => CommHelper.LoadClass<T>(json);

    public static List<T> LoadArray<T>(JsonNode? json)
        where T : class, new() => CommHelper.LoadArray<T>(json);

    internal static byte[] Compress(byte[] bytes, Func<Stream, Stream> compressInto)
    {
        using var output = new MemoryStream();
        // The compressor must be closed before the output is read, because gzip writes its last
        // block and trailer on closing. That closes the output too, but ToArray still works on a
        // closed MemoryStream.
        using (var compressor = compressInto(output))
            compressor.Write(bytes);
        return output.ToArray();
    }

    internal static byte[] Expand(byte[] bytes, Func<Stream, Stream> expandFrom)
    {
        using var output = new MemoryStream();
        using var expander = expandFrom(new MemoryStream(bytes));
        expander.CopyTo(output);
        return output.ToArray();
    }
}
