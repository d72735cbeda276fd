/*
 * Runs the slider puzzle from the deal to the finale. StartGame adds slices of decoy pictures to
 * each strip's stack, and Introduction shuffles the stacks while input is off. After that a drag
 * remembers the stack under the pointer and has its SlidePart slide it, as long as Grasped allows
 * it. CheckForEnd starts the finale when no strip is unsolved. The flags hasGameEnded and
 * isHintPlaying keep drags and hints from disturbing the finale or each other.
 */
using static SlidePart;

/// <summary>The slider puzzle: a swipe or an arrow slides a strip on by one slice, until every strip shows the picture.</summary>
public sealed class GameSlider : TileGame, IDragHandler
{
    /// <summary>
    /// Finds a strip's own slice by name, because its place among the siblings changes during play.
    /// </summary>
    public const string _keyImageName = Decoys.OwnFace;

    public Sound? sliderSound;
    public Node? activePiece;
    /// <summary>
    /// Set by HintAnimation and cleared by ChangeBoolCanHint; while it is true, Grasped is null and
    /// no second hint starts.
    /// </summary>
    public bool isHintPlaying;

    private readonly float _timeAnimation = 0.3f;
    private Vector2 screenWorldSize;
    private Node? activePart;
    private Vector2 startPos;
    private bool hasGameEnded;

    protected override string StateHolder => "part";

    private IEnumerable<Node> Arrows => Tiles.SelectMany(ArrowsOf);

    /// <summary>The stack that the present drag began on, while it may be slid.</summary>
    private SlidePart? Grasped =>
        !hasGameEnded && !isHintPlaying && activePart is not null && IsMovable(activePart)
            ? activePart.TryGet<SlidePart>()
            : null;

    public override void StartGame()
    {
        base.StartGame();
        sliderSound = LoadSound("slide");
        // ScreenToWorld gives the far corner of the screen, and twice that is the full size as
        // long as the camera is centred on the origin.
        screenWorldSize = 2 * Stage.Camera.ScreenToWorld(Stage.Screen);
        // One picture fewer than a stack has children, as one child is the strip's own slice: a
        // stack of 4 needs 3 decoys. The range throws if Draw returns fewer.
        string[] drawn = Decoys.Draw(buildInImagesNew, Choices.Picture, App.Random)[..(Tiles[0]["part"].Children.Count - 1)];
        // Every decoy is cut into as many slices as there are strips, so each strip can get the
        // slice for its own position.
        Decoys.Deal(Tiles.Select(strip => strip["part"]),
            [.. drawn.Select(id => CutTheSpriteForSlider(Tiles.Length, Decoys.Load(id)))]);
        ChangeTheme(ColorChangeController.CurrentPalette);
    }

    public void ChangeTheme(Palette thems)
    {
        foreach (Node strip in Tiles)
        {
            strip["arrow-up"].Image.Sprite = ColorChangeController.ThemeImage(Device.IsLandscape ? "arrow-right" : "arrow-up");
            strip["arrow-down"].Image.Sprite = ColorChangeController.ThemeImage(Device.IsLandscape ? "arrow-left" : "arrow-up");
        }
    }

