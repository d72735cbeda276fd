namespace RoraVerorid.Engine;

/// <summary>The one way a file is written: under a temporary name, flushed, then renamed over the old one.</summary>
public static class SafeFile
{
    private const string Unfinished = ".unfinished";

    /// <summary>Whatever happens meanwhile, the path holds the old file or the new one. Missing folders are made.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temporary = Path.Combine(folder, Path.GetRandomFileName() + Unfinished);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Like <see cref="Write"/>, but a full or read-only disk is logged and answered with false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, Action<string> logError)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            logError($"Could not save {path}: {refusal.Message}");
            return false;
        }
    }

    /// <summary>Null when the file is missing, unreadable or larger than <paramref name="limit"/>.</summary>
    public static byte[]? TryRead(string path, long limit = 256 << 20)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length <= limit ? File.ReadAllBytes(path) : null;
        }
        catch (Exception refusal) when (IsRefusal(refusal) || refusal is ArgumentException)
        {
            return null;
        }
    }

    /// <summary>True when no such file is left.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return !File.Exists(path);
        }
    }

    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Removes what a killed run was in the middle of writing.</summary>
    internal static void SweepUnfinished(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (string path in Directory.EnumerateFiles(folder, "*" + Unfinished, everywhere))
        {
            TryDelete(path);
        }
    }
}
