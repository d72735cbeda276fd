/// <summary>The parents' book of pages and its menu, which on an upright phone is a drawer.</summary>
public sealed class ParentalPageMenu : Component, IClickHandler
{
    private const string OwnIdentifier = "com.nuvokai.rora.verorid";
    private const float DimSeconds = 0.2f;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Runs in step with pageObjects: the entry at an index opens the page at the same index. Add
    /// to both lists in the same order, or a tap turns to the wrong page.
    /// </summary>
    private readonly List<Node> menuObjects = [];
    private readonly List<Node> pageObjects = [];
    /// <summary>
    /// Set on the first way out and not cleared again, since the screen is being left.
    /// </summary>
    private bool _isLeaving;

    public Node? menuShelf { get; init; }

    /// <summary>There whenever <see cref="menuShelf"/> is.</summary>
    public Image? darkLayerButtonImage { get; init; }

    public required Node pageAboutUs { get; init; }

    public required Node pageSettings { get; init; }

    public required Node pageDownloads { get; init; }

    public required Node pageHelpCenter { get; init; }

    public required Node pageMoreApps { get; init; }

    public required Node buttonAboutUs { get; init; }

    public required Node buttonSettings { get; init; }

    public required Node buttonDownloads { get; init; }

    public required Node buttonHelpCenter { get; init; }

    public required Node buttonMoreApps { get; init; }

    public Sound? clickSound { get; init; }

    public static IEnumerable<Wait> FadeOverTime(Image image, float opacity, float duration) =>
        Actions.FadeOverTime(image, opacity, duration);

    /// <summary>
    /// A click closes the drawer first, whether or not it hit an entry, and then turns the page if
    /// it did.
    /// </summary>
    public void OnPointerClick(PointerEvent eventData)
    {
        if (menuShelf is not null)
        {
            CloseDrawer(menuShelf);
        }

        // FindIndex gives -1 for a click beside the entries, which the pattern rejects. A click on
        // buttonSettings gives 1, and pageObjects[1] is pageSettings.
        if (menuObjects.FindIndex(entry => entry == eventData.Over) is >= 0 and int place)
        {
            Clicks.Play(clickSound);
            SetActiveMenu(menuObjects[place], pageObjects[place]);
        }
    }

    /// <summary>
    /// Marks one entry and shows one page, switching off the others in the lists. Pages outside the
    /// lists are not touched.
    /// </summary>
    public void SetActiveMenu(Node menuItem, Node pageObject)
    {
        menuObjects.ForEach(entry => Mark(entry, isChosen: entry == menuItem));
        pageObjects.ForEach(page => page.IsActive = page == pageObject);
        pageObject.MoveToFront();
    }

    public void MenuItemsOff() => menuObjects.ForEach(entry => Mark(entry, isChosen: false));

    public void OnMenuItemPressed() => MenuItemsOff();

    public void OnMenuButtonPressed()
    {
        Clicks.Play(clickSound);
        Dim(true);
        // Needs a menuShelf, as Dim needs its dark layer; a layout without a drawer must not call
        // this.
        Run(Slide(menuShelf!, toX: 0));
    }

    public void OnButtonDarkLayerPressed()
    {
        Clicks.Play(clickSound);
        CloseDrawer(menuShelf!);
    }

    public void OnBackButtonPressed()
    {
        // The back key gets through the fade, and one change of screen is enough.
        if (!_isLeaving)
        {
            _isLeaving = true;
            Clicks.Play(clickSound);
            SceneTransition.GoTo(SceneTransition._instance.previouSceneName, this);
        }
    }

    protected override void Start()
    {
        if (menuShelf is not null)
        {
            Dim(false);
            // Parks the drawer just outside the left edge, by its own width: one 600 wide waits at
            // -600 and slides in to 0.
            menuShelf.At(-menuShelf.Rect.Width, 0);
        }

        menuObjects.AddRange(buttonAboutUs, buttonSettings, buttonHelpCenter);
        pageObjects.AddRange(pageAboutUs, pageSettings, pageHelpCenter);

        // A copy published under another name has neither our downloads nor our shelf.
        bool isOwnBuild = AppIdentity.Package == OwnIdentifier;
        buttonDownloads.IsActive = buttonMoreApps.IsActive = isOwnBuild;
        // In a copy under another name these two pages never enter the lists, so SetActiveMenu
        // would not hide them; this line does.
        pageDownloads.IsActive = pageMoreApps.IsActive = false;
        if (isOwnBuild)
        {
            menuObjects.AddRange(buttonDownloads, buttonMoreApps);
            pageObjects.AddRange(pageDownloads, pageMoreApps);
            pageMoreApps.Get<ShelfForParents>().PlaceApps();
        }

        // Comes after both lists are complete, because it hides just the pages it finds there.
        SetActiveMenu(buttonAboutUs, pageAboutUs);

        // Drawn once unseen while the screen fades in, a page costs no more than its drawing when it is turned to; the
        // shelf's page has had its apps placed above.
        foreach (Node page in pageObjects.Where(page => page != pageAboutUs))
        {
            page.ReadyToShow();
        }

        // Paired with the unsubscribing in OnDestroyed, so that the back key does not call a menu
        // that is gone.
        EscapeButtonClickHandler.Subscribe(OnBackButtonPressed);
    }

    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(OnBackButtonPressed);

    private static void Mark(Node entry, bool isChosen)
    {
        entry["Text"].Get<Label>().IsBold = isChosen;
        // The entry's image is its highlight, made invisible by alpha while another page is
        // chosen.
        entry.Image.Alpha = isChosen ? 1 : 0;
    }

    private void CloseDrawer(Node drawer)
    {
        Dim(false);
        Run(Slide(drawer, toX: -drawer.Rect.Width));
    }

    private void Dim(bool dimmed)
    {
        // Hits are switched at once, not at the end of the fade, so a closing layer stops catching
        // taps immediately. Dimmed, it reaches an opacity of 30/255, about 0.12.
        darkLayerButtonImage!.TakesHits = dimmed;
        Run(FadeOverTime(darkLayerButtonImage, dimmed ? 30 / 255f : 0, DimSeconds));
    }

    private IEnumerable<Wait> Slide(Node drawer, float toX)
    {
        // Input is off for the 0.3 seconds of the slide, so no tap lands on a moving drawer; it
        // comes back once the move has ended.
        Stage.Input.IsEnabled = false;
        yield return drawer.MoveTo(new Vector2(toX, 0), SlideSeconds);
        Stage.Input.IsEnabled = true;
    }
}
