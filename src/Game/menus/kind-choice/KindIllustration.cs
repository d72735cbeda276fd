/*
 * Builds a looping 4.4-second picture in which a hand makes the closing move of a puzzle. Build
 * cuts a built-in picture along the outlines for the kind, covers one piece's place with a gap,
 * and adds a loose copy of that piece, a sparkle and the hand. A story function, chosen by kind,
 * poses the piece for a given time and returns where the hand grips and how hard it presses. Pose,
 * the clip's callback, sets the hand and the sparkle from that answer. The curves depend on time
 * alone, so no pose relies on the one before it.
 */
namespace RoraVerorid;

/// <summary>A hand that shows, over and over, the last move of a puzzle of one kind.</summary>
public static class KindIllustration
{
    private const float Length = 4.4f;
    private const float Side = PieceOutlines.PictureSide;

    // Every story keeps to one beat: the hand comes, acts from 1 s to 2.2 s, and leaves; at 3.9 s the move is undone.
    private static readonly Curve HandSeen = new Curve(0, from: 0.2f).To(1, 0.5f).HoldUntil(2.5f).To(0, 2.8f);
    private static readonly Curve HandAway = new Curve(1, from: 0.2f).To(0, 0.8f, Ease.OutCubic).HoldUntil(2.3f).To(1, 2.9f);
    private static readonly Curve Hold = new Curve(0, from: 0.8f).To(1, 1).HoldUntil(2.1f).To(0, 2.3f);
    private static readonly Curve TwoTaps =
        new Curve(0, from: 0.8f).To(1, 0.95f).To(0, 1.2f).HoldUntil(1.55f).To(1, 1.7f).To(0, 1.95f);
    /// <summary>
    /// The share of the way still to go: 1 at the start, 0 once home at 2.1 s. It is back at 1 by
    /// Length, so the loop restarts without a jump.
    /// </summary>
    private static readonly Curve Carry = new Curve(1, from: 1.1f).To(0, 2.1f, Ease.InOutCubic).HoldUntil(3.9f).To(1, Length);
    /// <summary>
    /// Counts the quarter turns or flips still to make, 2 to 1 to 0. The steps start at 1 s and
    /// 1.75 s, just after the peaks of TwoTaps.
    /// </summary>
    private static readonly Curve TwoSteps =
        new Curve(2, from: 1).To(1, 1.45f).HoldUntil(1.75f).To(0, 2.2f).HoldUntil(3.9f).To(2, Length);
    private static readonly Curve Cheer =
        new Curve(0, from: 2.2f).To(1, 2.6f, Ease.OutBack).HoldUntil(3.2f).To(0, 3.6f, Ease.InBack);

    public static Node Build(string kind)
    {
        (string pictureId, string level, int moved) = kind switch
        {
            "jigsaw" => ("dinosaurs-1", "medium", 4),
            "rotation" => ("farm-7", "medium", 4),
            "tetris" => ("transport-10", "medium", 3),
            "cut" => ("ocean-8", "medium", 4),
            "flip" => ("jungle-1", "medium", 4),
            _ => ("space-4", "easy", 1),
        };
        Texture picture = BuiltIn(pictureId);
        IReadOnlyList<PieceOutline> outlines = PieceOutlines.For(kind, level);
        PieceOutline last = outlines[moved];
        // Outlines measure y downwards from the picture's corner, nodes upwards from its centre. A
        // piece centred 100 right of and 50 below the middle gets home (100, -50).
        Vector2 home = new Vector2(1, -1) * (last.Bounds.Centre - new Vector2(Side / 2));
        Node illustration = Panel(kind + "-illustration", KindWidgets.Colors[kind],
            new Node("picture",
                    [
                        new Node("whole").With(new Image { Sprite = new Sprite(picture), CornerRadius = 16 }).Filling(),
                        .. outlines.Select(outline => Edge(outline.ToPath()).Filling()),
                        new Node("gap").With(new Image { Outline = last.ToPath(), Color = Color.Rgb(0xD9CDB8) }).Filling(),
                        Piece("piece", last, picture).At(home.X, home.Y).As(out Node piece),
                        Icon("sparkle", 220, Paints.Sun).At(home.X + 150, home.Y + 170).As(out Node sparkle),
                        Hand().As(out Node hand),
                    ])
                .Sized(Side).Scaled(0.68f));

        // Chosen once, outside Pose, because Flipping cuts sprites and Sliding adds child nodes
        // before they return the function that runs for each pose.
        Func<float, (Vector2 Grip, float Press)> story = kind switch
        {
            "rotation" => Turning(piece),
            "flip" => Flipping(piece, last, picture),
            "slider" => Sliding(piece, last, picture),
            _ => Carrying(piece, home),
        };
        return illustration.Sized(700).With(new Animator { Opening = kind, Clips = [new(kind, Length, Pose, Loops: true)] });

        void Pose(float time)
        {
            (Vector2 grip, float press) = story(time);
            hand.Faded(HandSeen.At(time)).Scaled(1 - 0.16f * press);
            hand.AnchoredPosition = home + grip + new Vector2(90, -130) * HandAway.At(time);
            sparkle.Scaled(Cheer.At(time));
        }
    }

