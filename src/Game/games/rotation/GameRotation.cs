/// <summary>The rotation puzzle: a tap turns a tile a quarter clockwise, until all stand upright at once.</summary>
public sealed class GameRotation : TileGame, IClickHandler
{
    /// <summary>
    /// Filled in StartGame, which must run before any tile turns, because PlayFlip picks from this
    /// list.
    /// </summary>
    private readonly List<Sound?> flips = [];
    private readonly Vector2 shadowAncPos = TileLook.ShadowOffset;
    /// <summary>
    /// The size of a tile's layers during play. The gaps it leaves close again when
    /// FinalAnimationAction scales to 1.
    /// </summary>
    private readonly float scaleToPiece = 0.9f;
    private Sound? intoPartsSound;
    /// <summary>
    /// False while a hint plays and for good once the game has ended. It holds back taps as well as
    /// hints, since both would turn the same nodes.
    /// </summary>
    private bool canHintPlay = true;
    private bool gameHasEnded;
    private Node? activeObjectRotation;

    /// <summary>
    /// The child of a tile whose Tag RotateObject switches between Busy, Free and Installed.
    /// </summary>
    protected override string StateHolder => "main";

    public override void StartGame()
    {
        base.StartGame();
        CanvasGameTouchEnabled(false);
        flips.AddRange(LoadSound("flip1"), LoadSound("flip2"));
        intoPartsSound = LoadSound("into-parts");
    }

    public override IEnumerable<Wait> Introduction()
    {
        SetInputEnabled(false);
        float step = ByTileCount(0.4f, 0.3f, 0.2f);
        foreach (Node tile in Tiles)
        {
            tile["shadow"].AnchoredPosition = shadowAncPos;
        }

        yield return Wait.Seconds(1);
        PlayChime(intoPartsSound);
        foreach (Node tile in Tiles)
        {
            tile["main/volume"].Graphic!.FadeTo(1, step);
            tile.RoundCorners(TileLook.Radius, step);
            yield return Wait.Seconds(step / 2);
        }

        List<Routine> shuffles = [];
        foreach (Node tile in Movable)
        {
            // The shuffles set off one step apart and overlap; AllOf below keeps input off until
            // the slowest has finished.
            yield return Wait.Seconds(step);
            shuffles.Add(Run(ShuffleRotation(tile["main"])));
        }

        yield return AllOf(shuffles);
        SetInputEnabled(true);
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (eventData.Over is { } face && canHintPlay && !gameHasEnded && IsMovable(face))
        {
            activeObjectRotation = face;
            Run(RotateObject(activeObjectRotation));
        }
    }

    /// <summary>
    /// Waits for still tiles because AnimationOnHint remembers each angle and turns back to it; one
    /// caught in mid-turn would be left askew.
    /// </summary>
    protected override void ActionOnHintPressed()
    {
        if (canHintPlay && !IsAnyTileBusy)
        {
            Run(AnimationOnHint());
        }
    }

    /// <summary>On the shared player, so that a chime rings out even if the screen is left.</summary>
    protected override void PlayChime(Sound? chime) => SoundEffect.PlaySound(AudioManager.audioController, chime, 1, false);

    private static Node ShadowOf(Node main) => main.Parent!["shadow"];

    private static IEnumerable<Wait> ScaleObjectsPart(Node objectPart, float scale)
    {
        yield return objectPart.ScaleTo(scale, 0.25f);
    }

    /// <summary>One to three quarter turns, so never back to upright.</summary>
    private IEnumerable<Wait> ShuffleRotation(Node objectPart)
    {
        yield return Wait.Seconds(1);
        Run(ScaleObjectsPart(ShadowOf(objectPart), scaleToPiece));
        yield return Run(ScaleObjectsPart(objectPart, scaleToPiece));
        int turns = App.Random.Next(1, 4);
        for (int turn = 0; turn < turns; turn++)
        {
            // Each turn is waited for, as the next one works out its target from the angle where
            // the tile has come to rest.
            yield return Run(RotateObject(objectPart));
        }
    }

    // A tile stands at whole quarter turns whatever has turned it, so a turn goes on from the nearest one.
    private static float QuarterTurnsOf(Node tile) => MathF.Round(tile.Angle / 90) % 4;

