/*
 * Walks the chunks of a WAV file as far as "data", whose bytes become the 16-bit samples that the
 * mixer reads.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Dravo.Engine.Audio;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class Sound(string name, short[] samples)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    public string Name => name;
    public float Seconds => (float)samples.Length / Mixer.SampleRate;

    internal short[] Samples => samples;

    internal static Sound FromWave(string name, ReadOnlySpan<byte> file)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize; )
        {
            // The size at bytes 4 to 7 leaves out the header: 6 takes bytes 8 to 13, three
            // samples. One that overruns the file throws here.
            var chunk = rest.Slice(ChunkHeaderSize, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            if (rest.StartsWith("data"u8))
                return new Sound(name, MemoryMarshal.Cast<byte, short>(chunk).ToArray());
            rest = rest[(ChunkHeaderSize + chunk.Length)..];
        }
        throw new InvalidDataException($"The sound \"{name}\" has no samples.");
    }
}
