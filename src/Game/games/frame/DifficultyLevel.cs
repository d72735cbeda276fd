/// <summary>
/// The order is binding: values 0 to 2 serve as positions in LevelManager.LevelIds and are cast
/// back from them.
/// </summary>
public enum DifficultyLevel
{
    Easy,
    Medium,
    Hard,
}
