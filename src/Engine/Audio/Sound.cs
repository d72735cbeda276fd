using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace RoraVerorid.Engine;

/// <summary>A clip, as mono samples: held in memory, or, for a long one such as a melody, read from its file as it plays.</summary>
public sealed class Sound
{
    // A melody is megabytes long; as it plays, a block of it at a time is at hand.
    private const int LongestHeld = 256 << 10;
    private const int HeaderRead = 4096;

    private readonly ReadOnlyMemory<byte> _held;
    private readonly SafeFileHandle? _file;
    private readonly long _start;

    private Sound(string name, ReadOnlyMemory<byte> held, int sampleRate)
    {
        (Name, _held, SampleRate) = (name, held, sampleRate);
        Count = held.Length / sizeof(short);
    }

    private Sound(string name, SafeFileHandle file, long start, int count, int sampleRate) =>
        (Name, _file, _start, Count, SampleRate) = (name, file, start, count, sampleRate);

    /// <summary>The last part of its resource path.</summary>
    public string Name { get; }

    public float Length => (float)Count / SampleRate;

    internal int Count { get; }

    internal int SampleRate { get; }

    /// <summary>The samples, if they are held; empty for a clip that is read as it plays.</summary>
    internal ReadOnlySpan<short> Held => MemoryMarshal.Cast<byte, short>(_held.Span);

    internal bool IsStreamed => _file is not null;

    /// <summary>Reads a 16-bit PCM WAV, of which it keeps the first channel; null for anything else.</summary>
    internal static Sound? Decode(byte[] file, string name)
    {
        if (Header(file, file.Length) is not (var channels, var rate, var start, var length))
        {
            return null;
        }

        ReadOnlySpan<byte> data = file.AsSpan((int)start, length);
        return new Sound(name, channels == 1 ? file.AsMemory((int)start, length) : FirstChannel(data, channels), rate);
    }

    /// <summary>
    /// Like <see cref="Decode"/>, for a file on disk. A long mono clip is not read whole: it is read from the file as it
    /// plays. Null when the file is missing or unreadable.
    /// </summary>
    internal static Sound? Open(string path, string name)
    {
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path);
            long size = RandomAccess.GetLength(file);
            byte[] head = new byte[(int)Math.Min(size, HeaderRead)];
            int read = RandomAccess.Read(file, head, 0);
            if (Header(head.AsSpan(0, read), size) is (1, var rate, var start, > LongestHeld and var length))
            {
                (SafeFileHandle streamed, file) = (file, null);
                return new Sound(name, streamed, start, length / sizeof(short), rate);
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            file?.Dispose();
        }

        return SafeFile.TryRead(path) is { } bytes ? Decode(bytes, name) : null;
    }

    /// <summary>
    /// Copies samples from the given one on, as many as fit and there are. A file that has been cut short since it was
    /// opened plays silence where it ends.
    /// </summary>
    internal int Read(int first, Span<short> into)
    {
        int count = Math.Clamp(Count - first, 0, into.Length);
        if (_file is null)
        {
            Held.Slice(first, count).CopyTo(into);
            return count;
        }

        Span<byte> bytes = MemoryMarshal.AsBytes(into[..count]);
        int read = 0;
        try
        {
            for (int got = 1; read < bytes.Length && got > 0; read += got)
            {
                got = RandomAccess.Read(_file, bytes[read..], _start + (sizeof(short) * (long)first) + read);
            }
        }
        catch (Exception refusal) when (refusal is IOException or ObjectDisposedException)
        {
            // As if cut short.
        }

        bytes[read..].Clear();
        return count;
    }

    /// <summary>
    /// The channels, the rate, and where the samples lie, read from the start of a file of the given size; null for
    /// anything but 16-bit PCM, or where the samples would reach past the file's end.
    /// </summary>
    private static (int Channels, int Rate, long Start, int Length)? Header(ReadOnlySpan<byte> wav, long size)
    {
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
        {
            return null;
        }

        if (Chunk(wav, "fmt "u8, size) is not (var formatAt, var formatLength) || formatAt + formatLength > wav.Length)
        {
            return null;
        }

        ReadOnlySpan<byte> format = wav.Slice((int)formatAt, (int)formatLength);
        if (format is not [1, 0, > 0 and var channels, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
        {
            return null;
        }

        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        return rate is >= 4000 and <= 192_000 && Chunk(wav, "data"u8, size) is (var start, var length)
            && length >= 2 * channels && length <= int.MaxValue
            ? (channels, rate, start, (int)length)
            : null;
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

    /// <summary>Where a chunk's content lies in a file of the given size, of which the start is at hand.</summary>
    private static (long At, long Length)? Chunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id, long size)
    {
        for (long at = 12; at + 8 <= wav.Length;)
        {
            uint length = BinaryPrimitives.ReadUInt32LittleEndian(wav[(int)(at + 4)..]);
            if (length > size - at - 8)
            {
                break;
            }

            if (wav[(int)at..].StartsWith(id))
            {
                return (at + 8, length);
            }

            at += 8L + length + (length % 2);
        }

        return null;
    }
}
