namespace RoraVerorid.Tests;

/// <summary>A rose rectangle that counts how often it is drawn where it can show, on the screen or into a picture.</summary>
internal sealed class CountingGraphic : Graphic
{
    public int Draws { get; set; }

    protected internal override void Draw(Brush brush)
    {
        Draws += brush.Canvas.IsClipEmpty ? 0 : 1;
        brush.Canvas.DrawRect(brush.Box, brush.Solid(Paints.Rose));
    }
}
