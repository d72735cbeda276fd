/*
 * Builds two complete layouts of the parents' page, one with a sliding drawer and one with a fixed
 * side menu, and hands both to one ForParentsController. Each layout is a canvas around a node
 * called "book", which holds the pages and the menu made by the shared Pages and Menu. Bind then
 * puts a ParentalPageMenu on the book and finds pages and entries by their paths, so the book must
 * have its children before Bind runs. Back, menu and dark-layer clicks are connected last, because
 * their handlers belong to the component that Bind returns.
 */
namespace RoraVerorid;

/// <summary>The parents' page: a menu beside the pages, or on an upright phone a drawer over them.</summary>
public static class ParentsScreen
{
    public const string Name = "CustomParentalPage";

    /// <summary>
    /// Height of the upright top bar and of the bar above the menu entries. It is also taken off
    /// the height of the upright pages, so the three stay in line.
    /// </summary>
    private const float BarHeight = 180;
    /// <summary>
    /// Limits the side-menu layout alone; the drawer layout passes its own fixed 980.
    /// </summary>
    private const float WidestPage = 1100;

    /// <summary>
    /// Both layouts exist from the start and begin inactive. The out variables are set while the
    /// node's arguments are evaluated, before With reads them.
    /// </summary>
    public static Node[] Build() =>
    [
        new Node("ForParentsController",
                WithDrawer().Inactive().As(out Node upright), WithSideMenu().Inactive().As(out Node wide))
            .With(new ForParentsController { CanvasVerticalIphone = upright, CanvasHorizontalIpad = wide }),
    ];

    private static Node WithSideMenu()
    {
        const float MenuWidth = 520;
        Node canvas = ScreenCanvas("CanvasHorizontalIpad");

        // A tablet has room for more at the same size under the eye.
        float shortSide = DeviceInfo.IsIpad() ? 1440 : 1080;
        canvas.Get<Canvas>().ReferenceResolution = new Vector2(shortSide);
        // The aspect is read once, at build time, when the screen may still be upright; Max then
        // counts it as 1. At 16:9 with a short side of 1080, room is 1920 - 520 = 1400, and the
        // pages get min(1100, 1304) = 1100. At aspect 1 they get 1080 - 520 - 96 = 464.
        float room = shortSide * Math.Max(1, App.Stage.Camera.Aspect) - MenuWidth;

        Node book = Sheet("book", Calm.Ground).Holding(
            Pages(Math.Min(WidestPage, room - 96)).Filling(new Insets(Left: MenuWidth)),
            Menu(MenuWidth, Shape("bar", Calm.Accent).Holding(
                    Calm.BarButton("back", "back", 120).Docked(Anchor.Left, 32).As(out Node back),
                    Calm.Heading("parents.title", 50, Color.White).Filling(new Insets(Left: 178, Right: 20, Top: 12, Bottom: 12)))
                .With(new Mirrored(back["icon"])))
                .Along(Anchor.Left, MenuWidth));
        // Binding with neither drawer nor dark layer suits a menu that stays in view.
        back.OnClick(Bind(book, drawer: null, darkLayer: null).OnBackButtonPressed);
        return canvas.Holding(book.With(new Mirrored()));
    }

