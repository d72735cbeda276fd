namespace OrboUtils.CustomAnimationDuration;

/// <summary>How long a move should take, by how much of the screen it crosses.</summary>
public static class AnimationDuration
{
    public static float GetDefault(Vector2 pos1, Vector2 pos2) =>
        Math.Clamp(Vector2.Distance(pos1, pos2) / ScreenUtils.ConstantValue(0.8f), 0.3f, 1.8f);

    public static float GetDefault(Node item1, Node item2) => GetDefault(item1.WorldPosition, item2.WorldPosition);
}
