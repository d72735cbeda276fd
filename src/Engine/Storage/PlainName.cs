using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace RoraVerorid.Engine;

public static class PlainName
{
    private static readonly SearchValues<char> Meaningful = SearchValues.Create("/\\:?#%,");

    /// <summary>
    /// Whether a name from outside can be nothing but itself as a file's name, as the last step of an address
    /// and as an entry of a comma-separated list.
    /// </summary>
    public static bool Is([NotNullWhen(true)] string? name) =>
        name?.Trim() is not (null or "" or "." or "..")
        && !name.AsSpan().ContainsAny(Meaningful)
        && !name.AsSpan().ContainsAnyInRange('\u0000', '\u001F')
        && !name.AsSpan().ContainsAnyInRange('\u007F', '\u009F')
        && !IsWindowsDevice(name);

    // Whatever its ending and its folder, such a file is the device.
    private static bool IsWindowsDevice(string name) =>
        (name.Length <= 4 || name.Contains('.'))
        && name.Split('.')[0].ToUpperInvariant()
            is "CON" or "PRN" or "AUX" or "NUL" or ['C', 'O', 'M', >= '0' and <= '9'] or ['L', 'P', 'T', >= '0' and <= '9'];
}
