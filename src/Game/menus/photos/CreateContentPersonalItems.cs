/// <summary>The grid of the family's photos, after the tile that adds one.</summary>
public sealed partial class CreateContentPersonalItems : RecyclingGrid
{
    public required Func<Node> addButton;
    public List<string> personalImages = [];

    private Node? _addButton;

    public static void ReloadItems() => Actions.LoadScene(App.ScreenName);

    protected override void Start()
    {
        personalImages = PersonalPhotos.Stored();
        SetScaleUIHorizontal();
        Prepare(GridMetrics.ForThisDevice);
        Show(personalImages.Count + 1);
    }

    protected override Node? FixtureAt(int cell) => cell == 0 ? _addButton ??= addButton() : null;

    // A photo's tile knows by itself whether it is finished.
    protected override (string Id, bool IsDone)? PictureAt(int cell) =>
        personalImages.ElementAtOrDefault(cell - 1) is { } id ? (id, false) : null;
}
