/// <summary>Makes a category's icon swell and step out of line as it nears the centre, while its neighbours give way.</summary>
public sealed class ScaleIconsCategories : Component
{
    // Each "min" is the value at the centre, and each "max" the value away from it.
    private const float minScale = 1.5f;
    private const float maxScale = 1;
    private const float minSizeY = 360;
    private const float maxSizeY = 240;
    private const float offsetToScrolling = 40;

    private float distanceToCenter;
    private float minY;
    private float maxY;
    private ScrollIconsCategory scroll = null!;

    /// <summary>Over how many world units an icon shrinks, and how far out of line it stands at either end of that.</summary>
    public static (float Reach, float AtCentre, float Away) ForThisDevice => (Device.Class, Device.IsLandscape) switch
    {
        (Tablet, true) => (1, -45, 0),
        (LongPhone, true) => (1, -50, -10),
        (_, true) => (1, -42, 0),
        (Tablet, false) => (1, 10, -30),
        (LongPhone, false) => (0.7f, 20, 0),
        (_, false) => (1, 40, 0),
    };

    protected override void Start()
    {
        scroll = Node.Get<IconCategory>().scroll;
        (distanceToCenter, minY, maxY) = ForThisDevice;
        Pose(away: 0);
    }

    protected override void OnFrame()
    {
        float offset = scroll.Along(Node.WorldPosition);
        Pose(Math.Min(1, Math.Abs(offset) / distanceToCenter));

        (Node centred, Node next) = (scroll.GetCurrentObjectInCenter()!, scroll.GetNextObjectToCenter()!);
        float pitch = Math.Abs(scroll.Along(centred.WorldPosition - next.WorldPosition));

        // A lone icon is its own neighbour, and rounding must not jolt it aside as it comes to rest.
        float shift = offsetToScrolling * Math.Clamp(offset / Math.Max(pitch, 0.01f), -1, 1);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].AnchoredPosition = Device.IsLandscape ? new Vector2(0, shift) : new Vector2(shift, 0);
        }
    }

    private void Pose(float away)
    {
        Node.Scaled(float.Lerp(minScale, maxScale, away));
        if (Device.IsLandscape)
        {
            Node.X = float.Lerp(minY, maxY, away);
        }
        else
        {
            Node.Sized(float.Lerp(minSizeY, maxSizeY, away)).Y = float.Lerp(minY, maxY, away);
        }
    }
}
