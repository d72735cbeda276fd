/// <summary>The flip puzzle: a tap turns a card over to the next of its faces, until every card shows the picture.</summary>
public sealed class GameFlip : TileGame, IPressHandler
{
    /// <summary>
    /// The size of a card's layers during play; the hint and the ending bring them back to 1.
    /// </summary>
    private const float PlayScale = 0.9f;
    /// <summary>
    /// Seconds for a quarter turn of 90 degrees; a flip takes two of them, so half a second.
    /// </summary>
    private const float HalfTurn = 0.25f;

    private readonly List<Sound?> flips = [];
    private Sound? intoPartsSound;
    /// <summary>
    /// Set for the whole hint, both turns and the pause between, so that taps and further hints are
    /// ignored meanwhile.
    /// </summary>
    private bool isHintPlaying;
    private bool gameHasEnded;

    protected override string StateHolder => "part";

    public override void StartGame()
    {
        base.StartGame();
        string[] candidates = Decoys.Draw(buildInImagesNew, Choices.Picture, App.Random);
        // One face of each card is its own piece, so a card with four faces needs three decoys.
        // The draw must yield at least that many ids, or the range throws.
        string[] drawn = candidates[..(Tiles[0]["part"].Children.Count - 1)];
        foreach (string id in buildInImagesNew.Intersect(candidates).Concat(drawn))
        {
            App.Log("buildInImages[i]: " + id);
        }

        // The board is square, so nine tiles give a side of 3, and each decoy is cut into the same
        // grid as the picture.
        int side = (int)Math.Sqrt(Tiles.Length);
        Decoys.Deal(Tiles.Select(card => card["part"]), [.. drawn.Select(id => CutTheSpriteForRotation(side, Decoys.Load(id)))]);
        intoPartsSound = LoadSound("into-parts");
        flips.AddRange(LoadSound("flip1"), LoadSound("flip2"));
    }

    public override IEnumerable<Wait> Introduction()
    {
        // Input stays locked until the last card has finished shuffling, since AllOf waits for the
        // routines of all movable cards.
        SetInputEnabled(false);
        float fade = ByTileCount(0.3f, 0.2f, 0.1f);
        foreach (Node card in Tiles)
        {
            BringUp(card["part"][Decoys.OwnFace]);
        }

        yield return Wait.Seconds(1);
        PlaySoundEffect(intoPartsSound);
        foreach (Node card in Movable)
        {
            card.RoundCorners(TileLook.Radius, fade);
            // Waiting inside the loop makes the cards come apart one after another, not together.
            yield return card["volume"].Graphic!.FadeTo(1, fade);
        }

        yield return AllOf([.. Movable.Select(card => Run(ShuffleFlips(card, card.SiblingIndex)))]);
        SetInputEnabled(true);
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (eventData.Over is { } part && !gameHasEnded && !isHintPlaying && IsMovable(part))
        {
            Run(FlipCard(part, checkForMatch: true));
        }
    }

    protected override void ActionOnHintPressed()
    {
        if (!isHintPlaying && !gameHasEnded && !IsAnyTileBusy)
        {
            Run(AnimationOnHint());
        }
    }

    private static List<Sprite> CutTheSpriteForRotation(int sideNumber, Sprite picture) =>
        Decoys.Cut(picture, size => PictureCuts.Squares(size, sideNumber));

    /// <summary>Only the top face is drawn.</summary>
    private static void BringUp(Node face)
    {
        // The old top must be hidden before the reorder, because afterwards the last child is the
        // new face. If the face is already on top, it is switched off here and on again below.
        face.Parent!.Children[^1].Image.IsEnabled = false;
        face.MoveToFront();
        face.Image.IsEnabled = true;
    }

    private static IEnumerable<Wait> ScaleObjectsPart(Node card, float scale)
    {
        // The scaling only starts here; the wait below has the same length, so a caller that
        // yields on this routine resumes when it is over.
        ScaleLayers([card], ["shadow", "part", "volume"], scale, 0.25f, Ease.OutSine);
        yield return Wait.Seconds(0.25f);
    }

    private static void ScaleLayers(
        IEnumerable<Node> cards, string[] layers, float scale, float seconds, Ease ease = Ease.OutQuad)
    {
        foreach (Node layer in cards.SelectMany(card => layers.Select(name => card[name])))
        {
            layer.ScaleTo(scale, seconds).Eased(ease);
        }
    }

    private static IEnumerable<Wait> FlipShadow(Node layer) => TurnOver(layer, edgeOn: null);

    private static IEnumerable<Wait> FlipCardPiece(Node part)
    {
        // The bottom face is picked before the turn begins and comes to the top when edge-on.
        // Repeated flips thus cycle the faces: A, B, C with C on top becomes B, C, A, and as many
        // flips as faces lead back to the start.
        Node bottom = part.Children[0];
        return TurnOver(part, () => BringUp(bottom));
    }

