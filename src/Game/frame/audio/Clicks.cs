namespace RoraVerorid;

/// <summary>One-off sounds on the shared controller, which obeys the sound switch at once.</summary>
public static class Clicks
{
    /// <summary>How loud a speaker outside the shared controller may be just now.</summary>
    public static float Volume => AudioManager.audioController is { IsSoundEnabled: true } shared ? shared.SoundVolume : 0;

    /// <summary>The click of nearly every button.</summary>
    public static void Play() => Play(Constants.GetClickSound());

    public static void Play(Sound? clip) => SoundEffect.PlaySound(AudioManager.audioController, clip, volume: 1, loop: false);

    /// <summary>On a screen's own speaker, so that the sound ends with the screen; under the same switch.</summary>
    public static void Play(Sound? clip, Speaker speaker)
    {
        speaker.Volume = Volume;
        speaker.Play(clip);
    }
}
