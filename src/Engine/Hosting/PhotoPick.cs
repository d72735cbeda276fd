namespace RoraVerorid.Engine;

public enum PickOutcome
{
    Picked,
    Cancelled,

    /// <summary>The family has not allowed the game to see its photos.</summary>
    Denied,

    /// <summary>This desktop has no file dialog.</summary>
    Unavailable,
}

public readonly record struct PhotoPick(PickOutcome Outcome, string? Path = null);
