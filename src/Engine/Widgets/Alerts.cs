/*
 * Builds a message box as a node tree of its own, with a dimmed backdrop and a panel of title,
 * message and buttons. Show adds the tree to the stage, fits the texts and then raises Shown. A
 * tapped button closes its alert and then calls its action. The list of open alerts gives both
 * IsShowing and the layer of the next alert.
 */
namespace RoraVerorid.Engine;

/// <summary>The device's own message box: a modal panel above everything, which stays until one of its buttons is tapped.</summary>
public sealed class Alerts
{
    private const float PanelWidth = 900;
    private const float Margin = 56;
    private const float ButtonHeight = 124;

    private static readonly Color Ink = Color.Rgb(0x4A3B63);
    private static readonly Color Accent = Color.Rgb(0x249A8C);

    private readonly Stage _stage;
    private readonly List<Node> _open = [];

    internal Alerts(Stage stage) => _stage = stage;

    /// <summary>An alert came up, with this title and message.</summary>
    public event Action<string, string>? Shown;

    public bool IsShowing => _open.Count > 0;

    /// <summary>Each button's node is named by its label; the last button stands out as the main one.</summary>
    public void Show(string title, string message, params AlertButton[] buttons)
    {
        // A second alert over a first gets 30001; both numbers are above the 20000 of a Dropdown's
        // list.
        var alert = new Node("Alert") { IsPersistent = true }.Layered(30000 + _open.Count);
        alert.With(new Canvas { IsOverlay = true, ReferenceResolution = new(1080, 1080), Match = _stage.Screen.IsWide ? 1 : 0 });
        alert.Holding(
            new Node("dim").With(new Image { Color = Color.Black.WithAlpha(0.45f) }).Filling().TakingHits(),
            new Node("panel",
                    Paragraph("title", title, 58).As(out Node heading),
                    Paragraph("message", message, 42).As(out Node body),
                    new Node("buttons", [.. buttons.Select(Key)])
                        .Sized(PanelWidth - 2 * Margin, ButtonHeight).With(new LineLayout { Spacing = 24 }))
                .Sized(PanelWidth, 0)
                .With(
                    new Image { Color = Color.Rgb(0xFFFBF2), CornerRadius = 56 },
                    new LineLayout { IsVertical = true, FitsContent = true, Spacing = 36, Padding = Insets.All(Margin) }));
        _open.Add(_stage.Add(alert));
        foreach (Node paragraph in new[] { heading, body })
        {
            // An empty title or message is switched off. The others get the height of their text,
            // since Paragraph makes them with none.
            paragraph.IsActive = paragraph.Get<Label>().Text.Length > 0;
            paragraph.Height = paragraph.Get<Label>().PreferredHeight;
        }

        // Raised once the alert is listed, so a handler already finds IsShowing true.
        Shown?.Invoke(title, message);

        Node Key(AlertButton button, int place)
        {
            bool isMain = place == buttons.Length - 1;
            var caption = new Label { Text = button.Label, FontSize = 46, MinFontSize = 22, Color = isMain ? Color.White : Ink };
            // The row is 788 wide with gaps of 24 between buttons. Two buttons get (788 + 24) / 2
            // - 24 = 382 each, while a single one would get 788 and is held to 420.
            return new Node(button.Label, new Node("label").With(caption).Filling(14))
                .Sized(Math.Min(420, (PanelWidth - 2 * Margin + 24) / buttons.Length - 24), ButtonHeight)
                .With(new Image { Color = isMain ? Accent : Color.Rgb(0xEAE3F2), CornerRadius = ButtonHeight })
                .OnClick(() =>
                {
                    // Closed before the action runs, so an action that shows another alert does
                    // not count this one among the open.
                    Close(alert);
                    button.Pressed?.Invoke();
                });
        }
    }

    /// <summary>
    /// The height of 0 is a start only; Show sets it from the label.
    /// </summary>
    private static Node Paragraph(string name, string text, float size) =>
        new Node(name).With(new Label { Text = text, FontSize = size, Color = Ink }).Sized(PanelWidth - 2 * Margin, 0);

    private void Close(Node alert)
    {
        _open.Remove(alert);
        alert.Destroy();
    }
}

/// <summary>
/// Without an action the button only closes the alert.
/// </summary>
public sealed record AlertButton(string Label, Action? Pressed = null);
