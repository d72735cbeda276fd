/*
 * Runs as one coroutine begun in StartGame: the pieces are laid unseen on their targets, faded in
 * over the picture and sent out of view, and each returns to its slot before the slots are
 * shuffled and the tray slides in. Until that shuffle, contentPieces, contentPiecesParents and
 * piecesPosition are matched by index, so none may be reordered earlier. Touch and buttons come
 * back on only at the end.
 */
using System.Runtime.InteropServices;

// The picture is seen whole, breaks into its pieces, and they fall into a shuffled tray.
public sealed partial class GameJigsaw
{
    private readonly List<Vector2> piecesPosition = [];

    private IEnumerable<Wait> BreakThePicture()
    {
        int count = contentPieces.Count;
        float step = count switch { <= 5 => 0.2f, <= 9 => 0.15f, _ => 0.1f };
        Vector2 trayAtRest = Node.AnchoredPosition;
        Node.AnchoredPosition += TrayExit;
        MainImage.Color = Color.White;
        gameBoard["border"].Image.Alpha = 0;
        contentPieces.ForEach(HideOnTarget);
        yield return Wait.Seconds(1);

        PlaySoundEffect(intoPartsSound);
        foreach (Node piece in contentPieces)
        {
            yield return piece.FadeTo(1, step);
        }

        // The pieces hide the picture now, so its preview is set at once: tweened, it would have the whole board drawn again
        // in every frame, unseen.
        if (isTipsOn)
        {
            MainImage.Color = FaintPicture;
        }
        else
        {
            MainImage.Alpha = 0;
        }

        gameBoard["border"].Image.Alpha = 1;
        yield return Wait.Seconds(1);

        PlaySoundEffect(pieceFallSound);
        for (int index = count - 1; index >= 0; index--)
        {
            Run(MoveObjectToDown(contentPieces[index], index));
            yield return Wait.Seconds(step);
        }

        // With five pieces, the last one launched has 0.2 + 0.2 * 5 + 0.5 = 1.7 seconds for its
        // flight of 1.2.
        yield return Wait.Seconds(step * count + 0.5f);

        // Slow frames can round the waits above to less than the last piece's flight.
        while (contentPiecesParents.Exists(slot => slot.Children.Count == 0))
        {
            yield return Wait.Frame;
        }

        PlaySoundEffect(shelfAppearSound);
        ShuffleTray();
        yield return Node.MoveTo(trayAtRest, 0.5f).Eased(Ease.OutSine);

        SetUIButtonsEnabled(true);
        CanvasGameTouchEnabled(true);
    }

    private void HideOnTarget(Node piece)
    {
        // The place in the slot is noted before the piece moves, and the target is looked up
        // before the piece joins the board, which then holds two children of that name.
        piecesPosition.Add(piece.AnchoredPosition);
        piece.Alpha = 0;
        piece.WorldPosition = TargetOf(piece).WorldPosition;
        piece.Scale = scaleOfScenePart;
        piece["shadow"].Image.Color = Color.Clear;
        piece.SetParent(gameBoard, keepWorldPose: true);
    }

    private IEnumerable<Wait> MoveObjectToDown(Node piece, int index)
    {
        Vector2 away = Device.IsLandscape ? new(2 * Stage.Screen.Width, piece.Y) : new(piece.X, -2 * Stage.Screen.Height);
        piece.ScaleTo(1, 0.2f);
        yield return piece.MoveTo(away, 1.2f).Eased(Ease.InOutSine);

        // The tray is still out of view, so the jump from the board into the slot goes unseen.
        piece.SetParent(contentPiecesParents[index]);
        piece.Scale = GetObjectInitialInfo(piece).scale;
        piece.AnchoredPosition = piecesPosition[index];
        piece["shadow"].Image.Color = Color.Black.WithAlpha(0.15f);
        App.Log(FormattableString.Invariant($"currnt scale: {piece.Scale.X}"));
    }

    private void ShuffleTray()
    {
        App.Random.Shuffle(CollectionsMarshal.AsSpan(contentPieces));
        foreach (Node piece in contentPieces)
        {
            // Each slot goes to the front in turn, so the pieces a, b, c end up as c, b, a.
            piece.Parent!.SiblingIndex = 0;
            Node shadow = piece["shadow"];
            Vector2 margin = marginOfPiecesDict[piece.Name] * Across;
            piece["part"].AnchoredPosition = piece["volume"].AnchoredPosition = margin;
            // A shadow of 200 by 300 moves by 4 each way: (-4, 4) in landscape, (4, -4) in
            // portrait.
            shadow.AnchoredPosition = margin + 0.02f * Math.Min(shadow.Width, shadow.Height) * (Along - Across);
        }
    }
}
