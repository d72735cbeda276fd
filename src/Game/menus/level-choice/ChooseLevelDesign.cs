/// <summary>The screen between a tapped picture and its game, where the puzzle kind and the level are chosen.</summary>
public sealed partial class ChooseLevelDesign : Component
{
    /// <summary>Easy, medium and hard.</summary>
    public static readonly Color[] LevelColors = [Color.Rgb(0x6FB000), Color.Rgb(0xFFA506), Color.Rgb(0xF2669F)];

    public required Node Header;
    public Node? canvasMechanic;
    public required Node levelGrid;
    public required Node mainPicturesParent;
    public required Node _arrowLeft;
    public required Node _arrowRight;
    public required Node _buttonStart;
    public Levels currentLevel;

    /// <summary>
    /// The level stored when the screen was created, kept because Start overwrites Choices.Level
    /// before the toggles are set.
    /// </summary>
    private string tempLevelId = "";
    /// <summary>
    /// False until Start is nearly done, so that setting up the level makes no click sound.
    /// </summary>
    private bool isCanClick;
    private IAnalyticService _analyticService = null!;

    // The resources hold art only while something else does: these lines, painted ahead, must last until they are shown.
    private readonly List<Sprite> _linesBeside = [];

    // The names go on the wire.
    public enum Levels
    {
        /// <summary>
        /// The values serve as indexes into LevelManager.LevelIds, LevelColors and the picture's
        /// frames, so all of these must keep the same order.
        /// </summary>
        EASY,
        MEDIUM,
        HARD,
    }

    /// <summary>
    /// Pairs each toggle's place in the grid, which is its level, with the number image two steps
    /// down in it.
    /// </summary>
    private IEnumerable<(int Level, Image Number)> Numbers =>
        levelGrid.Children.Select(toggle => toggle.Children[0].Children[0].Image).Index();

    /// <summary>
    /// Shows the frame of one level and stores that level's id as the choice. A level without an id
    /// still switches the frames, but leaves the stored choice alone.
    /// </summary>
    public void ActionOnSelectedLevel(Levels level)
    {
        foreach ((int place, Node child) in mainPicturesParent.Children.Index())
        {
            // The rim is a child of the same parent and stays visible at each level.
            child.IsActive = place == (int)level || child.Name == LevelScreen.RimName;
        }

        if (LevelManager.LevelIds.ElementAtOrDefault((int)level) is not { } levelId)
        {
            return;
        }

        // Compared before the choice is stored below, so choosing the same level again is silent.
        if (isCanClick && Choices.Level != levelId)
        {
            App.Log($"{(int)level + 1}");
            Clicks.Play();
        }

        Choices.Level = levelId;
    }

    /// <summary>
    /// An unknown level has index -1, for which ElementAtOrDefault returns null, and no toggle
    /// changes.
    /// </summary>
    public void SetActiveLevel(string level) =>
        levelGrid.Children.ElementAtOrDefault(LevelManager.LevelIds.IndexOf(level))?.Get<Toggle>().IsOn = true;

    public void SetChosenLevel(Levels level) => ActionOnSelectedLevel(currentLevel = level);

    public void OnLevelChosen(int level)
    {
        // Any int can be cast to the enum, so a number outside 0 to 2 is dropped here; the colours
        // then follow the level still stored.
        if (Enum.IsDefined((Levels)level))
        {
            SetChosenLevel((Levels)level);
        }

        ChangeColorNumber(Choices.Level);
    }

    /// <summary>A stored kind that the game does not know is shown as the one that Start will play in its place.</summary>
    public void LoadImagesByLevel()
    {
        string kind = MechanicController.KnownOrFirst(Choices.Kind);
        List<Texture> unseen = [];
        // Zip pairs by place and ends with the shorter list, so the frames must come first among
        // the children, in level order, with the rim after them.
        foreach ((Node frame, string level) in mainPicturesParent.Children.Zip(LevelManager.LevelIds))
        {
            frame.Image.Sprite = App.Resources.Sprite(LevelFrames.PathOf(kind, level));
            // Frames are reused from kind to kind, so the angle is set back to 0 for all but the
            // slider in landscape.
            frame.Angle = Device.IsLandscape && kind == "slider" ? -90 : 0;
            if (level != Choices.Level && frame.Image.Sprite is { } lines)
            {
                unseen.Add(lines.Texture);
            }
        }

        // A hard level's lines take a few frames' time to paint: the levels not on show have theirs painted off the frame loop,
        // and so has the level on show in the kinds that the arrows step to.
        _linesBeside.Clear();
        // The list is cleared only after the frames above have taken their new sprites, so lines
        // painted ahead for this kind pass to a frame without being let go in between.
        foreach (int step in (ReadOnlySpan<int>)[1, -1])
        {
            if (KindBeside(kind, step) is { } near && App.Resources.Sprite(LevelFrames.PathOf(near, Choices.Level)) is { } lines)
            {
                _linesBeside.Add(lines);
                unseen.Add(lines.Texture);
            }
        }

        Stage.DecodeArtAhead(unseen);

        foreach (Node badge in mainPicturesParent[LevelScreen.RimName]["kind"].Children)
        {
            // Badges are found by name, so the kind "slider" shows only "slider-badge".
            badge.IsActive = badge.Name == kind + "-badge";
        }
    }

