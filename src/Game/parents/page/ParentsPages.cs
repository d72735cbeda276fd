/*
 * Builds the node trees of the five pages in the parents' book and wires their buttons to the
 * components that do the work. Each page method lays out its content with the PageKit, whose width
 * also decides the number of columns, then creates a controller that is given the nodes it must
 * change and attaches it to the tree. The private helpers make the parts, such as the foldable
 * help topics. Lines and links that depend on the publisher's website or mail address are left out
 * when that option is null.
 */
using static RoraVerorid.PageKit;

namespace RoraVerorid;

/// <summary>The five pages of the parents' book.</summary>
internal sealed class ParentsPages(PageKit kit)
{
    private static LaunchOptions Options => App.Host.Options;

    public Node AboutUs()
    {
        Node banner = Picture("banner", "ui/parents-banner");
        banner.Image.CornerRadius = 40;
        banner.With(new StrechImage { relativeRect = banner, strechRelativeToWidth = kit.Width, considerDeviceRatio = false });
        // WebsiteLine and Links are spread into the lists, so without a website or mail address
        // they add nothing, not even an empty card.
        return kit.Page("page-about-us", "parents.about",
        [
            banner.Holding(Picture("app-icon", "ui/app-icon").Filling(44)),
            kit.Card("story", kit.Prose("prose",
                [kit.Paragraph("parents.about.game", AppIdentity.Title), kit.Paragraph("parents.about.pace"), .. WebsiteLine()])),
            .. Links(),
            Caption("version", $"{AppIdentity.Title} {AppIdentity.Version}", 30, Calm.Quiet).Sized(kit.Width, 60),
        ]);
    }

    public Node Settings()
    {
        // The language grid below fills the card exactly: its cells, the 16 between them and the
        // padding of 32 at each side add up to the width. At 1200 there are 3 columns of 1152 / 3
        // - 16 = 368, and 3 * 368 + 2 * 16 + 64 = 1200.
        int columns = kit.Width > 1000 ? 3 : 2;
        Node track = Switch();
        // The page holds two scrolling columns in the same place, the settings and the language
        // list. The list starts inactive, and the controller is given both.
        Node page = new Node("page-settings",
            kit.Page("main-settings", "parents.settings", kit.Card("options",
                    kit.Link("language", "language", Paints.Sky, Caption("Text", "", 42).As(out Node chosen))
                        .As(out Node language),
                    kit.Rule(),
                    kit.Row("music", "music-on", Paints.Rose, RowLabel("parents.settings.music"), track).As(out Node music),
                    kit.Rule(),
                    kit.Link("notifications", "bell", Paints.Orange, RowLabel("parents.settings.notifications"))
                        .As(out Node reminders)))
                .As(out Node main),
            Calm.Scroll("language-list", kit.Width,
                    new Node("language-heading",
                            Calm.BarButton("language-back", "back", 120).Docked(Anchor.Left).As(out Node back),
                            Calm.Heading("parents.settings.choose-language", 56).Filling(new Insets(Left: 150)))
                        .Sized(kit.Width, 120).With(new Mirrored(back["icon"])),
                    Shape("languages", Color.White, 40).Sized(kit.Width, 0).As(out Node languages).With(new GridLayout
                    {
                        Columns = columns,
                        Cell = new Vector2((kit.Width - 48) / columns - 16, 104),
                        Spacing = new Vector2(16),
                        Padding = Insets.All(32),
                        FitsContent = true,
                    }))
                .Inactive().As(out Node list)).Filling();

        // The language template is passed as a method, not as a node, so each call builds a new
        // entry.
        var controller = new SettingsController
        {
            languageChosenText = chosen.Get<Label>(),
            languageContent = languages,
            textLanguageTemplate = LanguageEntry,
            languageScrollView = list,
            mainSettingsScroll = main,
            bgMusicButtonSwitcher = track,
        };
        // Its text is there from the start, like the other rows', so that the hidden page can be readied.
        (controller.languageChosenText.ReadsTags, controller.languageChosenText.Alignment, controller.languageChosenText.Text) =
            (true, Anchor.Left, SettingsController.Chosen(App.Stage.Languages.Current));
        language.OnClick(controller.OnChooseLangOptionChosen);
        back.OnClick(controller.OnBackBtnPressed);
        // Two handlers share the row's click: the switch moves its knob and colour, and the
        // controller is told of the press. ButtonSwitcher itself does not touch the music.
        music.OnClick(track.Get<ButtonSwitcher>().OnButtonSwitcherPressed).OnClick(controller.OnBackgroundControllerPressed);
        reminders.OnClick(controller.OpenSettings);
        return page.With(controller);
    }