    private static IEnumerable<Wait> TurnOver(Node layer, Action? edgeOn)
    {
        // The layer turns out of sight, changes while edge-on, and turns back the same way, so its
        // yaw ends where it began.
        yield return layer.YawBy(90, HalfTurn).Eased(Ease.InSine);
        edgeOn?.Invoke();
        yield return layer.YawBy(-90, HalfTurn).Eased(Ease.OutSine);
    }

    /// <summary>A card has no more layers than faces, so these turns never go the whole way round.</summary>
    private IEnumerable<Wait> ShuffleFlips(Node card, float delay)
    {
        yield return Wait.Seconds(1);
        yield return Run(ScaleObjectsPart(card, PlayScale));
        yield return Wait.Seconds(delay * 0.25f);
        // The limit is drawn anew before each turn. With a card's four layers it is 1 to 3, so the
        // first turn is certain, the second happens two times in three, and a fourth cannot.
        for (int turns = 0; turns < App.Random.Next(1, card.Children.Count); turns++)
        {
            yield return Run(FlipCard(card["part"], checkForMatch: true));
        }
    }

    /// <summary>
    /// Turns all layers of a card together and marks the part busy meanwhile. With checkForMatch
    /// false the part ends free even when its own face shows, which lets the hint reveal a card
    /// without solving it.
    /// </summary>
    private IEnumerable<Wait> FlipCard(Node part, bool checkForMatch)
    {
        Node card = part.Parent!;
        Bar.isHintAction = true;
        part.Tag = PieceTags.Busy;
        Run(FlipShadow(card["shadow"]));
        Run(FlipShadow(card["volume"]));

        // A solved card may be tapped again while it still flashes.
        Run(FlipShadow(card["overlay"]));
        PlaySoundEffect(flips[App.Random.Next(flips.Count)]);
        yield return Run(FlipCardPiece(part));

        bool solved = checkForMatch && part.Children[^1].Name == Decoys.OwnFace;
        part.Tag = solved ? PieceTags.Installed : PieceTags.Free;
        if (solved)
        {
            // The flash takes the part's present scale, so during play it covers the shrunken
            // card.
            Run(EffectOnTarget(part, part.Scale.X));
            CheckForEnd();
        }

        Bar.isHintAction = false;
    }

    private IEnumerable<Wait> EffectOnTarget(Node part, float scaleOfOverlay)
    {
        Node overlay = part.Parent!["overlay"].Scaled(scaleOfOverlay);
        overlay.MoveToFront();
        return Flash(overlay);
    }

    /// <summary>
    /// Shows the solution and then restores each card's visible face. From A, Own, B, C with C on
    /// top, Own goes to the bottom and a flip gives A, B, C, Own. C is now second from the top; the
    /// same move gives A, B, Own, C. The own face is then the last to come round again.
    /// </summary>
    private IEnumerable<Wait> AnimationOnHint()
    {
        isHintPlaying = true;
        // Held for both passes, so the cards turned to the solution are the ones turned back.
        Node[] unsolved = Unsolved;
        yield return TurnEachTo(part => part[Decoys.OwnFace]);
        ScaleLayers(Movable, ["part", "volume"], 1, 0.3f);
        yield return Wait.Seconds(1.5f);
        ScaleLayers(Movable, ["part", "volume"], PlayScale, 0.3f);
        yield return Wait.Seconds(0.3f);
        yield return TurnEachTo(part => part.Children[^2]);
        isHintPlaying = false;
        Bar.isHintAction = false;

        Wait TurnEachTo(Func<Node, Node> face)
        {
            List<Routine> turns = [];
            foreach (Node part in unsolved.Select(card => card["part"]))
            {
                // A flip brings up the bottom child, so moving a face to index 0 chooses what the
                // next flip will show.
                face(part).SiblingIndex = 0;
                turns.Add(Run(FlipCard(part, checkForMatch: false)));
            }

            return AllOf(turns);
        }
    }

    private void CheckForEnd()
    {
        if (!gameHasEnded && Unsolved is [])
        {
            SetUIButtonsEnabled(false);
            // Set before the ending starts, so that later taps, hints and checks cannot start
            // another one.
            gameHasEnded = true;
            Run(FinalAnimationAction());
        }
    }

    private IEnumerable<Wait> FinalAnimationAction()
    {
        // The fade shortens as tiles increase: nine tiles give 0.1 seconds each.
        float fade = 0.9f / Tiles.Length;
        PlaySoundEffect(endSound);
        foreach (Node card in Movable)
        {
            ScaleLayers([card], ["part", "volume", "shadow"], 1, 0.25f, Ease.OutBack);
            Run(EffectOnTarget(card["part"], 1));
            yield return Wait.Seconds(0.125f);
            card["volume"].FadeTo(0, fade);
            card.RoundCorners(0, fade);
        }

        yield return Wait.Seconds(fade + EndSoundLength);
        yield return Run(AnimationOnMainImage());
        MakeRoomForShelf();
        yield return Wait.Seconds(1.2f);
        OnGameEnd();
    }
}
