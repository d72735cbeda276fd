/// <summary>Holds icons back while the older gallery scrolls itself from far away, and ends that scroll at the top.</summary>
public sealed class ScrollController : Component
{
    public static int indexProviderScroll;
    public static ScrollController? Instance;
    public static bool isAutoScroll;
    public static bool canLoadIcon = true;

    protected override void OnCreated()
    {
        if (ClaimForTheRun(Instance))
        {
            Instance = this;
        }
    }

    protected override void OnFrame()
    {
        canLoadIcon |= isAutoScroll && indexProviderScroll <= 30;
        isAutoScroll &= indexProviderScroll > 0;
    }
}
