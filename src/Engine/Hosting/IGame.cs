namespace RoraVerorid.Engine;

/// <summary>What a host starts.</summary>
public interface IGame
{
    /// <summary>Registers the screens and templates, and asks for the first screen.</summary>
    void Launch(Stage stage);
}
