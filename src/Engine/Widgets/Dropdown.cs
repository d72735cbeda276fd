/*
 * Each click builds the list afresh from the options, as a child of the dropdown's node on a high
 * layer. Behind the list lies a large area that folds it when clicked. Picking a row folds the
 * list, then updates the caption and raises Changed if the index is a new one. Fold destroys the
 * whole tree, so nothing of it is kept between two openings.
 */
namespace RoraVerorid.Engine;

/// <summary>A button that unfolds a scrolling list of texts below itself, and shows the picked one in its caption.</summary>
public sealed class Dropdown : Button
{
    private const int ListOrder = 20000;
    /// <summary>
    /// With rows 80 high, three options give a list of 240, and ten give 520, which cuts the
    /// seventh row in half; the rest is reached by scrolling.
    /// </summary>
    private const float MostRowsShown = 6.5f;
    private const float Gap = 12;
    private const float BeyondAnyScreen = 20000;

    private readonly List<string> _options = [];
    /// <summary>
    /// Null while the list is folded.
    /// </summary>
    private Node? _unfolded;

    /// <summary>A pick changed the option, whose index it gives; the caption already shows the new option.</summary>
    public event Action<int>? Changed;

    /// <summary>The list's rows take their look from it.</summary>
    public required Label Caption { get; init; }

    public Color ListColor { get; init; } = Color.White;

    private int SelectedIndex { get; set; }

    public void ClearOptions()
    {
        // The rows hold indices into the options, so an open list must go before these are
        // cleared.
        Fold();
        _options.Clear();
        (SelectedIndex, Caption.Text) = (0, "");
    }

    /// <summary>Leaves the caption as it is.</summary>
    public void AddOption(string text) => _options.Add(text);

    protected override void Click()
    {
        Fold();
        // Each row takes the size of the dropdown's own node.
        Vector2 row = Node.Rect.Size;
        _unfolded = new Node("options",
            new Node("outside").Sized(BeyondAnyScreen).TakingHits().With(new Button { Squashes = false }).OnClick(Fold),
            new Node("list",
                    new Node("rows", [.. _options.Select((text, index) => Row(text, index).Sized(row.X, row.Y))])
                        .As(out Node rows).Along(Anchor.Top, 0).With(new LineLayout { IsVertical = true, FitsContent = true }))
                .Sized(row.X, row.Y * Math.Min(_options.Count, MostRowsShown)).PivotedAt(Anchor.Top).At(Anchor.Bottom, 0, -Gap)
                .With(new Image { Color = ListColor, CornerRadius = row.Y / 4 })
                .With(new ScrollView { Content = rows, ScrollsVertically = true })
                .Clipping().TakingHits());
        Node.Holding(_unfolded.Filling().Layered(ListOrder));
        base.Click();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Without this, a list left open would still be there when the dropdown is enabled again.
        Fold();
    }

    private Node Row(string text, int index)
    {
        // The look is copied when the list unfolds; a later change of the caption shows at the
        // next opening.
        var label = new Label
        {
            Text = text,
            Color = Caption.Color,
            FontSize = Caption.FontSize,
            MinFontSize = Caption.MinFontSize,
        };
        return new Node(text, new Node("label").With(label).Filling(Gap)).OnClick(() => Pick(index));
    }

    private void Pick(int index)
    {
        Fold();
        // Picking the selected option again only folds the list.
        if (index != SelectedIndex)
        {
            (SelectedIndex, Caption.Text) = (index, _options[index]);
            Changed?.Invoke(index);
        }
    }

    private void Fold()
    {
        _unfolded?.Destroy();
        _unfolded = null;
    }
}
