/*
 * Steps the running tweens in the order they were started, then the skeletons from last to first.
 * Kill only marks tweens, and Step drops the ended ones after its loop.
 */
namespace RoraVerorid.Engine;

/// <summary>Moves everything that animates by itself: tweens, then skeletons.</summary>
internal sealed class Tweens(Stage stage)
{
    private readonly List<Tween> _running = [];

    public List<SkeletonView> Skeletons { get; } = [];

    public Tween Start(Tween tween)
    {
        _running.Add(tween);
        return tween;
    }

    public void Kill(object target)
    {
        foreach (Tween tween in _running)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Step()
    {
        // The count is taken beforehand, so a tween started during this loop first moves in the
        // next Step.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            stage.Guard((Tween: _running[i], Stage: stage), static call => call.Tween.Step(call.Stage));
        }

        _running.RemoveAll(static tween => !tween.IsRunning);
        // A step may shorten the list: if six skeletons become three at index 5, the next index is
        // 2.
        for (int i = Skeletons.Count - 1; i >= 0; i = Math.Min(i, Skeletons.Count) - 1)
        {
            stage.Guard(Skeletons[i], static skeleton => skeleton.Step());
        }
    }
}
