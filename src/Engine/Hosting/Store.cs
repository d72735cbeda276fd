namespace RoraVerorid.Engine;

/// <summary>The app store that a copy of the game is published in.</summary>
public enum Store
{
    None,
    Play,
    Amazon,
}
