using System.IO.Compression;
using System.Text;

namespace Dravo.Game.Shell;

/// <summary>Raw deflate, with no framing.</summary>
public static class CompressUtil
{
    public const int MaxDataLenght = 1024 * 1024;

    [Kept(KeptFor.Pair)]
    public static byte[] Deflate(byte[] data, CompressionMode mode = CompressionMode.Compress) =>
        mode == CompressionMode.Compress
            ? Utils.Compress(WithinLimit(data), output => new DeflateStream(output, mode))
            : InFlate(data);

    public static byte[] InFlate(byte[] data) => Expand(WithinLimit(data));

    /// <summary>Unlike the other forms, this one takes data of any length.</summary>
    [Kept(KeptFor.Pair)]
    public static string InFlate(byte[] data, Encoding? encoding) =>
        (encoding ?? GlobalSetting.GlobalConfig.Encoding).GetString(Expand(data));

    private static byte[] Expand(byte[] data) =>
        Utils.Expand(data, input => new DeflateStream(input, CompressionMode.Decompress));

    private static byte[] WithinLimit(byte[] data) =>
        data.Length <= MaxDataLenght
            ? data
            : throw new InsufficientMemoryException("传入的数据过大(不接受超过1M的数据)!");
}
