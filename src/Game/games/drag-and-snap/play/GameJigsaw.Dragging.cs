// The hand: a press picks a piece up, it follows the pointer, and it is let go of. The tray passes the events on.
public sealed partial class GameJigsaw
{
    public const string ReturnAreaPath = "games/jigsaw/prefab/return-area";

    private const string Installed = "object-installed";
    private const float SnapDistance = 0.5f;

    private Node? grabbedPiece;
    private Vector2 deltaPoint;
    private Vector2 _scaleWhenGrabbed;
    private bool isMoveBegan;
    private bool isPieceInside = true;
    private Node returnArea = null!;
    private float _tempOfsetPartMaxX;
    private float _tempOfsetPartMinY;
    private float _tempOfsetPartMaxY;

    /// <summary>Sets how far from the middle of the screen, in world units, a piece may be left lying.</summary>
    public void SetActiveLevel(string levelId, string mechanic)
    {
        bool isLong = Device.Class == LongPhone;
        (_tempOfsetPartMaxX, _tempOfsetPartMinY, _tempOfsetPartMaxY) = (Device.IsLandscape, mechanic) switch
        {
            (true, "tetris") => (isLong ? 10 : 8, 5, 5),
            (true, _) => (isLong ? 8 : 7, 5, 5),
            (false, "tetris") => (isLong ? 3 : 4, 5, 5),
            (false, _) => (isLong ? 2 : 3, 5, 4),
        };
    }

    public void OnTouchStart(PointerEvent eventData)
    {
        App.Log("OnTouchStart");
        if (Bar.isHintAction || eventData.Over is not { Tag: not Installed } piece || !contentPieces.Contains(piece))
        {
            return;
        }

        App.Log("OnTouchStart 2");
        grabbedPiece = piece;
        Run(OnTapActionOnPiece(piece));
        if (piece.Parent == tempContentParent)
        {
            piece.MoveToFront();
        }

        deltaPoint = piece.WorldPosition - eventData.WorldPosition;
        _scaleWhenGrabbed = piece.Scale;
    }

    public void OnTouchMove(PointerEvent eventData)
    {
        if (grabbedPiece is not { } piece || (!isMoveBegan && eventData.Over?.Name == "Viewport"))
        {
            return;
        }

        if (!isMoveBegan)
        {
            isMoveBegan = true;
            Run(OnTouchMoveAction(piece));
        }

        Follow(piece, eventData.WorldPosition);
        isPieceInside = returnArea.ScreenBounds.Contains(eventData.Position);
        Node target = TargetOf(piece);
        if (Vector2.Distance(piece.WorldPosition, target.WorldPosition) < SnapDistance)
        {
            Run(ActionOnTarget(piece, target));
        }
    }

    public void OnTouchEnd(PointerEvent eventData)
    {
        if (!isMoveBegan || grabbedPiece is not { } piece)
        {
            return;
        }

        (isMoveBegan, grabbedPiece) = (false, null);
        if (isPieceInside && GetScrollIndex(piece) is not -1 and int index)
        {
            Run(CreateScrollObject(piece, index));
            Run(MoveToCreatedSpace(piece));
        }
        else if (!MayLieAt(piece.WorldPosition))
        {
            piece.MoveWorldTo(Vector2.Zero, 0.4f);
        }
    }

    protected override void OnFrame()
    {
        // A piece changes size as it leaves the tray, also while the pointer rests.
        if (isMoveBegan && grabbedPiece is { } piece)
        {
            Follow(piece, Stage.Camera.ScreenToWorld(Stage.Input.Position));
        }
    }

    /// <summary>The offset grows and shrinks with the piece, so that the spot that was pressed stays under the pointer.</summary>
    private void Follow(Node piece, Vector2 pointer) =>
        piece.WorldPosition = pointer + deltaPoint * piece.Scale / _scaleWhenGrabbed;

    private bool MayLieAt(Vector2 position)
    {
        // Some of the bounds lie beyond the edge of the screen, where a piece would be lost for good.
        var bounds = Rect.Between(new(-_tempOfsetPartMaxX, -_tempOfsetPartMinY), new(_tempOfsetPartMaxX, _tempOfsetPartMaxY));
        return bounds.Contains(position) && new Rect(Vector2.Zero, Stage.Screen).Contains(Stage.Camera.WorldToScreen(position));
    }

    private IEnumerable<Wait> OnTapActionOnPiece(Node piece)
    {
        App.Log(piece.Name);
        piece.SortingOrder = layoutTemp;
        PlaySoundEffect(getSound);
        foreach (float scale in new[] { 1.05f, 1 })
        {
            foreach (Node layer in piece.Children)
            {
                layer.ScaleTo(scale, 0.1f).Eased(Ease.OutBack);
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// A piece let go of with the pointer in this rectangle, a little larger than the tray, goes back into the tray.
    /// </summary>
    private void CreateReturnArea()
    {
        returnArea = Stage.Screens.Instantiate(ReturnAreaPath)!;
        returnArea.SetParent(Node);
        returnArea.Size = Device.IsLandscape ? Node.Rect.Size + new Vector2(100, 0) : Node.Rect.Size * 1.3f;
        returnArea.Docked(Device.IsLandscape ? Anchor.BottomRight : Anchor.Centre);
    }
}
