/*
 * Changes a node's place, scale, angle, colour or opacity over time, as routines that do nothing
 * until they are run. Moves and scaling share Glide, which, like the rotation, gives OverTime a
 * setter for each fraction of the way. MoveOverSpeed instead steps frame by frame, and ActionWrong
 * chains rotations on a host component.
 */
namespace OrboUtils;

public static partial class Actions
{
    public static List<Node> ChildrenOfGameobject(Node obj) => GetChildrenOfGameobject(obj);

    /// <summary>
    /// The start is read when this is called, not when the routine first runs, so a move prepared
    /// early starts from the old place.
    /// </summary>
    public static IEnumerable<Wait> MoveOverSeconds(Node objectToMove, Vector2 end, float seconds) =>
        Glide(objectToMove, objectToMove.WorldPosition, end, seconds, place => objectToMove.WorldPosition = place);

    public static IEnumerable<Wait> MoveOverSecondsByRectTransform(Node objectToMove, Vector2 end, float seconds) =>
        Glide(objectToMove, objectToMove.AnchoredPosition, end, seconds, place => objectToMove.AnchoredPosition = place);

    public static IEnumerable<Wait> ScaleOverSeconds(Node objectToScale, Vector2 scaleTo, float seconds) =>
        Glide(objectToScale, objectToScale.Scale, scaleTo, seconds, scale => objectToScale.Scale = scale);

    public static IEnumerable<Wait> RotateOverSeconds(Node objectToRotate, float z, float seconds)
    {
        Quaternion start = AboutZ(objectToRotate.Angle);
        // Quaternions take the shorter way: from 350 to 10 degrees the node turns 20 degrees, not
        // 340. A turn from 0 to 360 therefore shows no motion. The last step sets z itself.
        return OverTime(objectToRotate, seconds, t => objectToRotate.Angle = t == 1 ? z : AngleOf(Quaternion.Lerp(start, AboutZ(z), t)));
    }

    public static IEnumerable<Wait> RotateOverSeconds(Node objectToRotate, Quaternion rotateTo, float seconds) =>
        RotateOverSeconds(objectToRotate, AngleOf(rotateTo), seconds);

    public static IEnumerable<Wait> ChangeColorOverTime(Node obj, Color end, float duration) =>
        ChangeColorOverTime(obj.Image, end, duration);

    public static IEnumerable<Wait> FadeOverTime(Node image, float opacity, float duration) =>
        FadeOverTime(image.Image, opacity, duration);

    public static IEnumerable<Wait> MoveOverSpeed(Node objectToMove, Vector2 end, float speed)
    {
        // The limit applies to the squared distance, so it stops within about 0.00001 units and
        // the division below never meets a zero length.
        while (!objectToMove.IsDestroyed && Vector2.DistanceSquared(objectToMove.WorldPosition, end) >= 9.9999994e-11f)
        {
            Vector2 left = end - objectToMove.WorldPosition;
            // Scales down the distance left: 10 units away, at speed 5 and 0.1 s a frame, the
            // factor is 0.95 and 9.5 remain. The floor of 0 prevents overshooting.
            objectToMove.WorldPosition = end - left * Math.Max(0, 1 - speed * objectToMove.Stage.FrameTime / left.Length());
            yield return Wait.Frame;
        }
    }

    /// <summary>A wobble that says no.</summary>
    public static IEnumerable<Wait> ActionWrong(Component host, Node obj)
    {
        if (obj.IsDestroyed)
        {
            yield return Wait.Frame;
        }

        // Angles are absolute, so the node ends at 0 whatever its angle was before. From 0, each
        // swing runs at 150 degrees a second.
        foreach ((float angle, float seconds) in new[] { (15f, 0.1f), (-15f, 0.2f), (15f, 0.2f), (0f, 0.1f) })
        {
            host.Run(RotateOverSeconds(obj, angle, seconds));
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// A fraction despite its name: 1 stands for the whole screen.
    /// </summary>
    public static Vector2 getScreenSizeInPoints(float percentage) =>
        App.Stage.Camera.ScreenToWorld((Vector2)App.Stage.Screen * percentage);

    public static Vector2 ConvertV3ToV2(Vector3 position) => new(position.X, position.Y);

    /// <summary>An object's collider is the shape in which it takes the pointer.</summary>
    public static bool IsObjectInCollider(Node obj, Node colliderObject) =>
        obj.Stage.Input.HitTest(obj.ToScreen.Translation) == colliderObject;

    /// <summary>
    /// The end value is set as given at t = 1, free of rounding.
    /// </summary>
    private static IEnumerable<Wait> Glide(Node target, Vector2 start, Vector2 end, float seconds, Action<Vector2> set) =>
        OverTime(target, seconds, t => set(t == 1 ? end : Vector2.Lerp(start, end, t)));

    private static Quaternion AboutZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>
    /// Undoes AboutZ: Z and W hold the sine and cosine of half the angle, hence the doubling. It
    /// fits only turns about the z axis.
    /// </summary>
    private static float AngleOf(Quaternion turn) => float.RadiansToDegrees(2 * MathF.Atan2(turn.Z, turn.W));
}
