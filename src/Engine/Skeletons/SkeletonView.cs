using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>Shows a skeleton stretched over its node, and plays one of its animations at a time.</summary>
public sealed class SkeletonView : Graphic
{
    private SkeletonPose? _pose;
    private Playback? _playing;
    private Brush? _brush;
    private Func<string, SkeletonPose.Cutout?>? _findPart;

    public event Action<SkeletonEvent>? EventReached;

    /// <summary>Setting it stops what was playing and shows the rest pose.</summary>
    public Skeleton? Skeleton
    {
        get;
        set
        {
            field = value;
            (_pose, _playing) = (value is null ? null : new SkeletonPose(value.Data), null);
            Redraw();
        }
    }

    /// <summary>The name of the animation that is running, if any.</summary>
    public string? Playing => _playing?.Animation.Name;

    protected internal override float Overhang => _pose is { Data: var data } ? data.Headroom * Node.Rect.Width / data.Width : 0;

    /// <summary>0 for an animation that the skeleton does not have.</summary>
    public float DurationOf(string animation) => Find(animation)?.Duration ?? 0;

    /// <summary>
    /// Replaces what was playing, whose completion then never comes. The last frame stays. An animation that
    /// the skeleton does not have is a rest pose that completes at once, so bad content cannot strand a caller.
    /// </summary>
    public void Play(string animation, bool loop = false, Action? completed = null)
    {
        _playing = new Playback(Find(animation) ?? new SkeletonAnimation(animation, 0, [], []), loop, completed, Stage.Time);
        Show(_playing.Animation, 0);
    }

    internal void Step()
    {
        if (_playing is not { Animation: var animation } playing)
        {
            return;
        }

        bool atEnd = Stage.HasReached(playing.StartedAt + animation.Duration);
        float time = atEnd ? animation.Duration : (float)(Stage.Time - playing.StartedAt);
        Show(animation, time);
        while (_playing == playing && playing.NextEvent < animation.Events.Count && animation.Events[playing.NextEvent].Time <= time)
        {
            SkeletonEvent reached = animation.Events[playing.NextEvent++];
            EventReached?.Invoke(reached);
        }

        if (atEnd && _playing == playing)
        {
            (playing.StartedAt, playing.NextEvent) = (playing.StartedAt + animation.Duration, 0);
            _playing = playing.Loops && animation.Duration > 0 ? playing : null;
            playing.Completed?.Invoke();
        }
    }

    protected internal override void Draw(Brush brush)
    {
        if (_pose is not null)
        {
            brush.Canvas.Scale(brush.Box.Width / _pose.Data.Width, brush.Box.Height / _pose.Data.Height);
            _brush = brush;
            _pose.Draw(brush.Canvas, _findPart ??= FindPart, brush.Tinting());
        }
    }

    protected override void OnEnabled() => Stage.Tweens.Skeletons.Add(this);

    protected override void OnDisabled() => Stage.Tweens.Skeletons.Remove(this);

    private SkeletonPose.Cutout? FindPart(string file)
    {
        Sprite part = Skeleton!.Part(file);
        // A part's pixels are drawn one to one of the skeleton's units.
        return _brush!.PixelsOf(part.Texture, unitsPerPixel: 1) is (var pixels, var sampling)
            ? new(pixels, part.SourceIn(pixels), sampling, Skeleton.CellsOf(file))
            : null;
    }

    private SkeletonAnimation? Find(string animation) => Skeleton?.Data.Animations.GetValueOrDefault(animation);

    private void Show(SkeletonAnimation animation, float time)
    {
        _pose?.Apply(animation, time);
        Redraw();
    }

    private sealed class Playback(SkeletonAnimation animation, bool loops, Action? completed, double startedAt)
    {
        public SkeletonAnimation Animation => animation;

        public bool Loops => loops;

        public Action? Completed => completed;

        public double StartedAt { get; set; } = startedAt;

        public int NextEvent { get; set; }
    }
}
