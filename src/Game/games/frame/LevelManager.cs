/// <summary>Sizes the game canvas for the device and shows the board of the stored level.</summary>
public sealed class LevelManager : Component
{
    /// <summary>The levels as they are stored, easiest first.</summary>
    public static readonly List<string> LevelIds = ["easy", "medium", "hard"];

    public static DifficultyLevel difficultyLevel;

    /// <summary>The stored level; one that the game does not know leaves the level of the game before.</summary>
    public static DifficultyLevel ChosenLevel =>
        LevelIds.IndexOf(Choices.Level) is >= 0 and int place ? (DifficultyLevel)place : difficultyLevel;

    public static string BoardName(DifficultyLevel level) =>
        $"Game-{LevelIds[(int)level]}{(MechanicController.KindPlayedOn(App.ScreenName) is "cut" or "tetris" ? "-1" : "")}";

    protected override void OnCreated()
    {
        difficultyLevel = ChosenLevel;
        FitGameBoardByDevice();
        SetUpGameByDifficulty();
    }

    private void FitGameBoardByDevice() =>
        Node.Get<Canvas>().ReferenceResolution = new(Device.Class switch { Tablet => 1300, LongPhone => 1050, _ => 1100 }, 1080);

    private void SetUpGameByDifficulty()
    {
        foreach (DifficultyLevel level in Enum.GetValues<DifficultyLevel>())
        {
            Node[BoardName(level)].IsActive = level == difficultyLevel;
        }
    }
}
