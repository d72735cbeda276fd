/// <summary>
/// Stores the pressed level before loading the named scene, so that the choice is already in place
/// when that scene starts.
/// </summary>
public sealed class OnLevelButtonPressed : Component
{
    public required string sceneName;

    public void OnButtonPressed(string levelId)
    {
        Choices.Level = levelId;
        Actions.LoadScene(sceneName);
    }
}
