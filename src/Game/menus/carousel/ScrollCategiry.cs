/// <summary>A silent carousel, for which every item that is sent to the centre counts as clicked.</summary>
public abstract class ScrollCategiry : SnapCarousel
{
    /// <summary>A word of replacement characters, as some of the carousel's log lines have them.</summary>
    public static string Blots(int count) => new('\uFFFD', count);

    protected override void OnTouchedBesideItems() => HandleReleaseLogic();

    protected override void OnCentring(Node item, Cause cause)
    {
        if (cause == Cause.Tap)
        {
            App.Log($"{Blots(8)} {Blots(3)} {Blots(7)}");
            App.Log(item.Name);
        }

        OnItemClicked(item);
    }
}
