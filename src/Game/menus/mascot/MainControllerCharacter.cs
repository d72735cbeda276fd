/// <summary>The mascot's switches, which last for one launch.</summary>
public static class MainControllerCharacter
{
    public static bool isActiveCharacter = true;

    /// <summary>The settings popup shows the mascot's page, where a touch does not send it away.</summary>
    public static bool IsActivePopup;

    public static void ShowOrHideCharacter() => isActiveCharacter = !isActiveCharacter;

    public static bool GetActiveCharacter() => isActiveCharacter;
}
