// The hint: every piece but one fades away, and that one throbs while its target blinks.
public sealed partial class GameJigsaw
{
    private const float BlinkTime = 0.5f;

    private IEnumerable<Wait> ActionOnHint()
    {
        SetLocked(true);
        Node.Touchable = false;
        if (PieceToHint() is { } hinted)
        {
            List<Node> others = contentPieces.FindAll(piece => piece != hinted);
            others.ForEach(piece => piece.FadeTo(0, 0.4f));
            yield return Run(AnimateTarget(TargetOf(hinted), hinted, BlinkTime, alpha: 0.5f));

            others.ForEach(piece => piece.FadeTo(1, 0.4f));
            yield return Wait.Seconds(BlinkTime);
        }

        Node.Touchable = true;
        SetLocked(false);
    }

    /// <summary>
    /// The piece nearest the tray's start that is not scrolled past it; the top loose one if that was just pulled out.
    /// </summary>
    private Node? PieceToHint()
    {
        Node? loose = tempContentParent.Children is [.., var top] ? top : null;
        if (loose is not null && contentParent.Children is [] or [{ Children: [] }, ..])
        {
            return loose;
        }

        float scrolled = Math.Abs(Lengthwise(contentParent.AnchoredPosition));
        List<Node> filled = [.. contentParent.Children.Where(slot => slot.Children.Count > 0)];
        List<Node> ahead = filled.FindAll(slot => Lengthwise(slot.LocalPosition) > scrolled);
        if (!Device.IsLandscape)
        {
            ahead.Reverse();
            ahead.ForEach(slot => App.Log(slot.Children[0].Name));
        }

        return (ahead.LastOrDefault() ?? filled.FirstOrDefault())?.Children[0];
    }

    private IEnumerable<Wait> AnimateTarget(Node target, Node piece, float fadeTime, float alpha)
    {
        // Not the piece's present scale: it may still be on its way into a slot or out of one.
        Vector2 atRest = IsInSlot(piece) ? GetObjectInitialInfo(piece).scale : scaleOfScenePart;
        var throb = new Vector2(0.05f);
        for (int blink = 0; blink < 2; blink++)
        {
            target.FadeTo(alpha, fadeTime);
            yield return piece.ScaleTo(atRest + throb, fadeTime);
            target.FadeTo(0, fadeTime);
            yield return piece.ScaleTo(atRest - throb, fadeTime);
        }

        yield return piece.ScaleTo(atRest, fadeTime / 2);
    }
}
