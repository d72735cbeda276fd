/// <summary>What the settings popup shows. Whatever the names say, true means on.</summary>
public static class MainControllerSounds
{
    public static bool isMuteSounds = true;
    public static bool isMuteMusic = true;

    /// <summary>Flips the flag and answers its new value.</summary>
    public static bool GetIsMuteSounds() => isMuteSounds = !isMuteSounds;

    /// <summary>Flips the flag and answers its new value.</summary>
    public static bool GetIsMuteMusic() => isMuteMusic = !isMuteMusic;
}
