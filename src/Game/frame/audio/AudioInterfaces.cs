/*
 * Splits audio into three contracts: switches and volumes, effects played flat or at a point in
 * space, and music that can be paused. A caller starts a clip, keeps the int it gets back, and
 * hands it in later to stop, query or move that clip. The shared AudioController is used through
 * all three.
 */
namespace OrboUtils.SoundManager.Audio;

public interface IAudioController : IDisposable
{
    void SetSoundEnabled(bool isEnable);

    void SetMusicEnabled(bool isEnabled);

    void SetSoundVolume(float volume);

    void SetMusicVolume(float volume);

    bool IsSoundEnabled { get; }

    bool IsMusicEnabled { get; }

    float SoundVolume { get; }

    float MusicVolume { get; }
}

/// <summary>Each play answers with a code, which means something only to the player that gave it.</summary>
public interface IAudioPlayer
{
    int PlayAudioClip2D(Sound? clip, float volumeProportion, bool looped);

    int PlayAudioClip3D(Sound? clip, Vector3 position, float maxSoundDistance, float volumeProportion, bool looped);

    void StopPlayingClip(int audioCode);

    bool IsAudioClipCodePlaying(int audioCode);

    void SetAudioListenerToPosition(Vector3 position);

    void SetSourcePositionTo(int audioCode, Vector3 destinationPos);
}

public interface IMusicPlayer
{
    int PlayMusicClip(Sound? clip, float volumeProportion);

    /// <summary>
    /// BackgroundMusic passes -1111 here before a game melody has started, so an implementation has
    /// to accept a code it never gave.
    /// </summary>
    void StopPlayingMusicClip(int audioCode);

    void PausePlayingClip(int audioCode);

    void ResumeClipIfInPause(int audioCode);

    bool IsMusicClipCodePlaying(int audioCode);
}
