// Fits the tray, the board and the pieces to the device.
public sealed partial class GameJigsaw
{
    /// <summary>
    /// Where each piece lay in its slot as built, by name; a piece returned to the tray glides back
    /// to this spot.
    /// </summary>
    private readonly Dictionary<string, Vector2> relativePosesOfcontentToParent = [];
    private readonly Dictionary<string, float> marginOfPiecesDict = [];
    private readonly List<ObjectsInfo> listOfObjectsInfo = [];

    private float percentOffset = 24;

    /// <summary>How much longer than its piece a slot is.</summary>
    public float spaceBtwPieces { get; init; } = 100;

    /// <summary>The unit vector along which the slots run.</summary>
    private static Vector2 Along => Device.IsLandscape ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>
    /// One component is 1 and the other 0, so size * Along + breadth * Across keeps the length and
    /// replaces the breadth: in portrait, (900, 400) with breadth 432 becomes (900, 432).
    /// </summary>
    private static Vector2 Across => Vector2.One - Along;

    /// <summary>How far the tray must move to be out of view.</summary>
    private Vector2 TrayExit => Device.IsLandscape ? new(Node.Rect.Width, 0) : new(0, -Node.Rect.Height);

    private static float Lengthwise(Vector2 vector) => Vector2.Dot(vector, Along);

    private static float Crosswise(Vector2 vector) => Vector2.Dot(vector, Across);

    /// <summary>
    /// Fills both lists in slot order, which the introduction relies on; each slot must hold its
    /// piece by now.
    /// </summary>
    private void DesignPieces()
    {
        foreach (Node slot in contentParent.Children)
        {
            Node piece = slot.Children[0];
            contentPieces.Add(piece);
            contentPiecesParents.Add(slot);
            relativePosesOfcontentToParent[piece.Name] = piece.LocalPosition;
            // Read before the loop below zeroes the layers; ShuffleTray gives the offset back.
            marginOfPiecesDict[piece.Name] = Crosswise(piece["part"].AnchoredPosition);
            foreach (Node layer in piece.Children)
            {
                layer.TryGet<Image>()?.SetNativeSize();
                (layer.Scale, layer.LocalPosition) = (Vector2.One, Vector2.Zero);
            }

            piece.Size = piece["part"].Size;
            TargetOf(piece).Alpha = 0;
        }
    }

    private void SetupGameBoardColors()
    {
        gameBoard["desk"].Image.Color = gameBoard["border"].Image.Color = Color.White;
        MainImage.Color = FaintPicture.WithAlpha(1);
        // With no level stored, the game counts as easy; on other levels the border stays
        // inactive, whatever alpha it is given later.
        gameBoard["border"].IsActive = App.Settings.GetString(Constants.LevelKey, "easy") == "easy";
    }

    /// <summary>
    /// Must run before SetInitialStateOfItems, which reads the strip's size and percentOffset, and
    /// before StartGame copies the board's scale.
    /// </summary>
    private void SetDesignByDevice()
    {
        TrayDesign design = TrayDesign.For(Device.Class, Device.IsLandscape);
        float barHeight = Bar.bgRectTransform.Rect.Height;
        contentParent.Get<LineLayout>().Padding = design.Padding;
        contentParent.Size = contentParent.Size * Along + design.SlotsBreadth * Across;
        Node.Size = Node.Size * Along + design.Breadth * Across;
        percentOffset = design.PercentOffset;
        gameBoard.Scale = new Vector2(design.BoardScale);
        gameBoard.LocalPosition = design.BoardPosition(barHeight);
    }

    private void SetInitialStateOfItems()
    {
        foreach (Node piece in contentPieces)
        {
            // In portrait, a strip 420 high with 24 percent left free gives a piece of 100 by 210
            // the scale 420 / 210 * 0.76 = 1.52. With a spacing of 44 its slot is then 196 by 152.
            float scale = FixedTrayScale(piece.Name)
                ?? Crosswise(contentParent.Size) / Crosswise(piece.Size) * (1 - percentOffset / 100);
            piece.Scale = new Vector2(scale);
            // Recorded after scaling, since this scale is what a returning piece is given.
            listOfObjectsInfo.Add(new ObjectsInfo(piece));
            piece.Parent!.Size = new Vector2(scale * Lengthwise(piece.Size)) + spaceBtwPieces * Along;
        }
    }

    private static float? FixedTrayScale(string piece) =>
        !Device.IsLandscape || LevelManager.difficultyLevel != DifficultyLevel.Hard ? null : piece switch
        {
            "8" when App.ScreenName.Contains("Cut") => 1.7f,
            "1" or "8" when App.ScreenName.Contains("Tetris") => 1,
            _ => null,
        };

    /// <summary>
    /// A piece with no record yields its present state, which is not stored.
    /// </summary>
    private ObjectsInfo GetObjectInitialInfo(Node piece) => listOfObjectsInfo.Find(info => info.name == piece.Name) ?? new(piece);

    /// <summary>How a piece lies in the tray.</summary>
    private sealed record ObjectsInfo(
        Vector2 position, float zRotation, Vector2 scale, string name, int siblingIndex, Vector2 initSize)
    {
        /// <summary>
        /// The rotation is kept as the sine of half the angle, like a quaternion's z: 180 degrees
        /// gives 1.
        /// </summary>
        public ObjectsInfo(Node piece)
            : this(piece.LocalPosition, MathF.Sin(float.DegreesToRadians(piece.Angle) / 2),
                piece.Scale, piece.Name, piece.SiblingIndex, piece.Size)
        {
        }
    }
}
