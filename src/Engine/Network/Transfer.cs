namespace RoraVerorid.Engine;

/// <summary>How far a download has come. The request writes it from its own thread; a routine reads it each frame.</summary>
public sealed class Transfer
{
    private volatile float _progress;

    public bool HasBegun { get; internal set; }

    /// <summary>From 0 to 1; it stays at 0 until the end when the server states no length.</summary>
    public float Progress { get => _progress; internal set => _progress = value; }
}
