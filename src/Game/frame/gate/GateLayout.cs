/*
 * Builds the parental gate: a card with a sum of two two-digit numbers, a two-digit answer and a
 * keypad, over a dimmer that is itself a button. Build makes the signs and keys first, hands their
 * images to a MathController, and then gives that, the buttons and the sounds to ParentalGateMath.
 * The tree is returned fully faded out.
 */
namespace RoraVerorid;

/// <summary>The parental gate, on a canvas whose short side is 940 units or more.</summary>
public static class GateLayout
{
    private const float KeySide = 132;
    private const float LineY = 45;
    private const float PanelHeight = 780;
    private const float BadgeSide = 130;
    /// <summary>
    /// How far the badge's centre lies below the card's top edge, so 65 - 8 = 57 units stand out.
    /// PanelPivot lifts the pivot by half of that, 28.5 / 780, to about 0.537: the card then spans
    /// -418.5 to 361.5 and the badge ends at 418.5.
    /// </summary>
    private const float BadgeDrop = 8;

    // The badge stands out above the card; so the card is shown a little low, and the two together are centred.
    private static readonly Vector2 PanelPivot = new(0.5f, 0.5f + (BadgeSide / 2 - BadgeDrop) / 2 / PanelHeight);

    public static Node Build()
    {
        // In reading order, which the controller's image lists below inherit. The second list
        // drops the operators by node name, leaving six digit places, so renaming "plus" or
        // "equals" means changing that filter too.
        Node[] line =
        [
            Sign("left-tens", -318), Sign("left-units", -250), Sign("plus", -168, "plus"),
            Sign("right-tens", -86), Sign("right-units", -18), Sign("equals", 68, "equals"),
            AnswerSlot("answer-tens", 182), AnswerSlot("answer-units", 300),
        ];
        // Zero comes last, so the button at index 0 is digit 1 and the one at index 9 is digit 0.
        // In numbersSprite, by contrast, the index is the digit itself.
        Node[] keys = [.. "1234567890".Select(DigitKey)];
        var task = new MathController
        {
            mathProblemImage = [.. line.Select(part => part.Image)],
            numbersImage = [.. line.Where(part => part.Name is not ("plus" or "equals")).Select(part => part.Image)],
            numbersSprite = [.. Enumerable.Range(0, 10).Select(digit => App.Resources.Sprite($"ui/digits/{digit}"))],
        };

        // The out variables are filled as the chain runs from left to right, so the With that uses
        // outside, panel and close has to stay after the nodes that set them. The five key columns
        // take 5 * 132 + 4 * 16 = 724 of the card's 840 units.
        return new Node("ParentalGate",
                Dimmer("gate-outside", 0.55f).With(new Button { Squashes = false }).As(out Node outside),
                Panel("gate-panel", Paints.Violet,
                        Disc("badge", Paints.Violet, BadgeSide).Holding(Icon("parents", 84)).At(Anchor.Top, 0, -BadgeDrop),
                        Caption("gate-title", "", 48).With(new ParetalGateTitle()).Sized(720, 130).At(0, 210),
                        new Node("task", AnswerBox(182), AnswerBox(300)).Holding(line).At(0, LineY),
                        new Node("keypad", keys).At(0, -200)
                            .With(new GridLayout { Columns = 5, Cell = new(KeySide), Spacing = new(16) }).AsOnePicture(),
                        RoundButton("gate-close", "close", Paints.Coral, null, 120).At(Anchor.TopRight, -28, -28).As(out Node close))
                    .Sized(840, PanelHeight).PivotedAt(PanelPivot).PaintingAhead().With(task).As(out Node panel))
            .Faded(0).Layered(9000)
            .With(new Canvas { IsOverlay = true }, new ParentalGateMath
            {
                popupTransform = panel,
                mathController = task,
                numberButtons = [.. keys.Select(key => key.Get<Button>())],
                closeButton = close.Get<Button>(),
                layerCloseButton = outside.Get<Button>(),
                commonAudioClips = new(Clip("close"), Clip("digit"), Clip("right"), Clip("wrong")),
            });
    }

    private static Sound? Clip(string moment) => App.Resources.Sound("common/sounds/gate-" + moment);

    /// <summary>
    /// Digit places start out showing 0; only the operators name a glyph of their own.
    /// </summary>
    private static Node Sign(string name, float x, string glyph = "0")
    {
        Node sign = Picture(name, "ui/digits/" + glyph).At(x, 0);
        sign.Image.Color = Paints.Ink;
        return sign;
    }

    /// <summary>
    /// The cursor is a child of the digit, so it moves with it, and it starts fully transparent.
    /// </summary>
    private static Node AnswerSlot(string name, float x)
    {
        Node cursor = Picture("cursor", "ui/cursor");
        cursor.Image.Alpha = 0;
        return Sign(name, x).Holding(cursor);
    }

    /// <summary>
    /// Shares its x with an answer slot: 182 and 300 are 118 apart, which leaves 12 units between
    /// boxes 106 wide.
    /// </summary>
    private static Node AnswerBox(float x) => Shape("answer-box", Color.Rgb(0xEDE5FA), 24).Sized(106, 136).At(x, 0);

    /// <summary>
    /// The character serves both as the key's name and as the name of its picture.
    /// </summary>
    private static Node DigitKey(char digit) =>
        Key($"{digit}", Paints.Teal, 36, Picture("digit", $"ui/digits/{digit}").Scaled(0.76f)).TakingHits().With(new Button());
}
