/*
 * Plays melodies through the static BackgroundMusic, but effects through the player that Start
 * fetches from AudioManager, so an effect can be played only after Start has run with the audio
 * controller in place.
 */
namespace OrboUtils.SoundManager.Audio;

/// <summary>The buttons of a test screen for both melodies and some effects.</summary>
public sealed class TestGameAudio : Component
{
    public required List<Sound?> sounds;

    private IAudioPlayer _player = null!;

    public void PlayGameBgMusic() => BackgroundMusic.PlayGameBackgroundMusic("sounds/game-melody");

    public void PlayMenuBgMusic() => BackgroundMusic.PlayMainMenuBackgroundMusic("sounds/menu-melody");

    public void PlayRandomSoundEffect() => _player.PlayAudioClip2D(sounds[Stage.Random.Next(sounds.Count)], 1, looped: false);

    protected override void Start() => _player = AudioManager.audioController;
}
