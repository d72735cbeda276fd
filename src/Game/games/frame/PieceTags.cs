namespace RoraVerorid;

/// <summary>A piece's state, which every kind keeps in the tag of one of the piece's nodes.</summary>
public static class PieceTags
{
    public const string Free = "Untagged";

    /// <summary>The piece is moving, and takes no input.</summary>
    public const string Busy = "busy-object";

    public const string Installed = "object-installed";

    /// <summary>Fixed by the screen: never shuffled or moved, and counted as solved.</summary>
    public const string Static = "static-object";
}
