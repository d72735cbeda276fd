/*
 * Holds four edge distances; Total sums opposite pairs, so Left 3 and Right 5 give X 8.
 */
namespace RoraVerorid.Engine;

public readonly record struct Insets(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets All(float inset) => new(inset, inset, inset, inset);
}
