/*
 * Packs named byte arrays into a zip archive held in memory, and returns its bytes.
 */
using System.IO.Compression;

namespace RoraVerorid.Tests;

public static class Zips
{
    public static byte[] Of(params (string Name, byte[] Bytes)[] entries)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, byte[] content) in entries)
            {
                using Stream entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        // Disposing the archive writes its central directory, so the bytes are complete only after
        // the block.
        return bytes.ToArray();
    }
}
