using System.Runtime.InteropServices;

namespace RoraVerorid.Desktop;

/// <summary>Pictures lie in the C heap, which on Linux keeps what is freed unless it is told otherwise.</summary>
internal static partial class NativeHeap
{
    private const int TrimPast = -1;
    private const int OwnMappingFrom = -3;
    private const int SmallPicture = 128 << 10;

    // More than a software graphics driver takes and frees in a frame, which would otherwise be given back and faulted in
    // again every frame.
    private const int FramesWork = 1 << 20;

    /// <summary>
    /// From now on a picture's memory goes back to the system as soon as it is freed, and the top of the heap once more
    /// than a frame's work of it is free.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetOption(OwnMappingFrom, SmallPicture);
            _ = SetOption(TrimPast, FramesWork);
        }
    }

    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = Trim(keep: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
