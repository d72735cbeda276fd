namespace RoraVerorid.Engine;

/// <param name="Length">Seconds.</param>
/// <param name="Pose">Shows the clip as it is so many seconds in.</param>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose, bool Loops = false);

/// <summary>
/// Plays one of its named clips at a time. The last pose stays; while the animator is not live, the clip waits.
/// </summary>
public sealed class Animator : Component
{
    private AnimationClip? _clip;
    private float _time;

    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    /// <summary>The clip that starts from its beginning whenever the animator is enabled.</summary>
    public string? Opening { get; init; }

    /// <summary>The name of the clip that is running, if any.</summary>
    public string? Playing => _clip?.Name;

    /// <summary>Of two clips with one name the later counts.</summary>
    public AnimationClip? Find(string name) => Clips.LastOrDefault(clip => clip.Name == name);

    /// <summary>Replaces what was playing; a name that no clip has only stops that.</summary>
    public void Play(string name)
    {
        (_clip, _time) = (Find(name), 0);
        _clip?.Pose(0);
    }

    protected override void OnEnabled()
    {
        if (Opening is not null)
        {
            Play(Opening);
        }
    }

    protected override void OnFrame()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        _time = clip.Loops ? (_time + Stage.FrameTime) % clip.Length : Math.Min(_time + Stage.FrameTime, clip.Length);
        _clip = _time < clip.Length ? clip : null;
        clip.Pose(_time);
    }
}
