namespace RoraVerorid.Engine;

/// <summary>
/// A number that changes over time, written key by key. Before the first key and after the last it holds still.
/// </summary>
public sealed class Curve(float first, float from = 0)
{
    private readonly List<(float Time, float Value, Ease Ease)> _keys = [(from, first, Ease.Linear)];

    /// <summary>Goes on to a value, which it reaches at that time.</summary>
    public Curve To(float value, float at, Ease ease = Ease.InOutSine)
    {
        _keys.Add((at, value, ease));
        return this;
    }

    public Curve HoldUntil(float time) => To(_keys[^1].Value, time);

    public float At(float time)
    {
        for (int i = 1; i < _keys.Count; i++)
        {
            if (time < _keys[i].Time)
            {
                var (before, after) = (_keys[i - 1], _keys[i]);
                float progress = Math.Max(0, (time - before.Time) / (after.Time - before.Time));
                return float.Lerp(before.Value, after.Value, after.Ease.At(progress));
            }
        }

        return _keys[^1].Value;
    }
}
