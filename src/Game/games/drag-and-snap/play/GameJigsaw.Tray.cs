// A piece leaves its slot, which closes behind it, and may come back into a new one.
public sealed partial class GameJigsaw
{
    private Node? tempSpaceForPiece;

    private bool IsInSlot(Node piece) => piece.Parent!.Parent == contentParent;

    private IEnumerable<Wait> OnTouchMoveAction(Node piece)
    {
        // Whatever the piece was still doing, settling into a slot or gliding back into view, the hand overrules it.
        Node? slot = IsInSlot(piece) ? piece.Parent : null;
        piece.KillTweens();
        piece.SetParent(tempContentParent, keepWorldPose: true);
        piece.ScaleTo(scaleOfScenePart, 0.2f);
        if (slot is not null)
        {
            slot.KillTweens();
            yield return slot.ResizeTo(Vector2.Zero, 0.2f);
            slot.Destroy();
        }
    }

    /// <summary>Where among the slots a loose piece belongs; -1 for a piece that is in one.</summary>
    private int GetScrollIndex(Node piece)
    {
        App.Log("GetScrollIndex");
        if (IsInSlot(piece))
        {
            return -1;
        }

        App.Log("GetScrollIndexне в контенте");
        float Lead(Node slot) => Lengthwise(slot.WorldPosition - piece.WorldPosition);
        return contentParent.Children.MinBy(slot => Math.Abs(Lead(slot))) is { } nearest
            ? nearest.SiblingIndex + (Lead(nearest) > 0 ? 0 : 1)
            : 0;
    }

    private IEnumerable<Wait> CreateScrollObject(Node piece, int index)
    {
        App.Log("МЕТОД CreateScrollObject");
        tempSpaceForPiece = Shape("content-piece", Color.White.WithAlpha(0));
        tempSpaceForPiece.SetParent(contentParent);
        tempSpaceForPiece.SiblingIndex = index;
        tempSpaceForPiece.ResizeTo(piece.Size * GetObjectInitialInfo(piece).scale + spaceBtwPieces * Along, 0.2f);
        yield return Wait.Seconds(0.01f);
    }

    private IEnumerable<Wait> MoveToCreatedSpace(Node piece)
    {
        // Until the new slot has found its place the piece is neither loose nor in it, and must not be picked up.
        Node slot = tempSpaceForPiece!;
        piece.SortingOrder = layoutShelf;
        piece.Touchable = false;
        yield return Wait.Seconds(0.02f);

        Vector2 trayScale = GetObjectInitialInfo(piece).scale;
        App.Log(trayScale.ToString());
        piece.Touchable = true;
        piece.KillTweens();
        piece.SetParent(slot, keepWorldPose: true);
        piece.ScaleTo(trayScale, 0.4f);
        piece.MoveLocalTo(relativePosesOfcontentToParent[piece.Name], 0.2f);
    }
}
