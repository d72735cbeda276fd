/*
 * Builds the screen on which a level is picked before play: the top bar, the preview between two
 * arrows, three level toggles and the start button. Build makes the nodes first and then hands
 * them to one ChooseLevelDesign, which answers the clicks of the arrows, the toggles and the start
 * button. A swipe on the preview ends in that same design, through OnDrugPreviewController. Each
 * toggle repaints itself and tells the design only when it is switched on.
 */
namespace RoraVerorid;

/// <summary>The level screen: the picture between two arrows, three levels, and start.</summary>
public static class LevelScreen
{
    public const string Name = "ChooseLevel";
    public const string RimName = "Image-frame";
    public const string NumbersPath = "games/common/images/game-ui/numbers/";

    public static Node[] Build()
    {
        Vector2 origin = Device.IsLandscape ? Anchor.Centre : Anchor.Top;
        // The click handlers below capture this variable, not its present null, so it has to be
        // assigned before a click can arrive. The design itself needs the nodes that those
        // handlers sit on, which is why neither can be made first.
        ChooseLevelDesign design = null!;
        Node bar = UISceneMechanic.Build();
        Node canvas = ScreenCanvas("Level-canvas",
            Preview().At(origin, 0, 0).As(out Node preview),
            Arrow("arrow-left", () => design.OnChangeLeftButtonPressed()).At(origin, 0, 0).As(out Node left),
            Arrow("arrow-right", () => design.OnChangeRightButtonPressed()).At(origin, 0, 0).As(out Node right),
            new Node("levels", [.. Enumerable.Range(0, 3).Select(level => LevelToggle(level, () => design.OnLevelChosen(level)))])
                .With(new LineLayout { IsVertical = Device.IsLandscape, Spacing = 50 }).At(origin, 0, 0).As(out Node levels),
            RoundButton("start", "play", Paints.Leaf, () => design.OnStartPressed(), 250).At(origin, 0, 0).As(out Node start));

        design = canvas.Add(new ChooseLevelDesign
        {
            Header = bar["header"],
            levelGrid = levels,
            mainPicturesParent = preview,
            _arrowLeft = left,
            _arrowRight = right,
            _buttonStart = start,
        });
        // Added last because the swipe controller requires the finished design.
        preview.Add(new OnDrugPreviewController { _chooseLevel = design });
        return [bar, canvas];
    }

    private static Node Preview() =>
        Shape("preview", Color.White, radius: 20).Sized(770).TakingHits().Holding(
        [
            .. LevelManager.LevelIds.Select(level => Sheet("frame-" + level, Color.White).Filling()),
            new Node(RimName,
                DropShadow(48, 14).Layered(-1),
                Ring("rim", Paints.Paper, radius: 48, width: 30).Filling(),
                new Node("kind", [.. MechanicController.listOfGameMechanics.Select(Badge)]).At(Anchor.Top, 0, -4)).Filling(-20),
        ]);

    private static Node Badge(string kind) =>
        Disc(kind + "-badge", Paints.Paper, 128)
            .Holding(Disc("face", KindWidgets.Colors[kind], 108), KindWidgets.Glyph(kind, 70));

    private static Node Arrow(string name, Action onClick) => Shape(name, Color.White).Sized(132).OnClick(onClick);

    /// <summary>
    /// The level serves as an index into LevelColors and LevelIds, so both need an entry for 0, 1
    /// and 2. It also sets the stars, one more than the index: level 2 shows three.
    /// </summary>
    private static Node LevelToggle(int level, Action chosen)
    {
        Color color = ChooseLevelDesign.LevelColors[level];
        var toggle = new Toggle { IsExclusive = true };
        Node node = new Node(LevelManager.LevelIds[level],
                Disc("face", Color.White, 204).Holding(Shape("number", color).At(0, 18)).As(out Node face),
                Ring("ring", color, radius: 102, width: 14).Sized(204),
                Ring("rim", Color.White, radius: 113, width: 13).Sized(226),
                Row("stars", 0, [.. Enumerable.Range(0, level + 1).Select(_ => Icon("star", 34))]).At(0, -52).As(out Node stars))
            .With(new Image { Color = Paints.Shade.WithAlpha(0.14f), CornerRadius = 120, TakesHits = true }, toggle).Sized(240);
        // The first level starts switched on. Changed is subscribed only on the next line, so this
        // assignment paints the toggle without calling the design.
        Show(toggle.IsOn = level == 0);
        toggle.Changed += OnLevelChosen;
        return node;

        void OnLevelChosen(bool on)
        {
            Show(on);
            // Changed also comes when a toggle goes off, and then only the colours need to follow.
            if (on)
            {
                chosen();
            }
        }

        // Face and stars swap colours so that the stars stay visible: white on the level's colour
        // when on, the level's colour on white when off.
        void Show(bool on)
        {
            face.Image.Color = on ? color : Color.White;
            foreach (Node star in stars.Children)
            {
                star.Image.Color = on ? Color.White : color;
            }
        }
    }
}
