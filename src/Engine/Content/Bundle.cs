/*
 * Unpacks a whole zip into a dictionary from entry name to bytes. Read hands each entry to Unpack
 * with the bytes still allowed, and builds the Bundle only once all have passed, so a caller never
 * sees part of one. The failures it expects all leave as InvalidDataException, which BundleCache
 * catches to treat the bundle as damaged.
 */
using System.IO.Compression;

namespace RoraVerorid.Engine;

/// <summary>The files of one picture or skeleton: a zip, read in memory and never unpacked to disk.</summary>
public sealed class Bundle
{
    public const string ImageEntry = "image.png";
    public const string SkeletonEntry = "spine_SkeletonData.json";
    public const string SoundEntry = "sound.wav";

    public const int MaxEntries = 2048;
    public const int MaxUnpackedBytes = 64 << 20;

    /// <summary>
    /// The CRC-32 remainder of each byte value. Multiplying by the low bit applies the polynomial
    /// only where that bit is set: 128 shifts down to 1 in seven steps, and the eighth leaves
    /// 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable =
    [
        .. Enumerable.Range(0, 256).Select(value =>
            Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc >> 1) ^ (0xEDB88320 * (crc & 1)))),
    ];

    private readonly Dictionary<string, byte[]> _files;

    private Bundle(Dictionary<string, byte[]> files) => _files = files;

    public IReadOnlyCollection<string> Entries => _files.Keys;

    /// <summary>
    /// Null when there is no such entry; names are matched by exact case.
    /// </summary>
    public byte[]? this[string entry] => _files.GetValueOrDefault(entry);

    /// <exception cref="InvalidDataException">The bytes are not a whole zip, or it holds too much.</exception>
    public static Bundle Read(byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip, writable: false));
            if (archive.Entries.Count > MaxEntries)
            {
                throw new InvalidDataException($"The bundle has more than {MaxEntries} entries.");
            }

            var files = new Dictionary<string, byte[]>();
            // One allowance for all entries together: after one of 60 MiB, the next may have at
            // most 4 MiB.
            int room = MaxUnpackedBytes;
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                byte[] bytes = Unpack(entry, room);
                room -= bytes.Length;
                if (!files.TryAdd(entry.FullName, bytes))
                {
                    throw new InvalidDataException("The bundle has two entries of one name.");
                }
            }

            return new Bundle(files);
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or NotSupportedException or OverflowException)
        {
            // InvalidDataException is not an IOException, so those thrown above pass the filter
            // with their own messages.
            throw new InvalidDataException("The bundle is damaged.", fault);
        }
    }

    // The stated length only bounds the read: the entry must then really end there.
    private static byte[] Unpack(ZipArchiveEntry entry, int room)
    {
        if (entry.Length < 0 || entry.Length > room)
        {
            throw new InvalidDataException($"The bundle unpacks to more than {MaxUnpackedBytes} bytes.");
        }

        using Stream packed = entry.Open();
        byte[] bytes = new byte[entry.Length];
        // An entry shorter than stated throws EndOfStreamException, an IOException, which Read
        // turns into damage.
        packed.ReadExactly(bytes);
        if (packed.ReadByte() >= 0 || Crc32(bytes) != entry.Crc32)
        {
            throw new InvalidDataException("An entry of the bundle is damaged.");
        }

        return bytes;
    }

    // ZipArchive does not check this itself.
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        // Starting from all ones and inverting at the end gives 0 for an empty entry, as the zip
        // format expects.
        uint crc = uint.MaxValue;
        foreach (byte b in bytes)
        {
            crc = CrcTable[(byte)(crc ^ b)] ^ (crc >> 8);
        }

        return ~crc;
    }
}