    private static Node WithDrawer()
    {
        const float DrawerWidth = 720;
        // Made before its children because two of them measure themselves against it: the pages
        // take its size less the bar, so a book 1920 high gives pages of 1740, and the drawer
        // takes its height. The drawer starts at minus its own width, just outside the left edge.
        Node book = Sheet("book", Calm.Ground);
        book.Holding(
            Pages(980).Docked(Anchor.Bottom).With(new StrechRectRelativeTo { relativeRect = book, offsetY = BarHeight }),
            Calm.Bar("parents.title", BarHeight,
                Calm.BarButton("back", "back", 120).Docked(Anchor.Left, 40).As(out Node back),
                Calm.BarButton("menu-button", "menu", 120).Docked(Anchor.Right, -40).As(out Node open)),
            Dimmer("dark-layer", alpha: 0).With(new Button { Squashes = false }).As(out Node dark),
            Menu(DrawerWidth, Shape("bar", Calm.Accent.Darker(0.12f))
                    .Holding(Calm.Heading("parents.title", 56, Color.White).Filling(40)))
                .Sized(DrawerWidth, 0).Docked(Anchor.Left, -DrawerWidth).As(out Node drawer)
                .With(new InheritRectSize { inheritedRect = book, inheritHeight = true }));
        ParentalPageMenu menu = Bind(book, drawer, dark.Image);
        back.OnClick(menu.OnBackButtonPressed);
        open.OnClick(menu.OnMenuButtonPressed);
        dark.OnClick(menu.OnButtonDarkLayerPressed);
        return ScreenCanvas("CanvasVerticalIphone", book);
    }

    /// <summary>
    /// Starts with the about-us page showing and the other four inactive. The name "pages" is the
    /// first step of the paths in Bind.
    /// </summary>
    private static Node Pages(float width)
    {
        var pages = new ParentsPages(new PageKit(width));
        return new Node("pages",
            pages.AboutUs(), pages.Settings().Inactive(), pages.HelpCenter().Inactive(),
            pages.Downloads().Inactive(), pages.MoreApps().Inactive());
    }

    /// <summary>
    /// The caller supplies the bar and this pins it on top. Entries are 128 high at steps of 140,
    /// leaving gaps of 12; place 2 sits at -180 - 32 - 280 = -492.
    /// </summary>
    private static Node Menu(float width, Node bar)
    {
        return Shape("menu", Color.White).TakingHits().Holding(
            bar.Along(Anchor.Top, BarHeight),
            Entry(0, "about-us", "info", "parents.about"),
            Entry(1, "settings", "settings", "parents.settings"),
            Entry(2, "help-center", "help", "parents.help"),
            Entry(3, "downloads", "download", "parents.downloads"),
            Entry(4, "more-apps", "apps", "parents.more-apps"));

        // An entry is no button: its click rises to the book, which knows the page that goes with it.
        Node Entry(int place, string name, string glyph, string key) => Shape("button-" + name, Calm.Ground, 36)
            .Sized(width - 48, 128).Docked(Anchor.Top, 0, -BarHeight - 32 - 140 * place).TakingHits()
            .With(new Mirrored()).Holding(
                Icon(glyph, 60, Calm.Accent).Docked(Anchor.Left, 36),
                Calm.Line("Text", key, 42).Filling(new Insets(Left: 124, Right: 16, Top: 6, Bottom: 6))
                    .With(new ControllerTextRightLanguages { _sizeFont = 44 }));
    }

    /// <summary>
    /// Runs once for each layout, so each book has its own menu component. The paths repeat names
    /// given elsewhere, such as "button-" plus the entry's name in Menu; rename a node and its path
    /// here must follow.
    /// </summary>
    private static ParentalPageMenu Bind(Node book, Node? drawer, Image? darkLayer) => book.Add(new ParentalPageMenu
    {
        menuShelf = drawer,
        darkLayerButtonImage = darkLayer,
        pageAboutUs = book["pages/page-about-us"],
        pageSettings = book["pages/page-settings"],
        pageHelpCenter = book["pages/page-help-center"],
        pageDownloads = book["pages/page-downloads"],
        pageMoreApps = book["pages/page-more-apps"],
        buttonAboutUs = book["menu/button-about-us"],
        buttonSettings = book["menu/button-settings"],
        buttonHelpCenter = book["menu/button-help-center"],
        buttonDownloads = book["menu/button-downloads"],
        buttonMoreApps = book["menu/button-more-apps"],
        clickSound = App.Resources.Sound("common/sounds/parents-tap"),
    });
}
