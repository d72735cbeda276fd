namespace RoraVerorid.Engine;

/// <summary>The part of a node that can be seen and hit. A disabled one is neither.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool TakesHits { get; set; }

    /// <summary>How far beyond its rectangle the graphic may draw.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>Whether a point of the rectangle, measured from its top left with y down, belongs to the graphic.</summary>
    protected internal virtual bool Covers(Vector2 point) => true;

    protected internal abstract void Draw(Brush brush);
}
