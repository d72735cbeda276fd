namespace RoraVerorid.Engine;

/// <summary>Which way an image is uncovered as <see cref="Image.FillAmount"/> grows.</summary>
public enum FillDirection
{
    Clockwise,
    Anticlockwise,
    Rightwards,
}
