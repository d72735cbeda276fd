/*
 * Gives each sound a number, the audio code, by which callers later stop, pause, move or query it.
 * The Play methods build a speaker and hand it to the private Play, which sweeps out ended sounds,
 * registers the new one in sourceMedia, sets its volume and starts it. A changed switch or volume
 * is written to its setting and then applied to every registered sound. Codes that are no longer
 * registered are ignored.
 */
using System.Globalization;

namespace OrboUtils.SoundManager.Audio;

/// <summary>
/// Plays clips on the persistent "AUDIO" object, under the stored switches and volumes. Each controller reads those
/// once, and a change made through it reaches only its own sounds.
/// </summary>
public sealed class AudioController : IAudioController, IAudioPlayer, IMusicPlayer
{
    public const string KeyPrefix = "SoundManager.Audio.AudioController.";

    /// <summary>
    /// The field names are part of the storage keys, so renaming a field would lose the player's
    /// stored value.
    /// </summary>
    private readonly SavableValue<bool> soundEnabled = new(KeyPrefix + nameof(soundEnabled), true);
    private readonly SavableValue<bool> musicEnabled = new(KeyPrefix + nameof(musicEnabled), true);
    private readonly SavableValue<float> soundVolume = new(KeyPrefix + nameof(soundVolume), 1);
    private readonly SavableValue<float> musicVolume = new(KeyPrefix + nameof(musicVolume), 1);
    /// <summary>
    /// Sounds by audio code. An ended sound stays here until the next Play sweeps it out.
    /// </summary>
    private readonly Dictionary<int, AudioSourceData> sourceMedia = [];
    private readonly AudioPresenter presenter = AudioPresenter.FindOrCreate();
    private int audioCodeIndex;

    public bool IsSoundEnabled => soundEnabled.Value;

    public bool IsMusicEnabled => musicEnabled.Value;

    public float SoundVolume => soundVolume.Value;

    public float MusicVolume => musicVolume.Value;

    public void SetSoundEnabled(bool isEnable) => Switch(soundEnabled, isEnable);

    public void SetMusicEnabled(bool isEnabled) => Switch(musicEnabled, isEnabled);

    public void SetSoundVolume(float volume) => Assign(soundVolume, Level(volume));

    public void SetMusicVolume(float volume) => Assign(musicVolume, Level(volume));

    public void Dispose()
    {
        sourceMedia.Clear();
        // Takes down the whole node, with the speakers and 3D places that hang from it.
        presenter.Node.Destroy();
    }

    /// <summary>
    /// The speaker sits on the presenter's own node and CachedTransform stays null, which marks the
    /// sound as 2D.
    /// </summary>
    public int PlayAudioClip2D(Sound? clip, float volumeProportion, bool looped) =>
        Play(clip, new AudioSourceData(presenter.Node.Add(new Speaker { Loops = looped }), Level(volumeProportion)));

    public int PlayAudioClip3D(Sound? clip, Vector3 position, float maxSoundDistance, float volumeProportion, bool looped)
    {
        var place = new Node("Audio 3D source");
        place.SetParent(presenter.Node);
        place.WorldPosition = new Vector2(position.X, position.Y);
        // The pitch varies at random from 0.9 up to 1.1, so repeats of a clip sound slightly
        // different.
        var source = new Speaker { Loops = looped, Pitch = 0.9f + 0.2f * App.Random.NextSingle(), Reach = (0.4f, maxSoundDistance) };
        return Play(clip, new AudioSourceData(place.Add(source), Level(volumeProportion))
        {
            CachedTransform = place,
            SourceRequestedPos = position,
        });
    }

    public void StopPlayingClip(int audioCode)
    {
        // Removal comes first, so a second stop with the same code does nothing.
        if (sourceMedia.Remove(audioCode, out AudioSourceData? entry))
        {
            entry.Source.Destroy();
            // Only a 3D sound has a node of its own to destroy; a 2D one shares the presenter's,
            // which must stay.
            entry.CachedTransform?.Destroy();
        }
    }

    public bool IsAudioClipCodePlaying(int audioCode) => sourceMedia.GetValueOrDefault(audioCode) is { Source.IsPlaying: true };

    public void SetAudioListenerToPosition(Vector3 position) => presenter.AudioListener = position;

