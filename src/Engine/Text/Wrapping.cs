namespace RoraVerorid.Engine;

/// <summary>A shaped text cut into lines of a width. All in ems.</summary>
internal sealed class Wrapping
{
    public Wrapping(ShapedText text, float width)
    {
        foreach (Paragraph paragraph in text.Source.Text.Length > 0 ? text.Paragraphs : [])
        {
            ArraySegment<Cluster> rest = paragraph.Clusters;
            do
            {
                int taken = LineBreaks.FirstLine(rest, width, out bool splitsWord);
                int shown = taken;
                while (shown > 0 && rest[shown - 1].IsSpace)
                {
                    shown--;
                }

                Lines.Add(new Line(rest[..shown], rest[..shown].Sum(cluster => cluster.Width), paragraph.IsRightToLeft));
                Width = Math.Max(Width, Lines[^1].Width);
                SplitsWord |= splitsWord;
                rest = rest[taken..];
            }
            while (rest.Count > 0);
        }
    }

    public List<Line> Lines { get; } = [];

    /// <summary>Of the longest line.</summary>
    public float Width { get; }

    /// <summary>Some word was longer than a whole line.</summary>
    public bool SplitsWord { get; }

    public sealed record Line(ArraySegment<Cluster> Clusters, float Width, bool IsRightToLeft)
    {
        /// <summary>The clusters from left to right.</summary>
        public Cluster[] Standing()
        {
            Cluster[] clusters = [.. Clusters];
            Bidi.Reorder(clusters);
            return clusters;
        }
    }
}
