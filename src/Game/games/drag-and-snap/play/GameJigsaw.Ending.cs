// The last piece is in: the tray leaves, the cuts heal, and the picture comes alive.
public sealed partial class GameJigsaw
{
    private bool gameHasEnded;

    public bool CheckEndGame() =>
        !gameHasEnded && tempContentParent.Children.Count == 0 && contentParent.Children.All(slot => slot.Children.Count == 0);

    private IEnumerable<Wait> Celebrate()
    {
        gameHasEnded = true;
        Node.MoveTo(Node.AnchoredPosition + TrayExit, 0.3f);
        gameBoard["border"].Image.Alpha = 0;

        // A preview switched a moment ago may still be fading, and would take the picture with it.
        MainImage.KillTweens();
        MainImage.Color = Color.White;
        PlaySoundEffect(endSound);
        yield return Wait.Seconds(0.3f);

        foreach (Node piece in contentPieces)
        {
            yield return piece.FadeTo(0, 0.9f / contentPieces.Count);
        }

        yield return Wait.Seconds(endSound?.Length ?? 0);
        yield return Run(AnimationOnMainImage());

        if (Device.Class != Tablet)
        {
            gameBoard.MoveTo(PlaceBesideTheShelf(), 1).Eased(Ease.OutSine);
        }

        yield return Wait.Seconds(1);
        OnGameEnd();
    }

    private Vector2 PlaceBesideTheShelf()
    {
        if (Device.IsLandscape)
        {
            return gameBoard.LocalPosition.WithX(-75);
        }

        float barUnit = Node.Canvas!.Node.Rect.Height / uiComponents.Rect.Height;
        return gameBoard.LocalPosition.WithY(
            barUnit * (EndLayer.shelfRectTransform.Rect.Height - Bar.bgRectTransform.Rect.Height) / 2);
    }
}