    public void SetSourcePositionTo(int audioCode, Vector3 destinationPos)
    {
        if (sourceMedia.GetValueOrDefault(audioCode) is not { } entry)
        {
            return;
        }

        // A 2D sound has no place of its own to move, so the request is only logged.
        if (!entry.Is3Dsound)
        {
            App.Host.LogError("try control 2d sound as 3d sound");
        }
        else if (Vector3.DistanceSquared(destinationPos, entry.SourceRequestedPos) >= 9.9999994e-11f)
        {
            // Keeps the full point, Z included, for the next comparison; the node takes only X and
            // Y. The limit above is on the squared distance, so moves shorter than about 0.00001
            // are skipped.
            entry.SourceRequestedPos = destinationPos;
            entry.CachedTransform!.WorldPosition = new Vector2(destinationPos.X, destinationPos.Y);
        }
    }

    public int PlayMusicClip(Sound? clip, float volumeProportion)
    {
        App.Log("musicVolume.Value: " + MusicVolume.ToString(CultureInfo.InvariantCulture));
        // IsMusic is set before Play applies the volume, so the music settings are used from the
        // start.
        return Play(clip, new AudioSourceData(presenter.Node.Add(new Speaker { Loops = true }), Level(volumeProportion)) { IsMusic = true });
    }

    public void StopPlayingMusicClip(int audioCode) => StopPlayingClip(audioCode);

    public void PausePlayingClip(int audioCode)
    {
        if (sourceMedia.GetValueOrDefault(audioCode) is { } entry)
        {
            entry.Source.Pause();
            // Protects the entry from the sweep, which would otherwise take a silent speaker for
            // an ended one.
            entry.OnPause = true;
        }
    }

    public void ResumeClipIfInPause(int audioCode)
    {
        if (sourceMedia.GetValueOrDefault(audioCode) is { } entry)
        {
            entry.Source.Resume();
            entry.OnPause = false;
        }
    }

    public bool IsMusicClipCodePlaying(int audioCode) => IsAudioClipCodePlaying(audioCode);

    /// <summary>
    /// Holds a volume within 0 to 1: 1.7 gives 1 and -0.2 gives 0. NaN fails the comparison and
    /// gives 0 too.
    /// </summary>
    private static float Level(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    private int Play(Sound? clip, AudioSourceData entry)
    {
        // Must come before the new entry is added: its speaker is not playing yet and would be
        // swept out.
        ScanForEndedSources();
        // Codes count up from 1, so an old code does not reach a newer sound.
        entry.AudioCode = ++audioCodeIndex;
        sourceMedia[entry.AudioCode] = entry;
        // Set before the clip starts, so that no part of it is heard at the wrong level.
        ApplyVolume(entry);
        entry.Source.Play(clip);
        return entry.AudioCode;
    }

    private void ScanForEndedSources()
    {
        // Current .NET lets a dictionary lose entries while it is being enumerated; adding one
        // here would throw.
        foreach (AudioSourceData entry in sourceMedia.Values)
        {
            if (!entry.OnPause && !entry.Source.IsPlaying)
            {
                StopPlayingClip(entry.AudioCode);
            }
        }
    }

    private void Switch(SavableValue<bool> setting, bool on)
    {
        // An unchanged switch is neither written nor applied again.
        if (setting.Value != on)
        {
            Assign(setting, on);
        }
    }

    private void Assign<T>(SavableValue<T> setting, T value)
        where T : unmanaged
    {
        // Must be set first, since ApplyVolume reads the settings anew for each sound.
        setting.Value = value;
        foreach (AudioSourceData entry in sourceMedia.Values)
        {
            ApplyVolume(entry);
        }
    }

    private void ApplyVolume(AudioSourceData entry)
    {
        (bool on, float volume) = entry.IsMusic ? (IsMusicEnabled, MusicVolume) : (IsSoundEnabled, SoundVolume);
        // A clip asked for at 0.5 under a stored volume of 0.4 plays at 0.2. Switched off, it is
        // silenced but not stopped, so it can be heard again when the switch returns. The stored
        // volume is limited once more because it may come straight from the settings.
        entry.Source.Volume = on ? entry.RequestedVolume * Level(volume) : 0;
    }

    /// <summary>
    /// RequestedVolume stays as the caller asked, so the real volume can be worked out afresh after
    /// each change of settings.
    /// </summary>
    private sealed record AudioSourceData(Speaker Source, float RequestedVolume)
    {
        public int AudioCode { get; set; }

        public bool IsMusic { get; init; }

        public bool Is3Dsound => CachedTransform is not null;

        public Vector3 SourceRequestedPos { get; set; } = Vector3.One;

        public bool OnPause { get; set; }

        public Node? CachedTransform { get; init; }
    }
}
