namespace RoraVerorid.Engine;

/// <summary>One moving part, as it lies in the still picture. All lengths are picture pixels, y down.</summary>
/// <param name="Name">Empty for a part that only follows its parent.</param>
/// <param name="Parent">The index of an earlier bone, or <see cref="NoParent"/>.</param>
public sealed record Bone(string Name, int Parent, float PivotX, float PivotY, float Opacity, BoneImage? Image = null)
{
    public const int NoParent = -1;
}

/// <summary>A bundle entry, and the rectangle of the still picture that it fills.</summary>
public sealed record BoneImage(string File, float X, float Y, float Width, float Height);
