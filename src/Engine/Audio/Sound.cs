using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace RoraVerorid.Engine;

/// <summary>A clip, as mono samples.</summary>
public sealed class Sound
{
    private readonly ReadOnlyMemory<byte> _samples;

    private Sound(string name, ReadOnlyMemory<byte> samples, int sampleRate) => (Name, _samples, SampleRate) = (name, samples, sampleRate);

    /// <summary>The last part of its resource path.</summary>
    public string Name { get; }

    public float Length => (float)Samples.Length / SampleRate;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_samples.Span);

    internal int SampleRate { get; }

    /// <summary>Reads a 16-bit PCM WAV, of which it keeps the first channel; null for anything else.</summary>
    internal static Sound? Decode(byte[] file, string name)
    {
        ReadOnlySpan<byte> wav = file;
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
        {
            return null;
        }

        ReadOnlySpan<byte> format = Chunk(wav, "fmt "u8);
        ReadOnlySpan<byte> data = Chunk(wav, "data"u8);
        if (format is not [1, 0, > 0 and var channels, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
        {
            return null;
        }

        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (rate is < 4000 or > 192_000 || data.Length < 2 * channels)
        {
            return null;
        }

        // A melody is megabytes long, so a mono file is played where it lies.
        wav.Overlaps(data, out int start);
        return new Sound(name, channels == 1 ? file.AsMemory(start, data.Length) : FirstChannel(data, channels), rate);
    }

    private static byte[] FirstChannel(ReadOnlySpan<byte> data, int channels)
    {
        byte[] first = new byte[data.Length / (2 * channels) * 2];
        for (int i = 0; i < first.Length; i += 2)
        {
            data.Slice(i * channels, 2).CopyTo(first.AsSpan(i));
        }

        return first;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        for (ReadOnlySpan<byte> rest = wav[12..]; rest.Length >= 8;)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]);
            if (size > rest.Length - 8)
            {
                break;
            }

            if (rest.StartsWith(id))
            {
                return rest.Slice(8, (int)size);
            }

            rest = rest[(int)Math.Min(rest.Length, 8 + size + size % 2)..];
        }

        return [];
    }
}