    public override IEnumerable<Wait> Introduction()
    {
        SetInputEnabled(false);
        EnableArrowButtons(false);
        foreach (Node strip in Tiles)
        {
            // Must come before the loop, which takes the last child to be the strip's own slice
            // and moves all the others one slice forward.
            strip["part"][_keyImageName].MoveToFront();
            foreach (Node decoy in strip["part"].Children.SkipLast(1))
            {
                decoy.AnchoredPosition = StripAxis.Forward * decoy.Size;
            }

            strip["overlay"].MoveToFront();
            strip.RoundCorners(TileLook.Radius, 0);
        }

        yield return Run(ShuffleSliders());
        EnableArrowButtons(true);
        SetInputEnabled(true);
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        // Set before Grasped is asked, since Grasped judges this very node.
        activePart = eventData.Over;
        if (Grasped is not null)
        {
            startPos = eventData.WorldPosition;
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        float pull = StripAxis.Along(eventData.WorldPosition - startPos);
        // Short pulls are ignored: if the screen measures 10 units across, a pull of 0.4 does
        // nothing and one of -0.6 slides down. Grasped is asked again on every drag event, so a
        // hint or the end of the game stops a drag already under way.
        if (Grasped is { } stack && MathF.Abs(pull) > 0.05f * StripAxis.Across(screenWorldSize))
        {
            SlideDirection direction = pull < 0 ? SlideDirection.Down : SlideDirection.Up;
            Run(stack.OnSlide(stack.Node, direction, _timeAnimation, canCheckForMatch: true));
        }
    }

    public void OnEndDrag(PointerEvent eventData) => Grasped?.Node.TakingHits();

    public void CheckForEnd()
    {
        // The flag lets later calls return here, so the finale starts once.
        if (hasGameEnded || Unsolved is not [])
        {
            return;
        }

        foreach (Node strip in Tiles)
        {
            strip.Get<SlidersArrowController>().DeactivateArrows();
        }

        SetUIButtonsEnabled(false);
        hasGameEnded = true;
        Run(FinalAnimationAction());
    }

    protected override void ActionOnHintPressed()
    {
        if (!isHintPlaying && !hasGameEnded && !IsAnyTileBusy)
        {
            App.Log(activePiece is null ? "ActionOnHintPressed 1" : "ActionOnHintPressed 2");
            Run(HintAnimation());
            // The waits in HintAnimation also add up to 1.5 seconds, and both places clear the
            // same flags, so a change to the hint's length belongs here too.
            After(1.5f, ChangeBoolCanHint);
        }
    }

    private static Node[] ArrowsOf(Node strip) => [strip["arrow-up"], strip["arrow-down"]];

    /// <summary>
    /// Cuts rows in landscape and columns in portrait, as LoadChosenSprite does for the chosen
    /// picture, so decoys and own slices have the same shape.
    /// </summary>
    private static List<Sprite> CutTheSpriteForSlider(int sideNumber, Sprite loadedSprite) =>
        Decoys.Cut(loadedSprite, size => PictureCuts.Strips(size, sideNumber, rows: Device.IsLandscape));

    private void EnableArrowButtons(bool enabled)
    {
        foreach (Node arrow in Arrows)
        {
            arrow.Get<Button>().IsEnabled = enabled;
        }
    }

    /// <summary>Each strip goes one way by fewer slices than it has, so none comes round to the picture again.</summary>
    private IEnumerable<Wait> ShuffleSliders()
    {
        yield return Wait.Seconds(1);
        List<Routine> shuffles = [];
        int bound = 0;
        foreach (Node strip in Movable)
        {
            bound = Math.Min(4, strip["part"].Children.Count);
            // The upper bound is excluded: a stack of 4 or more slides 1 to 3 times, a stack of 3
            // once or twice. The count of shuffles so far alternates the direction, down for the
            // first strip and up for the second.
            shuffles.Add(Run(SlideQuantaty(strip["part"], App.Random.Next(1, bound), shuffles.Count % 2)));
            yield return Wait.Seconds(0.05f);
            Run(strip.Get<SlidersArrowController>().ShowArrows(withAnimation: true));
        }

        yield return Wait.Seconds(0.5f * bound);
        // The pause above can be too short: three slides with their rests take about 2.4 seconds
        // against 0.5 * 4 = 2, so the routines themselves are waited for.
        yield return AllOf(shuffles);
    }

    private IEnumerable<Wait> SlideQuantaty(Node mainPart, int quantity, int directionId)
    {
        for (int slides = 0; slides < quantity; slides++)
        {
            yield return Run(mainPart.Get<SlidePart>().Slide(directionId == 1 ? SlideDirection.Up : SlideDirection.Down, 0.5f));
            yield return Wait.Seconds(0.3f);
        }
    }

    private IEnumerable<Wait> HintAnimation()
    {
        isHintPlaying = true;
        // Fixed as a list at the start, so that every later step handles the same stacks.
        List<Node> stacks = [.. Unsolved.Select(strip => strip["part"])];
        // At index 0 the own slice is the next to come in on an upward slide; the slide down then
        // takes it away again. Afterwards it goes to a random middle place, which is 1 or 2 in a
        // stack of 4.
        stacks.ForEach(stack => stack[_keyImageName].SiblingIndex = 0);
        SlideAll(SlideDirection.Up);
        yield return Wait.Seconds(1);
        SlideAll(SlideDirection.Down);
        yield return Wait.Seconds(0.5f);

        // Otherwise "up" would always be the answer after a hint.
        stacks.ForEach(stack => stack[_keyImageName].SiblingIndex = App.Random.Next(1, stack.Children.Count - 1));
        ChangeBoolCanHint();
        App.Log("HintAnimation end");

        // Unlike a swipe, these slides pass false for canCheckForMatch, because the picture is
        // only shown for a moment.
        void SlideAll(SlideDirection direction) =>
            stacks.ForEach(stack => Run(stack.Get<SlidePart>().OnSlide(stack, direction, 0.3f, canCheckForMatch: false)));
    }

    private void ChangeBoolCanHint() => isHintPlaying = Bar.isHintAction = false;

    private IEnumerable<Wait> FinalAnimationAction()
    {
        // The strips fade one after another, so this share keeps the whole at about 0.9 seconds: 6
        // strips take 0.15 each.
        float fade = 0.9f / Tiles.Length;
        PlaySoundEffect(endSound);
        foreach (Node strip in Tiles)
        {
            Array.ForEach(ArrowsOf(strip), arrow => arrow.Image.FadeTo(0, fade));
            strip.RoundCorners(0, fade);
            yield return strip["volume"].FadeTo(0, fade);
        }

        // The end sound began before the fades, so this pause starts only when the last strip is
        // done.
        yield return Wait.Seconds(0.5f + EndSoundLength);
        yield return Run(AnimationOnMainImage());
        MakeRoomForShelf();
        yield return Wait.Seconds(1);
        OnGameEnd();
    }
}
