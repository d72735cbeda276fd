/// <summary>What all the tiles' fetches share.</summary>
public static class ControllerLoadItems
{
    /// <summary>The picture tapped last. A fetch for any other is stale, and its result is dropped.</summary>
    public static string? NameItemLoading;

    /// <summary>Set while a shipped bundle loads; no tile takes a tap meanwhile.</summary>
    public static bool IsLoadingDoneBundle;
}
