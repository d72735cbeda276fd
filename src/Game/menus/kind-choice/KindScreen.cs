/*
 * Assembles the node tree of the screen where a puzzle kind is chosen, then adds two components
 * that run it. Build lays out the background, illustrations, header and shelf; MechanicController
 * handles choosing and leaving, and MechanicDesignByDevice sets sizes, positions and theme images
 * when it starts. Tiles and illustrations are made from the same list, since the controller pairs
 * them by position.
 */
namespace RoraVerorid;

/// <summary>The puzzle-kind screen: six tiles on a shelf, beside a moving picture of how the chosen one is played.</summary>
public static class KindScreen
{
    public const string Name = "MechanicChoice";

    public static Node[] Build()
    {
        bool wide = Device.IsLandscape;
        bool uprightTablet = !wide && Device.Class == Tablet;
        // The click handlers below capture this variable, not its value, so they may be written
        // before the controller exists; it is assigned before Build returns.
        MechanicController choice = null!;
        // The background must stay the canvas's first child and the dots its first child, because
        // MechanicDesignByDevice finds both by index.
        Node canvas = ScreenCanvas("Mechanic-canvas",
            Sheet("bg", Color.White).Holding(new Node("dots").With(new Image { Mode = ImageMode.Tile }).Filling()),
            new Node("illustrations", [.. MechanicController.listOfGameMechanics.Select(Illustration)])
                .At(wide ? Anchor.Left : Anchor.Bottom, 0, 0).As(out Node illustrations),
            Ledge("header", wide ? Anchor.Left : Anchor.Top).Holding(
                Sheet("back", Color.White).At(wide ? Anchor.Top : Anchor.Left, wide ? 0 : 650, 0)
                    .Sized(132, 140).Holding(Sheet("arrow", Color.White))
                    .OnClick(() => choice.OnBackButtonPressed()).As(out Node back))
                .As(out Node header),
            Ledge("shelf", wide ? Anchor.Right : Anchor.Bottom).Holding(
                Picture("puzzle-pieces", "games/common/images/game-ui/puzzle-pieces")
                    .At(Anchor.Bottom, uprightTablet ? 610 : 380, 0).As(out Node pieces),
                new Node("grid", [.. MechanicController.listOfGameMechanics.Select(KindToggle)])
                    .At(Anchor.Bottom, 0, 0).With(new GridLayout { Cell = new(270, 270) }).As(out Node grid),
                KindWidgets.StartButton("go", () => choice.OnStartButtonPressed()).At(Anchor.Bottom, 0, 0).As(out Node go))
                .As(out Node shelf));

        choice = canvas.Add(new MechanicController
        {
            gridMechanics = grid,
            illustrations = illustrations.Children,
            audioSource = canvas.Add(new Speaker()),
            clickSound = App.Resources.Sound("common/sounds/kind-tap"),
        });
        canvas.Add(new MechanicDesignByDevice
        {
            shelf = shelf,
            canvasMechanic = canvas,
            goButton = go,
            gridMechanics = grid,
            illustrationsParent = illustrations,
            header = header,
            _buttonBack = back,
            _imageBgPazles = pieces,
        });
        return [canvas];

        Node KindToggle(string kind) => Tile(kind).OnClick(() => choice.OnTogglePressed());

        // An upright tablet's illustrations hang from a point well above the middle of their space.
        Node Illustration(string kind) => KindIllustration.Build(kind).At(0, uprightTablet ? -228 : 0).Inactive();
    }

    /// <summary>
    /// Vector2.One - edge is the opposite side: (0, 0.5) gives (1, 0.5). The line and shadow thus
    /// sit on the ledge's inner side, with their pivots turned to the ledge.
    /// </summary>
    private static Node Ledge(string name, Vector2 edge) =>
        Shape(name, Color.White).Along(edge, 0).Holding(
            Shape("shadow", Paints.Shade.WithAlpha(0.1f)).Along(Vector2.One - edge, 20).PivotedAt(edge),
            Shape("line", ColorChangeController.CurrentPalette["contur"]).Along(Vector2.One - edge, 10).PivotedAt(edge));

    private static Node Tile(string kind)
    {
        // Ring first and face second: ChangeTheme themes them by those indexes.
        Node tile = new Node(kind,
            KindWidgets.TileRing().Filling(10).As(out Node ring),
            Shape("face", Color.White, 48).Filling(new Insets(28, 28, 28, 32)),
            Key("chosen", KindWidgets.Colors[kind], 48).Filling(new Insets(28, 28, 28, 32)).Inactive().As(out Node chosen),
            KindWidgets.Glyph(kind, 150).At(0, 5));
        tile.Add(new Toggle { IsExclusive = true }).Changed += ShowChosen;
        return tile.TakingHits().With(new MechanicItemConroller { outlineGameObject = ring });

        void ShowChosen(bool on)
        {
            chosen.IsActive = on;
            // Stops a running scale first, so that quick switching does not leave two tweens
            // pulling at the same tile.
            tile.KillTweens();
            tile.ScaleTo(on ? 1.05f : 1, 0.25f).Eased(Ease.OutBack);
        }
    }
}
