/*
 * Keeps the enabled layouts and rearranges them when something has marked them dirty. One list of
 * active children is refilled for each layout and emptied after it, so no layout may keep it.
 */
namespace RoraVerorid.Engine;

internal sealed class Layouts
{
    // A layout that fits its content resizes a child of the one around it; nesting is never deeper than this.
    private const int MostPasses = 4;

    private readonly List<Layout> _live = [];
    private readonly List<Node> _children = [];

    public bool IsDirty { get; set; }

    public void Add(Layout layout)
    {
        _live.Add(layout);
        IsDirty = true;
    }

    public void Remove(Layout layout) => _live.Remove(layout);

    public void ArrangeIfDirty()
    {
        for (int pass = 0; IsDirty && pass < MostPasses; pass++)
        {
            // Cleared before the work, so that a change made while arranging brings another pass.
            // If the fourth pass leaves it set, the next call carries on.
            IsDirty = false;
            for (int i = _live.Count - 1; i >= 0; i--)
            {
                IReadOnlyList<Node> children = _live[i].Node.Children;
                for (int c = 0; c < children.Count; c++)
                {
                    if (children[c].IsActive)
                    {
                        _children.Add(children[c]);
                    }
                }

                _live[i].Arrange(_children);
                _children.Clear();
            }
        }
    }
}
