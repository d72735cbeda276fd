/*
 * Keeps one menu melody and one game melody as play codes in static fields and swaps between them:
 * the menu's is paused when the game's starts, the game's is stopped when the menu returns.
 * Nothing can be heard until a Start has taken the shared controller, which AudioManager must have
 * made by then. The music switch and both volumes are passed on to that same controller.
 */
namespace OrboUtils.SoundManager.Audio;

/// <summary>The parents' music switch, and an older way of playing the melodies.</summary>
public sealed class BackgroundMusic : Component
{
    private const int None = -1111;

    private static IMusicPlayer? iMusicPlayer;
    private static IAudioController? iAudioController;
    private static int gameBgMusicID = None;
    private static int menuBgMusicID = None;
    private static Sound? menuMelody;
    private static Sound? gameMelody;
    private static BackgroundMusic? _instance;

    /// <summary>Raised with whether music is now on.</summary>
    public static event Action<bool>? SoundEndableSwitched;

    public static void PlayMainMenuBackgroundMusic(string pathToMenuMelodyFromResources)
    {
        // A path that yields no sound keeps the melody of an earlier call. The melody is stored
        // before the player is checked, so one asked for too early is remembered, but only a
        // further call plays it.
        menuMelody = App.Resources.Sound(pathToMenuMelodyFromResources) ?? menuMelody;
        if (menuMelody is null || iMusicPlayer is null)
        {
            return;
        }

        iMusicPlayer.StopPlayingMusicClip(gameBgMusicID);
        // The menu melody is started once. Its code is then kept and the melody only resumed, so
        // it carries on after the pause instead of starting over.
        if (menuBgMusicID == None)
        {
            menuBgMusicID = iMusicPlayer.PlayMusicClip(menuMelody, 1);
        }
        else
        {
            iMusicPlayer.ResumeClipIfInPause(menuBgMusicID);
        }
    }

    public static void PlayGameBackgroundMusic(string pathToGameMelodyFromResources) =>
        PlayGameBackgroundMusic(App.Resources.Sound(pathToGameMelodyFromResources));

    public static void PlayGameBackgroundMusic(Sound? g_melody)
    {
        gameMelody = g_melody ?? gameMelody;
        if (gameMelody is null || iMusicPlayer is null)
        {
            return;
        }

        // Passes None if the menu melody has not played yet. The check below leaves a game melody
        // that is already playing alone, so repeated calls do not restart it.
        iMusicPlayer.PausePlayingClip(menuBgMusicID);
        if (!iMusicPlayer.IsMusicClipCodePlaying(gameBgMusicID))
        {
            gameBgMusicID = iMusicPlayer.PlayMusicClip(gameMelody, 1);
        }
    }

    public static void PauseAllBackgroundMusics()
    {
        iMusicPlayer?.PausePlayingClip(menuBgMusicID);
        iMusicPlayer?.PausePlayingClip(gameBgMusicID);
    }

    public static void MuteBackgroundMusic(bool mute)
    {
        if (iAudioController is not null)
        {
            iAudioController.SetMusicEnabled(!mute);
            // The state is read back from the controller, so listeners hear what it now reports
            // and not what was asked for.
            SoundEndableSwitched?.Invoke(iAudioController.IsMusicEnabled);
        }
    }

    /// <summary>
    /// Also false while there is no controller.
    /// </summary>
    public static bool IsBackgroundMusicMuted() => iAudioController is { IsMusicEnabled: false };

    public static void SetVolume(float value) => iAudioController?.SetMusicVolume(value);

    public static void SoundVolume(float value) => iAudioController?.SetSoundVolume(value);

    protected override void Start()
    {
        iMusicPlayer ??= AudioManager.audioController;
        iAudioController ??= AudioManager.audioController;
        _instance ??= this;
    }
}
