/*
 * Builds and parses binary messages in one byte array, tracking where the filled part ends and how
 * far reading has come. A packet starts with an empty array, so Init_Send or Init_Receive must
 * come before any field. Writes claim their bytes through Append and fixed-size reads go through
 * Read, while ReadString checks its own bounds because its size stands in the data. Nothing in the
 * bytes tells a field's type, so fields must be read in the order and widths in which they were
 * written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Dravo.Game.Net;

public static class PacketSize
{
    public const int nSize_1K = 1024;
    public const int nSize_10K = 10 * nSize_1K;
    public const int nSize_20K = 20 * nSize_1K;
    public const int nSize_40K = 40 * nSize_1K;
    public const int nSize_50K = 50 * nSize_1K;
}

/// <summary>
/// A binary message of little-endian fields. A write that does not fit throws and a read past the end answers false;
/// either way the packet stays as it was.
/// </summary>
public sealed class CPacket
{
    /// <summary>
    /// Keeps m_nCurPos &lt;= m_nDataLength &lt;= m_Data.Length, which the slices below rely on.
    /// </summary>
    private byte[] m_Data = [];
    private int m_nDataLength;
    private int m_nCurPos;

    private ReadOnlySpan<byte> Unread => m_Data.AsSpan(m_nCurPos..m_nDataLength);

    /// <summary>
    /// The size is a fixed capacity in bytes; the array never grows.
    /// </summary>
    [Kept(KeptFor.Pair)]
    public void Init_Send(int size) => (m_Data, m_nDataLength, m_nCurPos) = (new byte[size], 0, 0);

    /// <summary>
    /// Keeps the caller's array, not a copy, and counts it as full, so a write after this throws.
    /// </summary>
    [Kept(KeptFor.Pair)]
    public void Init_Receive(byte[] bytes) => (m_Data, m_nDataLength, m_nCurPos) = (bytes, bytes.Length, 0);

    /// <summary>
    /// Copies everything filled so far, including bytes already read.
    /// </summary>
    [Kept(KeptFor.Pair)]
    public byte[] GetByteStream() => m_Data[..m_nDataLength];

    [Kept(KeptFor.Pair)]
    public void WriteByte(byte value) => Append(sizeof(byte))[0] = value;

    [Kept(KeptFor.Pair)]
    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    [Kept(KeptFor.Pair)]
    public void WriteUShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    [Kept(KeptFor.Pair)]
    public void WriteUInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), value);

    [Kept(KeptFor.Pair)]
    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    [Kept(KeptFor.Pair)]
    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    /// <summary>Writes two bytes of length, then the text in UTF-8.</summary>
    [Kept(KeptFor.Pair)]
    public void WriteString(string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        // Checked before Append, so a refused text claims no room and the cast to ushort below
        // cannot cut the length.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, ushort.MaxValue, nameof(value));
        var room = Append(sizeof(ushort) + length);
        BinaryPrimitives.WriteUInt16LittleEndian(room, (ushort)length);
        Encoding.UTF8.GetBytes(value, room[sizeof(ushort)..]);
    }

    [Kept(KeptFor.Pair)]
    public bool ReadByte(out byte value) => Read(sizeof(byte), bytes => bytes[0], out value);

    [Kept(KeptFor.Pair)]
    public bool ReadInt(out int value) => Read(sizeof(int), BinaryPrimitives.ReadInt32LittleEndian, out value);

    [Kept(KeptFor.Pair)]
    public bool ReadUShort(out ushort value) =>
        Read(sizeof(ushort), BinaryPrimitives.ReadUInt16LittleEndian, out value);

    [Kept(KeptFor.Pair)]
    public bool ReadUInt(out uint value) => Read(sizeof(uint), BinaryPrimitives.ReadUInt32LittleEndian, out value);

    [Kept(KeptFor.Pair)]
    public bool ReadLong(out long value) => Read(sizeof(long), BinaryPrimitives.ReadInt64LittleEndian, out value);

    [Kept(KeptFor.Pair)]
    public bool ReadFloat(out float value) => Read(sizeof(float), BinaryPrimitives.ReadSingleLittleEndian, out value);

    [Kept(KeptFor.Pair)]
    public bool ReadString(out string value)
    {
        // The length counts bytes after the prefix: with 6 bytes unread and a length of 5, 2 + 5 >
        // 6 answers false and the prefix stays unread.
        value = "";
        if (
            !BinaryPrimitives.TryReadUInt16LittleEndian(Unread, out var length)
            || sizeof(ushort) + length > Unread.Length
        )
            return false;
        value = Encoding.UTF8.GetString(Unread.Slice(sizeof(ushort), length));
        // Moves last, because Unread starts at this position.
        m_nCurPos += sizeof(ushort) + length;
        return true;
    }

    private Span<byte> Append(int size)
    {
        if (size > m_Data.Length - m_nDataLength)
            throw new InvalidOperationException($"The packet has no room for {size} more bytes.");
        // The length grows first, so the claimed span starts at the old end: 4 bytes after 6 give
        // length 10 and a span from 6.
        m_nDataLength += size;
        return m_Data.AsSpan(m_nDataLength - size, size);
    }

    /// <summary>
    /// The decoder gets all unread bytes and takes its value from the front, so size must equal the
    /// width it decodes.
    /// </summary>
    private bool Read<T>(int size, Func<ReadOnlySpan<byte>, T> decode, out T value)
        where T : struct
    {
        value = default;
        if (size > Unread.Length)
            return false;
        value = decode(Unread);
        m_nCurPos += size;
        return true;
    }
}
