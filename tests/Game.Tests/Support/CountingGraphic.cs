namespace RoraVerorid.Tests;

/// <summary>
/// A rose rectangle that counts how often it is drawn where it can show, on the screen or into a picture, and notes on
/// which canvas.
/// </summary>
internal sealed class CountingGraphic : Graphic
{
    public int Draws { get; set; }

    public List<nint> DrawnOn { get; } = [];

    protected internal override void Draw(Brush brush)
    {
        if (!brush.Canvas.IsClipEmpty)
        {
            Draws++;
            DrawnOn.Add(brush.Canvas.Handle);
        }

        brush.Canvas.DrawRect(brush.Box, brush.Solid(Paints.Rose));
    }
}
