namespace RoraVerorid.Engine;

public enum ImageMode
{
    Stretch,

    /// <summary>As large as fits, in its own proportions.</summary>
    Fit,

    /// <summary>The whole texture, repeated at its native size.</summary>
    Tile,
}
