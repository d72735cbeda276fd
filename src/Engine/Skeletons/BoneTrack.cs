namespace RoraVerorid.Engine;

public enum BoneChannel
{
    /// <summary>X and Y are pixels away from the still picture, y down.</summary>
    Move,

    /// <summary>X is degrees, clockwise.</summary>
    Turn,

    /// <summary>X and Y are factors.</summary>
    Scale,

    /// <summary>X is the opacity, in place of the bone's own.</summary>
    Fade,
}

/// <param name="Ease">The ease on the way into this key.</param>
public readonly record struct Keyframe(float Time, float X, float Y, Ease Ease);

/// <summary>How one channel of one bone changes over an animation.</summary>
public sealed record BoneTrack(int Bone, BoneChannel Channel, IReadOnlyList<Keyframe> Keys)
{
    /// <summary>Before its first key and after its last, a track holds that key's value.</summary>
    public Vector2 At(float time)
    {
        Keyframe from = Keys[0];
        for (int i = 1; i < Keys.Count && time >= from.Time; i++)
        {
            Keyframe to = Keys[i];
            if (time < to.Time)
            {
                return Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }

            from = to;
        }

        return new(from.X, from.Y);
    }
}
