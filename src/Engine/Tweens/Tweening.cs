/*
 * Builds tweens for nodes, graphics and other components, and hands them to the stage's Tweens,
 * which steps them. Each method gives a begin function that runs at the tween's first step, after
 * any delay, reads the start there and returns the action that takes the eased progress. Blend
 * writes absolute values, so of two such tweens on one property the later write wins. Nudge adds
 * small moves, which sum with other movement. The target given to the tween, node or component,
 * decides which KillTweens call stops it.
 */
namespace RoraVerorid.Engine;

/// <summary>One-line tweens. The ease is <see cref="Ease.OutQuad"/> unless <see cref="Tween.Eased"/> says otherwise.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Node node, Vector2 anchoredPosition, float seconds) =>
        node.Blend(() => node.AnchoredPosition, value => node.AnchoredPosition = value, anchoredPosition, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => node.Blend(() => node.Y, value => node.Y = value, y, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        node.Blend(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveWorldTo(this Node node, Vector2 position, float seconds) =>
        node.Blend(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

    /// <summary>Adds to whatever else moves the node meanwhile.</summary>
    public static Tween MoveWorldBy(this Node node, Vector2 offset, float seconds) =>
        node.Nudge(step => node.WorldPosition += step, progress => offset * progress, seconds);

    /// <summary>Rattles the node around its place, less and less.</summary>
    public static Tween Shake(this Node node, Vector2 strength, int swings, float seconds) => node
        .Nudge(step => node.AnchoredPosition += step, t => strength * MathF.Sin(t * swings * MathF.PI) * (1 - t), seconds)
        .Eased(Ease.Linear);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        node.Blend(() => node.Size, value => node.Size = value, size, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Blend(() => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>The shortest way round.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        node.Blend(() => degrees + MathF.IEEERemainder(node.Angle - degrees, 360), value => node.Angle = value, degrees, seconds);

    /// <summary>
    /// Turns by an amount and not to an angle: from a yaw of 30, a turn by 360 makes a full round
    /// and ends at 390.
    /// </summary>
    public static Tween YawBy(this Node node, float degrees, float seconds) => node.Animate(seconds, () =>
    {
        float from = node.Yaw;
        return progress => node.Yaw = from + degrees * progress;
    });

    /// <summary>Fades the node with everything below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Blend(() => node.Alpha, value => node.Alpha = value, alpha, seconds);

    /// <summary>
    /// Changes this graphic's alpha and not the node's. The graphic is the target, so KillTweens on
    /// its node leaves this fade running.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) => graphic.Animate(seconds, () =>
    {
        float from = graphic.Alpha;
        return progress => graphic.Alpha = float.Lerp(from, alpha, progress);
    });

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) => graphic.Animate(seconds, () =>
    {
        // Read at the first step, so a delayed tint starts from the colour the graphic has by
        // then.
        Color from = graphic.Color;
        return progress => graphic.Color = Color.Lerp(from, color, progress);
    });

    /// <summary>Any other tween: <paramref name="begin"/> reads the start and returns what to do with the eased progress.</summary>
    public static Tween Animate(this Node node, float seconds, Func<Action<float>> begin) =>
        node.Stage.Tweens.Start(new Tween(node, node, seconds, begin));

    /// <summary>
    /// The node owns the tween, which ends when that node is destroyed, while the component is the
    /// target that KillTweens looks for.
    /// </summary>
    public static Tween Animate(this Component component, float seconds, Func<Action<float>> begin) =>
        component.Stage.Tweens.Start(new Tween(component.Node, component, seconds, begin));

    /// <summary>Kills the node's own tweens, and none of its components' or children's.</summary>
    public static void KillTweens(this Node node) => node.Stage.Tweens.Kill(node);

    /// <summary>
    /// Stops the tweens started through this component where they are; their Then actions do not
    /// run.
    /// </summary>
    public static void KillTweens(this Component component) => component.Stage.Tweens.Kill(component);

    /// <summary>
    /// Carries the number in both halves of a vector and writes back X, so that numbers and vectors
    /// share one blend.
    /// </summary>
    private static Tween Blend(this Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        node.Blend(() => new Vector2(read()), value => write(value.X), new Vector2(to), seconds);

    private static Tween Blend(this Node node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        node.Animate(seconds, () =>
        {
            // The start may be an equal of the present value. For TurnTo from 350 to 10 degrees,
            // IEEERemainder(340, 360) is -20, so the start is -10 and the node turns 20 degrees,
            // not 340.
            Vector2 from = read();
            // At progress 1 the target itself is written, since the sum could miss it by a
            // rounding error. Eases such as OutBack pass 1 on the way, and the value then
            // overshoots.
            return progress => write(progress == 1 ? to : from + (to - from) * progress);
        });

    private static Tween Nudge(this Node node, Action<Vector2> moveBy, Func<float, Vector2> path, float seconds) =>
        node.Animate(seconds, () =>
        {
            // The share of the path already applied. With an offset of 100, progress 0.5 moves the
            // node by 50 and progress 0.75 by 25 more. The path of Shake ends at zero, so its
            // moves cancel out.
            Vector2 moved = Vector2.Zero;
            return progress =>
            {
                Vector2 now = path(progress);
                moveBy(now - moved);
                moved = now;
            };
        });
}
