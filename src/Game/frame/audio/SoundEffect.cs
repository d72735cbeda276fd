/*
 * Starts and stops clips on a player that the caller supplies, and files the play codes in three
 * static lists, for sounds, voices and music, so that a whole kind can be stopped in one call.
 * Voices and music also remember their last code: a new voice cuts off the last one, and a new
 * melody replaces the last unless it has the same name. As codes mean something only to the player
 * that gave them, calls for one kind must keep to one player.
 */
namespace OrboUtils.SoundManager.Audio;

/// <summary>Sounds, one voice at a time, and one melody that is not restarted while it plays.</summary>
public static class SoundEffect
{
    /// <summary>The play code that stands for no sound.</summary>
    public const int None = -111;

    private static readonly List<int> allPlayingSoundIds = [];
    private static readonly List<int> allPlayingVoiceIds = [];
    private static readonly List<int> allPlayingMusicIds = [];
    private static int lastPlayingVoiceId = None;
    private static int lastPlayingMusicId = None;
    private static string lastPlayingMusicName = "";

    public static int PlaySound(IAudioPlayer audioPlayer, Sound? clip, float volume, bool loop) =>
        Listed(allPlayingSoundIds, audioPlayer.PlayAudioClip2D(clip, volume, loop));

    public static void StopSound(IAudioPlayer audioPlayer, int id)
    {
        allPlayingSoundIds.Remove(id);
        audioPlayer.StopPlayingClip(id);
    }

    /// <summary>
    /// Goes straight to the player and not through StopSound, which would remove codes from the
    /// list while ForEach walks it; List answers that with an InvalidOperationException.
    /// </summary>
    public static void StopAllSounds(IAudioPlayer audioPlayer) => allPlayingSoundIds.ForEach(audioPlayer.StopPlayingClip);

    public static int PlayVoice(IAudioPlayer audioPlayer, Sound? clip, float volume, bool loop)
    {
        // None holds only before the first voice. After that the last code is stopped each time,
        // whether or not the voice has already ended.
        if (lastPlayingVoiceId != None)
        {
            StopVoice(audioPlayer, lastPlayingVoiceId);
        }

        return lastPlayingVoiceId = Listed(allPlayingVoiceIds, audioPlayer.PlayAudioClip2D(clip, volume, loop));
    }

    public static void StopVoice(IAudioPlayer audioPlayer, int id)
    {
        allPlayingVoiceIds.Remove(id);
        audioPlayer.StopPlayingClip(id);
    }

    public static void StopAllVoice(IAudioPlayer audioPlayer) => allPlayingVoiceIds.ForEach(audioPlayer.StopPlayingClip);

    /// <returns>The new code, or <see cref="None"/> when that melody is already playing.</returns>
    public static int PlayMusic(IMusicPlayer musicPlayer, Sound? clip, float volume)
    {
        if (lastPlayingMusicId != None)
        {
            // Melodies are compared by name, not by object: "theme" after "theme" plays on, with
            // the new volume ignored, while "theme" after "menu" goes on to stop "menu". A null
            // clip or an empty name never counts as the same melody.
            if (lastPlayingMusicName != "" && lastPlayingMusicName == clip?.Name)
            {
                return None;
            }

            StopMusic(musicPlayer, lastPlayingMusicId);
        }

        // Has to come after StopMusic, which clears the name. Set any earlier, it would be lost,
        // and the next call for this melody would restart it.
        lastPlayingMusicName = clip?.Name ?? "";
        return lastPlayingMusicId = Listed(allPlayingMusicIds, musicPlayer.PlayMusicClip(clip, volume));
    }

    public static void StopMusic(IMusicPlayer musicPlayer, int indexOfAudio)
    {
        // Without this, PlayMusic would take the stopped melody for one still playing and refuse
        // to start it again.
        lastPlayingMusicName = "";
        allPlayingMusicIds.Remove(indexOfAudio);
        musicPlayer.StopPlayingMusicClip(indexOfAudio);
    }

    public static void StopAllMusic(IMusicPlayer musicPlayer) => allPlayingMusicIds.ForEach(musicPlayer.StopPlayingMusicClip);

    /// <summary>Whatever the name says, true switches music on.</summary>
    public static void MuteMusic(IAudioController audioController, bool enabled) => audioController.SetMusicEnabled(enabled);

    /// <summary>Whatever the name says, true switches sound on.</summary>
    public static void MuteSound(IAudioController audioController, bool enabled) => audioController.SetSoundEnabled(enabled);

    private static int Listed(List<int> codes, int code)
    {
        codes.Add(code);
        return code;
    }
}
