namespace RoraVerorid.Engine;

/// <summary>Plays one sound at a time, and falls silent when its node goes.</summary>
public sealed class Speaker : Component
{
    private Voice? _voice;

    public bool Loops { get; init; }

    public float Pitch { get; init; } = 1;

    /// <summary>
    /// Makes the sound a positioned one: at full volume within the near distance of the listener, then fading
    /// in inverse proportion as far as the far distance.
    /// </summary>
    public (float Near, float Far)? Reach { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = HeardVolume;
        }
    } = 1;

    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    private float HeardVolume => Reach is var (near, far)
        ? Volume * near / Math.Max(near, Math.Min(far, Vector3.Distance(new(Node.WorldPosition, 0), Stage.Audio.ListenerPosition)))
        : Volume;

    /// <summary>Null plays nothing.</summary>
    public void Play(Sound? sound)
    {
        Stop();
        _voice = sound is null ? null : Stage.Audio.Play(sound, Loops, Pitch, HeardVolume);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    protected override void OnFrame() => _voice?.Volume = HeardVolume;

    protected override void OnDisabled() => Stop();
}
