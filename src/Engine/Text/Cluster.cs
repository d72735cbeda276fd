namespace RoraVerorid.Engine;

/// <summary>A glyph, placed in ems from its cluster's left end on the baseline, y down.</summary>
internal readonly record struct Glyph(ushort Id, Vector2 Offset);

/// <summary>Characters that are never parted, such as a letter and its marks, with the glyphs that draw them.</summary>
/// <param name="Width">In ems.</param>
/// <param name="Level">See <see cref="Bidi"/>.</param>
internal sealed record Cluster(string Text, Face Face, Glyph[] Glyphs, float Width, int Level, Marking Marking)
{
    /// <summary>A line may end here, and then the cluster takes no room.</summary>
    public bool IsSpace => Text is " " or "\t" or "\u3000" or "\u200B";
}
