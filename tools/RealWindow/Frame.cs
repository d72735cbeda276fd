namespace RoraVerorid.Watching;

/// <summary>One line of the program's frame trace.</summary>
/// <param name="Allocated">Bytes allocated since the program started.</param>
public readonly record struct Frame(bool Drew, bool Paused, TimeSpan Cost, long Allocated, PixelSize Device, string Screen)
{
    public static Frame Parse(string line) =>
        line.Split(' ', 6) is [var kind, var cost, var allocated, var width, var height, var screen]
        ? new Frame(
            kind == "drew",
            kind == "paused",
            TimeSpan.FromMicroseconds(long.Parse(cost)),
            long.Parse(allocated),
            new PixelSize(int.Parse(width), int.Parse(height)),
            screen)
        : throw new FormatException($"Not a frame: {line}");
}
