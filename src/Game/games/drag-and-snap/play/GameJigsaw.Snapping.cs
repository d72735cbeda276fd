// A piece that comes near its target leaves the hand and presses itself into the board.
public sealed partial class GameJigsaw
{
    private IEnumerable<Wait> ActionOnTarget(Node piece, Node target)
    {
        (isMoveBegan, grabbedPiece) = (false, null);
        SetLocked(true);
        piece.Tag = Installed;
        piece.KillTweens();
        piece["shadow"].Image.FadeTo(0, 0.1f);
        foreach (Node layer in piece.Children.Where(layer => layer.Name != "shadow"))
        {
            PlaySoundEffect(putSound);
            layer.MoveWorldTo(target.WorldPosition, 0.2f).Eased(Ease.OutSine);
        }

        Run(OnInstall(piece, target));
        yield return Wait.Seconds(0.4f);

        if (CheckEndGame())
        {
            yield return Run(Celebrate());
        }

        SetLocked(false);
    }

    private IEnumerable<Wait> OnInstall(Node piece, Node target)
    {
        yield return piece.ScaleTo(scaleOfScenePart - new Vector2(0.05f), 0.09f).Eased(Ease.OutSine);
        yield return piece.ScaleTo(scaleOfScenePart, 0.09f).Eased(Ease.InOutSine);

        // Seated exactly, whatever the frames made of the tweens: a fraction of a pixel would show as a crack.
        piece.SetParent(gameBoard);
        (piece.LocalPosition, piece.Scale) = (target.LocalPosition, Vector2.One);
        foreach (Node layer in piece.Children)
        {
            layer.KillTweens();
            (layer.LocalPosition, layer.Scale) = (Vector2.Zero, Vector2.One);
        }

        piece.SortingOrder = Device.IsLandscape ? 401 : 63;
        piece.Touchable = false;
        target.IsActive = false;
        Run(EffectOnTarget(piece));
    }

    private static IEnumerable<Wait> EffectOnTarget(Node piece)
    {
        Node overlay = piece["part"].Children[0];
        overlay.MoveToFront();
        yield return overlay.Image.FadeTo(0.6f, 0.2f);
        yield return overlay.Image.FadeTo(1, 0.2f);
    }
}
