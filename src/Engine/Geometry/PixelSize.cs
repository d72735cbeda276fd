/*
 * Holds a size in whole pixels and converts implicitly to Vector2; a square is not wide, as IsWide
 * compares strictly.
 */
namespace RoraVerorid.Engine;

public readonly record struct PixelSize(int Width, int Height)
{
    public bool IsWide => Width > Height;

    public PixelSize Turned => new(Height, Width);

    public static implicit operator Vector2(PixelSize size) => new(size.Width, size.Height);

    public override string ToString() => $"{Width}x{Height}";
}
