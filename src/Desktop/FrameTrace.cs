using System.Diagnostics;
using System.Text;

namespace RoraVerorid.Desktop;

/// <summary>
/// With RORA_VERORID_TRACE set, a line for each frame on standard output, written without allocating: drew, still or paused;
/// the microseconds it took; the bytes allocated so far; the device screen's width and height; the screen's name.
/// The benchmark and the tests watch the real program through it.
/// </summary>
internal sealed class FrameTrace
{
    private readonly Stream _output = Console.OpenStandardOutput();

    public static FrameTrace? IfAskedFor() =>
        Environment.GetEnvironmentVariable("RORA_VERORID_TRACE") is null ? null : new FrameTrace();

    public void Write(Stage stage, long began, bool drew)
    {
        Span<byte> line = stackalloc byte[256];
        int length = Encoding.UTF8.GetBytes(stage.IsPaused ? "paused " : drew ? "drew " : "still ", line);
        long cost = (long)Stopwatch.GetElapsedTime(began).TotalMicroseconds;
        foreach (long number in
            (ReadOnlySpan<long>)[cost, GC.GetTotalAllocatedBytes(precise: true), stage.Screen.Width, stage.Screen.Height])
        {
            number.TryFormat(line[length..], out int digits);
            length += digits;
            line[length++] = (byte)' ';
        }

        length += Encoding.UTF8.GetBytes(stage.Screens.Active.AsSpan(), line[length..]);
        line[length++] = (byte)'\n';
        _output.Write(line[..length]);
    }
}