    public Node HelpCenter() => kit.Page("page-help-center", "parents.help",
    [
        Topic("jigsaw", "kind-jigsaw", Paints.Coral),
        Topic("rotation", "kind-rotation", Paints.Orange),
        Topic("tetris", "kind-tetris", Paints.Leaf),
        Topic("cut", "kind-cut", Paints.Teal),
        Topic("flip", "kind-flip", Paints.Sky),
        Topic("slider", "kind-slider", Paints.Violet),
        Topic("add-photo", "photo", Paints.Rose),
        Topic("photos-kept", "lock", Calm.Accent, kit.Verbatim("folder", App.DataFolder)),
        .. MailLine(),
    ]);

    public Node Downloads()
    {
        Node button = Pill("clear-cache", "parents.downloads.clear");
        // Hidden until the button is pressed; the second click handler below shows it after
        // ClearCache has run.
        Node done = Calm.Line("cleared", "parents.downloads.cleared", 38, Calm.Accent, Anchor.Centre)
            .Sized(kit.Width, 70).Inactive();
        return kit.Page("page-downloads", "parents.downloads",
            kit.Card("about-downloads", kit.Prose("prose",
                kit.Paragraph("parents.downloads.kept"), kit.Paragraph("parents.downloads.safe"))),
            button.OnClick(button.Add(new ClearCache()).OnButtonClicked).OnClick(() => done.IsActive = true),
            done);
    }

    public Node MoreApps()
    {
        (int columns, float height) = kit.Width > 1000 ? (2, 220) : (1, 300);
        // The cells and the gaps of 24 between them fill the width: at 1200, two columns of 1224 /
        // 2 - 24 = 588 make 1200 with one gap, and at 900 the single column is 900 wide.
        var cell = new Vector2((kit.Width + 24) / columns - 24, height);
        Node page = kit.Page("page-more-apps", "parents.more-apps",
            kit.Card("no-apps", kit.Prose("prose", kit.Paragraph("parents.more-apps.none"))).As(out Node nothing),
            ShelfWidgets.Banner("big-banner", kit.Width, 190).Inactive().As(out Node banner),
            new Node("all-games").Sized(kit.Width, 0).As(out Node tiles)
                .With(new GridLayout
                {
                    Columns = columns,
                    Cell = cell,
                    Spacing = new(24),
                    FitsContent = true,
                    Alignment = Anchor.TopLeft,
                }),
            Pill("close-shelf", "parents.more-apps.close").As(out Node close));
        var shelf = new ShelfForParents
        {
            smallBannerTemplate = () => ShelfWidgets.Tile(cell.X, cell.Y),
            bigBannerItem = banner,
            allGames = tiles,
            EmptyNote = nothing,
        };
        close.OnClick(shelf.OnCloseButtonPresses);
        // The shelf must sit on the page's own node, because ParentalPageMenu fetches it from
        // there to place the apps.
        return page.With(shelf);
    }

    /// <summary>
    /// The knob is laid out at its "on" place, 30 to the right of the middle. ButtonSwitcher reads
    /// that in Start and mirrors it for "off".
    /// </summary>
    private static Node Switch() => Shape("switch", Calm.Accent, 40).Sized(140, 80)
        .Holding(Disc("knob", Color.White, 64).At(30, 0).As(out Node knob)).With(new ButtonSwitcher { switcher = knob });

