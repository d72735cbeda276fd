using System.Runtime.InteropServices;

namespace RoraVerorid.Desktop;

/// <summary>Pictures lie in the C heap, which on Linux keeps what is freed unless it is told otherwise.</summary>
internal static partial class NativeHeap
{
    private const int OwnMappingFrom = -3;
    private const int SmallPicture = 128 << 10;

    /// <summary>From now on a picture's memory goes back to the system as soon as it is freed.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetOption(OwnMappingFrom, SmallPicture);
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
