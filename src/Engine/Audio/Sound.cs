using System.Buffers.Binary;

namespace RoraVerorid.Engine;

/// <summary>A clip, as mono samples.</summary>
public sealed class Sound
{
    private Sound(string name, short[] samples, int sampleRate) => (Name, Samples, SampleRate) = (name, samples, sampleRate);

    /// <summary>The last part of its resource path.</summary>
    public string Name { get; }

    public float Length => (float)Samples.Length / SampleRate;

    internal short[] Samples { get; }

    internal int SampleRate { get; }

    /// <summary>Reads a 16-bit PCM WAV, of which it keeps the first channel; null for anything else.</summary>
    public static Sound? Decode(ReadOnlySpan<byte> wav, string name)
    {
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
        var samples = new short[data.Length / (2 * channels)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * channels * i)..]);
        }

        return rate is >= 4000 and <= 192_000 && samples.Length > 0 ? new Sound(name, samples, rate) : null;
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