    public void ChangeTheme()
    {
        _arrowLeft.Image.Sprite = ColorChangeController.ThemeImage("arrow-left");
        _arrowRight.Image.Sprite = ColorChangeController.ThemeImage("arrow-right");
    }

    public void ChangeNumberInButtons(string kind)
    {
        foreach ((int level, Image number) in Numbers)
        {
            // Ends a tween still running from the last step, which would otherwise go on scaling
            // the number alongside the new one.
            number.Node.KillTweens();
            number.Node.Scaled(0).ScaleTo(1, 0.5f);
            // The piece count names the picture of the number, so 36 pieces load the sprite "36"
            // under NumbersPath. A count of 0 keeps the old number.
            if (PieceOutlines.For(kind, LevelManager.LevelIds[level]).Count is > 0 and int pieces)
            {
                number.Sprite = App.Resources.Sprite(LevelScreen.NumbersPath + pieces);
                number.SetNativeSize();
            }
        }
    }

    public void ChangeColorNumber(string levelId)
    {
        int chosen = LevelManager.LevelIds.IndexOf(levelId);
        // A level that is not in the list recolours nothing. With the middle one chosen, the
        // numbers take LevelColors[0], white and LevelColors[2].
        foreach ((int level, Image number) in chosen < 0 ? [] : Numbers)
        {
            number.Color = level == chosen ? Color.White : LevelColors[level];
        }
    }

    public void OnStartPressed()
    {
        Clicks.Play();
        // Stored before the report and the scene lookup, so both use the kind that will be played.
        Choices.Kind = MechanicController.KnownOrFirst(Choices.Kind);
        Report(EventObjectID.start,
            ("item_id", Choices.Picture), ("difficult", currentLevel.ToString()), ("mechanic", Choices.Kind));
        // Indexing throws for a kind without a scene, so it depends on the replacement made above.
        SceneTransition.GoTo(ScreenNames.Oriented(MechanicController.mechanicSceneById[Choices.Kind]), this);
    }

    public void OnBackButtonPressed()
    {
        Clicks.Play();
        Report(EventObjectID.back);
        SceneTransition.GoTo(ScreenNames.MainMenu, this);
    }

    public void OnChangeRightButtonPressed() => StepKind(1, EventObjectID.next);

    public void OnChangeLeftButtonPressed() => StepKind(-1, EventObjectID.last);

    protected override void OnCreated()
    {
        if (App.Settings.Has(Constants.LevelKey))
        {
            tempLevelId = Choices.Level;
            App.Log("levelId: " + tempLevelId);
        }

        _analyticService = AllServices.Container.Single<IAnalyticService>();
    }

    protected override void Start()
    {
        SetScaleUI();
        ControllerLoadItems.IsLoadingDoneBundle = false;
        // Writes the level set on the component into Choices.Level; SetActiveLevel below then
        // turns on the toggle of the level saved in OnCreated. The pictures and colours come after
        // both, because they read Choices.Level.
        ActionOnSelectedLevel(currentLevel);
        DesignShelfAndPreview();
        SetActiveLevel(tempLevelId);
        LoadImagesByLevel();
        ChangeTheme();
        ChangeNumberInButtons(MechanicController.KnownOrFirst(Choices.Kind));
        ChangeColorNumber(Choices.Level);
        isCanClick = true;
        App.Log("current-picture");
        // The placeholder stands in when the chosen picture gives no sprite.
        mainPicturesParent.Image.Sprite =
            LoadChosenSprite.LoadTextureFromMemory(Choices.Picture) ?? App.Resources.Sprite("ui/tile/placeholder");
    }

    private void Report(EventObjectID button, params (string, string)[] payload) =>
        _analyticService.Report(EventType.button, EventContext.level_choice, EventObjectType.click, button, payload);

    private void StepKind(int step, EventObjectID button)
    {
        Clicks.Play();
        // A kind outside the list has no neighbour, so the choice and pictures stay; the numbers
        // still replay and the press is still reported. Otherwise the report carries the new kind.
        if (KindBeside(Choices.Kind, step) is { } next)
        {
            Choices.Kind = next;
            LoadImagesByLevel();
        }

        ChangeNumberInButtons(Choices.Kind);
        Report(button, ("mechanic", Choices.Kind));
    }

    /// <summary>The kind that an arrow steps to from the given one, round the list; null for a kind that is not in it.</summary>
    private static string? KindBeside(string kind, int step)
    {
        List<string> kinds = MechanicController.listOfGameMechanics;
        // Adding the count keeps the left operand from going negative, since % keeps its sign in
        // C#. With 4 kinds, a step of -1 from place 0 gives (0 - 1 + 4) % 4 = 3, and +1 from place
        // 3 gives 8 % 4 = 0.
        return kinds.IndexOf(kind) is >= 0 and int place ? kinds[(place + step + kinds.Count) % kinds.Count] : null;
    }
}
