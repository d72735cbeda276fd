/// <summary>
/// Logs the level id it is given and stores it as the chosen level.
/// </summary>
public sealed class SetLevel : Component
{
    public void OnSetLevelPRessed(string levelId)
    {
        App.Log("level id: " + levelId);
        Choices.Level = levelId;
    }
}
