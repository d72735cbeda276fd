/// <summary>Lays out the older main page: a header, two pages side by side, and a tab for each at the foot.</summary>
public sealed class MainGalleryDesign : Component
{
    private const string Images = "navigation/images/main-page/";

    public required Layout mainGalleryGrid;
    public required Layout personalGalleryGrid;
    public required Node personalGalleryScroll;
    public required Node bgGalleryTab;
    public required Node bgPersonalGalleryTab;
    public required Node header;
    public required Button buttonMechanics;
    public required Image bg;

    private float PageWidth => Node.Get<Canvas>().ReferenceResolution.X;

    protected override void Start()
    {
        DesignFootBar();
        DesignHeader();
        // Uses the height that DesignHeader has just set, so it must come after that call: 151 +
        // 40 = 191 on a tablet, 313 + 40 = 353 on a long phone, 216 + 40 = 256 elsewhere. The
        // other three sides come from the main grid and replace the personal grid's own.
        mainGalleryGrid.Padding = personalGalleryGrid.Padding = mainGalleryGrid.Padding with { Top = (int)header.Height + 40 };
        // The shift is relative, from beside the main page's place to one page further right, so
        // it may run only once.
        personalGalleryScroll.X += PageWidth;
        ShowPuzzleKind();
    }

    private static Sprite? KindIcon(string kind, string state) =>
        App.Resources.Sprite($"{Images}mechanics-buttons/icon-{kind}-{state}");

    private void DesignFootBar()
    {
        float height = Device.Class == Tablet ? 171.2f : 255;
        // Taken from the main tab's icon and applied to both tabs, but only on a tablet: an icon
        // 214 high gives 171.2 / 214 = 0.8.
        float iconScale = height / bgGalleryTab["icon"].Height;
        foreach (Node tab in new[] { bgGalleryTab, bgPersonalGalleryTab })
        {
            // Half the page each, so the two tabs together span its width.
            tab.Size = tab.Children[0].Size = new Vector2(PageWidth / 2, height);
            if (Device.Class == Tablet)
            {
                tab["icon"].Scaled(iconScale);
            }
            else if (Device.Class == LongPhone)
            {
                // Raises the icon by a tenth of the bar, 25.5 units, from where the page put it.
                tab["icon"].Y += height * 0.1f;
            }
        }
    }

    private void DesignHeader()
    {
        (float height, float buttonDrop) = Device.Class switch
        {
            Tablet => (151.2f, 0f),
            LongPhone => (313.2f, 43.2f),
            _ => (216f, 0f),
        };
        header.Sized(1080, height);

        // Only a tablet shrinks the buttons; elsewhere they keep the scale that the page gave them.
        foreach (Node button in header.Children.Where(child => child.TryGet<Button>() is not null))
        {
            if (Device.Class == Tablet)
            {
                button.Scaled(0.8f);
            }

            // Lowers the buttons by 43.2 within the taller header of a long phone; the drop is 0
            // on the other devices.
            button.Y -= buttonDrop;
        }
    }

    private void ShowPuzzleKind()
    {
        string kind = Choices.Kind;
        // An unknown kind gets the jigsaw icon, while the pressed sprite and the background stay
        // as the page set them.
        bool isKnown = MechanicController.mechanicSceneById.ContainsKey(kind);
        buttonMechanics.Node.Image.Sprite = KindIcon(isKnown ? kind : "jigsaw", "active");
        if (isKnown)
        {
            App.Log("mechanicName: " + kind);
            buttonMechanics.PressedSprite = KindIcon(kind, "press");
            bg.Sprite = App.Resources.Sprite($"{Images}bg-pattern/pattern-{kind}");
        }
    }
}