    /// <summary>
    /// Turns the face and its shadow one quarter clockwise, then decides from the angle reached
    /// whether the tile is solved. A tile at 90 degrees counts as 1, gets the target 0 and is
    /// installed; one at 0 goes to -90 and is free again. An angle of -360 is upright too, since -4
    /// % 4 is 0.
    /// </summary>
    private IEnumerable<Wait> RotateObject(Node activeObject)
    {
        activeObject.Tag = PieceTags.Busy;
        float target = (QuarterTurnsOf(activeObject) - 1) * 90;
        Run(ActionOnRotate(activeObject, target));
        // Only the shadow's turn is waited for. The face started just before with the same target
        // and duration, so both are at rest when the angle is read below.
        yield return Run(ActionOnRotate(ShadowOf(activeObject), target));

        bool isUpright = QuarterTurnsOf(activeObject) == 0;
        activeObject.Tag = isUpright ? PieceTags.Installed : PieceTags.Free;
        if (isUpright)
        {
            Run(EffectOnTarget(activeObject["part"]));
            CheckForEnd();
        }
    }

    private IEnumerable<Wait> ActionOnRotate(Node objToRotate, float degree)
    {
        Bar.isHintAction = true;
        float time = ByTileCount(0.4f, 0.3f, 0.25f);
        PlayFlip();
        // Runs beside the two scalings, which take half the time each: the layer shrinks from 0.9
        // to 0.8 and is back at 0.9 as the turn ends.
        objToRotate.TurnTo(degree, time).Eased(Ease.Linear);
        yield return objToRotate.ScaleTo(scaleToPiece - 0.1f, time / 2).Eased(Ease.InOutSine);
        yield return objToRotate.ScaleTo(scaleToPiece, time / 2).Eased(Ease.InOutSine);
        Bar.isHintAction = false;
    }

    private IEnumerable<Wait> EffectOnTarget(Node activeObject) => Flash(activeObject["overlay"]);

    private void PlayFlip() => PlaySoundEffect(flips[App.Random.Next(flips.Count)]);

    private IEnumerable<Wait> AnimationOnHint()
    {
        canHintPlay = false;
        // Holds both layers of each unsolved tile, shadow and main, with their angles. It is
        // filled before anything moves, because the last step turns every layer back to the angle
        // stored here.
        List<(Node Layer, float Angle)> askew =
            [.. Unsolved.SelectMany(tile => tile.Children).Select(layer => (layer, layer.Angle))];

        PlayFlip();
        askew.ForEach(each => each.Layer.TurnTo(0, 0.5f));
        yield return Wait.Seconds(0.5f);
        askew.ForEach(each => each.Layer.ScaleTo(1, 0.3f));
        // Covers the 0.3 seconds of growing too, so the upright tiles stay at full size for about
        // 1.2 seconds.
        yield return Wait.Seconds(1.5f);
        askew.ForEach(each => each.Layer.ScaleTo(scaleToPiece, 0.3f));
        yield return Wait.Seconds(0.3f);
        PlayFlip();
        askew.ForEach(each => each.Layer.TurnTo(each.Angle, 0.5f));
        yield return Wait.Seconds(0.5f);

        App.Log("HINY");
        canHintPlay = true;
        Bar.isHintAction = false;
    }

    /// <summary>
    /// Called after each turn that ends upright. The flag is set before the finale starts, so the
    /// finale runs only once.
    /// </summary>
    private void CheckForEnd()
    {
        if (!gameHasEnded && Unsolved is [])
        {
            (gameHasEnded, canHintPlay) = (true, false);
            Run(FinalAnimationAction());
        }
    }

    private IEnumerable<Wait> FinalAnimationAction()
    {
        // Shorter with more tiles: 9 tiles give 0.1 seconds each, 25 give 0.036.
        float fade = 0.9f / Tiles.Length;
        foreach (Node tile in Tiles)
        {
            Run(EffectOnTarget(tile["main/part"]));
            tile["main"].ScaleTo(1, 0.2f);
            yield return Wait.Seconds(0.1f);
            tile["main/volume"].FadeTo(0, fade);
            tile.RoundCorners(0, fade);
        }

        // The last tile's fade has only just begun when the loop ends, so it gets its time before
        // the sound.
        yield return Wait.Seconds(fade);
        PlaySoundEffect(endSound);
        yield return Wait.Seconds(EndSoundLength);
        yield return Run(AnimationOnMainImage());
        MakeRoomForShelf();
        // Comes last, when the living picture has played and the board has faded.
        OnGameEnd();
    }
}
