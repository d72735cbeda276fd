/// <summary>
/// Keeps one static string, null until set, that outlives any single screen.
/// </summary>
public static class SceneInformation
{
    public static string? CrossSceneInformation { get; set; }
}
