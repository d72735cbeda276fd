// The table of puzzle kinds, which the whole game reads.
public sealed partial class MechanicController
{
    public const string _keyMechanic = Constants._keyMechanic;

    /// <summary>In the order of the tiles, and of the level screen's arrows.</summary>
    public static readonly List<string> listOfGameMechanics = ["jigsaw", "rotation", "tetris", "cut", "flip", "slider"];

    /// <summary>Each kind's game screen, by its portrait name.</summary>
    public static readonly Dictionary<string, string> mechanicSceneById = new()
    {
        ["jigsaw"] = "Game-Jigsaw",
        ["rotation"] = "Game-Rotation",
        ["tetris"] = "Game-Tetris",
        ["cut"] = "Game-Cut",
        ["flip"] = "Game-Flip",
        ["slider"] = "Game-Slider",
    };

    /// <summary>The kind itself, or the first of the table for one that the game does not know.</summary>
    public static string KnownOrFirst(string kind) => mechanicSceneById.ContainsKey(kind) ? kind : listOfGameMechanics[0];

    /// <summary>Whether the kind's pieces are dragged from a tray onto the board.</summary>
    public static bool HasTray(string kind) => kind is "jigsaw" or "tetris" or "cut";

    /// <summary>The kind that is played on a screen, either way up; null for any other screen.</summary>
    public static string? KindPlayedOn(string screen) =>
        listOfGameMechanics.Find(kind => screen.StartsWith(mechanicSceneById[kind], StringComparison.Ordinal));
}
