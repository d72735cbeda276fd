/// <summary>The carousel of categories. It only moves the icons: each changes the category on reaching the centre.</summary>
public sealed class ScrollIconsCategory : ScrollCategiry
{
    /// <summary>
    /// Passed on as negative spacing: icons 240 long then stand 180 apart.
    /// </summary>
    private const float Overlap = 60;

    public required CreateContentCategories contentCategories;
    public required Func<Node> _iconCategoryPrefab;

    private Node? startObj;
    private IImagesProvider _imagesProvider = null!;

    protected override void OnCreated() => _imagesProvider = AllServices.Container.Single<IImagesProvider>();

    protected override void Start()
    {
        List<Node> icons = [.. _imagesProvider.NamesAvailableCategoriesList.Select(MakeIcon)];
        // Null if no icon bears the grid's category; ScrollToItem then does nothing and the first
        // icon stays at the centre.
        startObj = icons.Find(icon => icon.Get<IconCategory>().NameCategory == contentCategories.CurentNameCategory);
        CreateScrollView(icons, -Overlap);
        SetTouchEnabled(true);
        // Needs the row that CreateScrollView makes. The icon placed here already bears the grid's
        // category, so its swelling does not load the pictures again. Without animation, speedMove
        // has no effect.
        ScrollToItem(startObj, withAnimation: false, speedMove: 0.3f);
    }

    protected override void OnItemClicked(Node? item) => App.Log("clik " + item?.Name);

    protected override void OnItemPressed(Node? item) => App.Log("Pressed" + item?.Name);

    protected override void OnItemReleased(Node? item) => App.Log("Released " + item?.Name);

    protected override void OnInnerItemClicked(Node? touched) => LogInner("clik", touched);

    protected override void OnInnerItemPressed(Node? touched) => LogInner("Pressed", touched);

    protected override void OnInnerItemReleased(Node? touched) => LogInner("Released", touched);

    private static void LogInner(string word, Node? touched) => App.Log($"{word} {Blots(6)}{touched?.Name}");

    private Node MakeIcon(string name)
    {
        // Filled in here because Start needs them: IconCategory loads its picture by NameCategory,
        // and ScaleIconsCategories takes scroll from this component.
        IconCategory icon = _iconCategoryPrefab().Get<IconCategory>();
        (icon.NameCategory, icon.contentCategories, icon.scroll) = (name, contentCategories, this);
        return icon.Node;
    }
}