    private static Func<float, (Vector2, float)> Carrying(Node piece, Vector2 home) => time =>
    {
        float away = Carry.At(time);
        // Measured from home, so the piece starts at (250, -270) wherever home is. With home (100,
        // -50) the offset is (150, -220) at first and (75, -110) halfway.
        Vector2 offset = (new Vector2(250, -270) - home) * away;
        piece.Turned(-14 * away).Scaled(1 + 0.08f * Hold.At(time)).AnchoredPosition = home + offset;
        // From 3 s the grip drops to zero. HandSeen has reached 0 by 2.8 s, so neither that jump
        // nor the piece's return shows the hand.
        return (time < 3 ? offset : default, Hold.At(time));
    };

    private static Func<float, (Vector2, float)> Turning(Node piece) => time =>
    {
        float turns = TwoSteps.At(time);
        // Halfway through the first turn, at 1.5, the scale is 1 - 0.12 - 0.15 = 0.73; it reaches
        // full size only at 0.
        piece.Turned(90 * turns).Scaled(1 - 0.12f * Math.Min(turns, 1) - 0.15f * MathF.Abs(MathF.Sin(turns * MathF.PI)));
        return (new Vector2(40, -50), TwoTaps.At(time));
    };

    private static Func<float, (Vector2, float)> Flipping(Node piece, PieceOutline outline, Texture picture)
    {
        Sprite[] faces = [Cut(picture, outline), Cut(BuiltIn("ocean-8"), outline), Cut(BuiltIn("space-4"), outline)];
        return time =>
        {
            float flips = TwoSteps.At(time);
            piece.Image.Sprite = faces[(int)MathF.Round(flips)];
            // The face changes when the piece is edge-on: 1.7 shows face 2 at -54 degrees, 1.3
            // shows face 1 at 54.
            piece.Yaw = 180 * (flips - MathF.Round(flips));
            return (new Vector2(40, -50), TwoTaps.At(time));
        };
    }

    private static Func<float, (Vector2, float)> Sliding(Node strip, PieceOutline outline, Texture picture)
    {
        strip.Clipping().Holding(
            Piece("decoy", outline, BuiltIn("farm-7")).As(out Node decoy),
            Piece("own", outline, picture).As(out Node own));
        return time =>
        {
            // The two pictures stay one Side apart: at 0.25 the decoy is at Side / 4 and the own
            // one at -3/4 Side, clipped by the strip.
            float slid = 1 - Carry.At(time);
            (decoy.X, own.X) = (Side * slid, Side * (slid - 1));
            return (new Vector2(520 * slid - 280, 0), Hold.At(time));
        };
    }

    private static Texture BuiltIn(string pictureId) => App.Resources.Sprite("games/built-in-images/" + pictureId)!.Texture;

    /// <summary>
    /// Sprite rectangles count y from the bottom, so an outline's lowest edge, Max.Y, becomes the
    /// rectangle's start.
    /// </summary>
    private static Sprite Cut(Texture picture, PieceOutline outline) =>
        new(picture, outline.Bounds with { Min = outline.Bounds.Min.WithY(Side - outline.Bounds.Max.Y) });

    private static Node Piece(string name, PieceOutline outline, Texture picture) =>
        new Node(name, Edge(outline.ToPath(outline.Bounds.Min)).Filling())
            .With(new Image { Sprite = Cut(picture, outline), Outline = outline.ToPath(outline.Bounds.Min) })
            .Sized(outline.Bounds.Width, outline.Bounds.Height);

    private static Node Edge(SkiaSharp.SKPath path) =>
        new Node("edge").With(new Image { Outline = path, StrokeWidth = 9, Color = Paints.Paper });

    // Its pivot is the fingertip.
    private static Node Hand() =>
        Picture("hand", "games/common/images/game-ui/pointing-hand").PivotedAt(new(0.42f, 0.9f)).Turned(18);
}
