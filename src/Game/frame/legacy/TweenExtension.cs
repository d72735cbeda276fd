/*
 * Wraps a node's tweens so that easing, delay and the choice of local or world space are given in
 * one call. DoTransform2D starts the scale, turn and move together with the same timing.
 */
namespace OrboUtils.CustomTweenExtension;

public static class TweenExtension
{
    extension(Node obj)
    {
        public void DoKill() => obj.KillTweens();

        public Tween DoMove2D(Vector2 position, bool isLocalPosition, float duration, Ease ease, float startDelay) =>
            (isLocalPosition ? obj.MoveLocalTo(position, duration) : obj.MoveWorldTo(position, duration)).Eased(ease).Delayed(startDelay);

        // TurnTo is given a local angle, so a world angle has the parent's subtracted: 90 under a
        // parent at 30 becomes 60. The parent's angle is read once, when the tween is made.
        public Tween DoRotate2D(float rotation, bool isLocalRotation, float duration, Ease ease, float startDelay) =>
            obj.TurnTo(isLocalRotation ? rotation : rotation - (obj.Parent?.WorldAngle ?? 0), duration).Eased(ease).Delayed(startDelay);

        public Tween DoScale2D(float scale, float duration, Ease ease, float startDelay) =>
            obj.ScaleTo(scale, duration).Eased(ease).Delayed(startDelay);

        /// <summary>Takes on another node's scale, angle and place; the tween returned is the move.</summary>
        public Tween DoTransform2D(Node transform, float duration, bool isLocalMove, bool isLocalRotation, Ease ease, float startDelay)
        {
            // Only X is read, so one factor stands for the whole scale.
            obj.DoScale2D(transform.Scale.X, duration, ease, startDelay);
            obj.DoRotate2D(isLocalRotation ? transform.Angle : transform.WorldAngle, isLocalRotation, duration, ease, startDelay);
            return obj.DoMove2D(isLocalMove ? transform.LocalPosition : transform.WorldPosition, isLocalMove, duration, ease, startDelay);
        }
    }
}
