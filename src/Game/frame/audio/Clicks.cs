namespace RoraVerorid;

/// <summary>One-off sounds on the shared controller, which obeys the sound switch at once.</summary>
public static class Clicks
{
    /// <summary>The click of nearly every button.</summary>
    public static void Play() => Play(Constants.GetClickSound());

    public static void Play(Sound? clip) => SoundEffect.PlaySound(AudioManager.audioController, clip, volume: 1, loop: false);
}