    private static Node LanguageEntry() => Caption("language", "", 34).TakingHits()
        .Holding(new Node("outline").Filling().With(new Image { Color = Calm.Mist, CornerRadius = 30, StrokeWidth = 3 }));

    /// <summary>
    /// A card whose heading row folds and unfolds the answer below it. Nodes passed as more, such
    /// as the photo folder's path, follow the answer's text and fold with it.
    /// </summary>
    private Node Topic(string topic, string glyph, Color tint, params ReadOnlySpan<Node> more)
    {
        // Both chevrons lie in one node, and CollapsableMenu enables one at a time. They are not
        // passed to Row as arrows to mirror, since up and down stay the same in a language that
        // runs right to left.
        Node arrows = new Node("arrow", Chevron(90).As(out Node up), Chevron(-90).As(out Node down)).Sized(40);
        Node heading = kit.Row("help-" + topic, glyph, tint, RowLabel($"parents.help.{topic}"), arrows);
        Node answer = kit.Prose("answer", [kit.Paragraph($"parents.help.{topic}.text"), .. more]);
        // Replaces the margin that Prose sets, dropping the 38 at the top because the heading row
        // stands directly above.
        answer.Get<LineLayout>().Padding = new Insets(Bottom: 40);
        var block = new CollapsableMenu
        {
            colapsableText = answer.Inactive(),
            arrowTextShown = up.Image,
            arrowTextHidden = down.Image,
        };
        return kit.Card("topic", heading.OnClick(block.OnCollapsableMenuPressed), answer).With(block);
    }

    private IEnumerable<Node> WebsiteLine()
    {
        if (Options.Website is { } website)
        {
            // Empty for now: OpenUrlByPlatform writes the translated text with the website's name
            // when it is enabled. That text carries colour tags, hence ReadsTags.
            Node line = kit.Verbatim("website", "").TakingHits().With(new Button { Squashes = false });
            var opener = new OpenUrlByPlatform
            {
                _textWebsite = line.Get<Label>(),
                urlIOS = website,
                urlAndroid = website,
                urlAmazon = website,
            };
            opener._textWebsite.ReadsTags = true;
            yield return line.With(opener).OnClick(opener.OnUrlButtonPressed);
        }
    }

    private IEnumerable<Node> MailLine()
    {
        if (Options.MailAddress is { } mail)
        {
            // The link's id is the Contact constant. LinkOpener finds the id under the tap and
            // turns it into the mailto address, so the two must match.
            Node line = kit.Paragraph("parents.help.write",
                $"<color=#1f111fff><link=\"{LinkOpener.Contact}\">{mail}</link></color>");
            line.Get<Label>().ReadsTags = true;
            yield return kit.Prose("contact", line.TakingHits().With(new LinkOpener()));
        }
    }

    /// <summary>Only the links that the publisher has given an address.</summary>
    private IEnumerable<Node> Links()
    {
        // One opener serves all the rows, so its lock of one second holds across them: a tap on
        // the terms right after the privacy policy opens nothing.
        var opener = new LinkOpener();
        (string Id, string Glyph, Color Tint, string? Setting)[] links =
        [
            (LinkOpener.Privacy, "lock", Paints.Teal, Options.Website),
            (LinkOpener.Terms, "info", Paints.Sky, Options.Website),
            (LinkOpener.Contact, "mail", Paints.Orange, Options.MailAddress),
        ];
        // Each link that has a setting brings a rule before it. With only a website that gives
        // rule, privacy, rule, terms.
        Node[] rows = [.. links.Where(link => link.Setting is not null).SelectMany(link => new[]
        {
            kit.Rule(),
            kit.Link(link.Id, link.Glyph, link.Tint, RowLabel("parents.about." + link.Id))
                .OnClick(() => opener.OnLinkPressed(link.Id)),
        })];
        // The first rule is cut off, as it would stand above the first row. The check for no rows
        // comes first because AsSpan(1) throws on an empty array. The opener is attached to the
        // card, as it needs a node to run its routine.
        return rows is [] ? [] : [kit.Card("links", rows.AsSpan(1)).With(opener)];
    }
}
