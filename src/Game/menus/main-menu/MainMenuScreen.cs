/*
 * Puts the main menu together: the top bar, the picture grid, the mascot, the shelf and the quit
 * popup, each as a root node of its own. Bar makes the buttons first and gives them to a
 * MenuUIController, which handles their clicks. Some clicks are wired here and the others in the
 * controller's Start.
 */
namespace RoraVerorid;

public static class MainMenuScreen
{
    public static Node[] Build()
    {
        // Built ahead of the list because the settings popup on the bar needs the mascot's
        // controller.
        Node mascotCanvas = CanvasCharacter.Build(out CharacterSpineController mascot);
        return
        [
            Bar().WithSettingsPopup(mascot),
            new CreateContentItems().Build(),
            mascotCanvas,
            ScreenCanvas("Shelf-canvas", ShelfCanvasController.Build().At(Anchor.BottomRight, -140, 0)),
            QuitGamePopup.Build(),
        ];
    }

    /// <summary>The child's buttons hang from the middle of the band, and the parents' sit small and plain at its ends.</summary>
    private static Node Bar()
    {
        // A stored kind that is not in the list of mechanics gets the jigsaw glyph; the stored
        // choice itself is left alone.
        string kind = MechanicController.listOfGameMechanics.Contains(Choices.Kind) ? Choices.Kind : "jigsaw";
        Node arc = TopBar.Arc("arc", "arc-panel",
            TopBar.SpriteButton("button-category", "button-category").As(out Node categories),
            TopBar.SpriteButton("button-photo", "button-photo").As(out Node photos),
            TopBar.GlyphButton("button-mechanic", "kind-" + kind, Paints.Leaf, null).As(out Node kinds),
            TopBar.SpriteButton("button-favorites", "button-favorites").As(out Node favorites),
            TopBar.SpriteButton("button-settings", "button-settings").As(out Node settings));

        // The group is lowered by the bar; the arc lies that much higher in it, so that the scallops always meet the band.
        Node group = new Node("group-buttons", arc.Docked(Anchor.Top, 0, 10)).Docked(Anchor.Top, 0, -10);
        // The buttons have to exist before the controller, whose required properties take their
        // images. That is why the mechanic button is made with a null action and gets its click
        // just after this.
        var bar = new MenuUIController
        {
            _groupButtons = group,
            _buttonCategory = categories.Image,
            _buttonPhotoGallery = photos.Image,
            _buttonFavorites = favorites.Image,
            _buttonSettings = settings.Image,
            _parentalGate = ParentalGateMath.instance.Node,
        };
        kinds.OnClick(bar.OnMechanicButtonPressed);

        Node canvas = TopBar.Build("Menu-canvas", bar, arc, group);
        float inset = Device.IsLandscape ? 100 : 72;
        bar.header.Node.Holding(
            ParentsButton("button-orientation", "turn-device", bar.ChangeOrientation).At(Anchor.BottomLeft, inset, 50),
            ParentsButton("button-parents", "parents", bar.OnParentalPageButtonPressed).At(Anchor.BottomRight, -inset, 50));
        return canvas;
    }

    /// <summary>
    /// The node that takes the click measures 120 by 100, larger than the 80 wide disc drawn in it.
    /// </summary>
    private static Node ParentsButton(string name, string glyph, Action onClick) =>
        new Node(name, Disc("disc", Color.White.WithAlpha(0.55f), 80), Icon(glyph, 54, Paints.Ink.WithAlpha(0.75f)))
            .Sized(120, 100).OnClick(onClick);
}
