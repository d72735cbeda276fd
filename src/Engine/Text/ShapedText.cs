using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace RoraVerorid.Engine;

/// <summary>Everything that decides which glyphs a text gets.</summary>
internal readonly record struct TextSource(
    string Text,
    string? Font = null,
    bool IsBold = true,
    bool ReadsTags = false,
    bool IsInDisplayOrder = false,
    string Language = "en");

/// <summary>What stands between two line feeds, in the order in which it is read.</summary>
internal sealed record Paragraph(Cluster[] Clusters, bool IsRightToLeft);

/// <summary>A text turned into glyphs. It is measured in ems, so one shaping serves every size and every width.</summary>
internal sealed class ShapedText
{
    private const float UsualLineHeight = 1.25f;
    private const float TallLineHeight = 1.45f;

    private static readonly Script[] TallScripts = [Script.Arabic, Script.Thai, Script.Devanagari, Script.Malayalam];

    public ShapedText(TextSource source)
    {
        Source = source;
        string whole = source.Text.ReplaceLineEndings("\n").Replace('\t', ' ');
        (string text, Marking[] markings) = source.ReadsTags ? Markup.Read(whole) : (whole, new Marking[whole.Length]);
        foreach (Range paragraph in text.AsSpan().Split('\n'))
        {
            Paragraphs.Add(Shape(text[paragraph], markings[paragraph]));
        }
    }

    public TextSource Source { get; }

    public List<Paragraph> Paragraphs { get; } = [];

    /// <summary>In ems; more for scripts that stack marks above and below their letters.</summary>
    public float LineHeight { get; private set; } = UsualLineHeight;

    public IEnumerable<Cluster> Clusters => Paragraphs.SelectMany(paragraph => paragraph.Clusters);

    private Paragraph Shape(string text, Marking[] markings)
    {
        // An Arabic or Hebrew sentence may well begin with a Latin name.
        bool rightToLeft = Source.IsInDisplayOrder || Language.RunsRightToLeft(Source.Language)
            ? Bidi.HasRightToLeft(text)
            : Bidi.StartsRightToLeft(text);
        bool isReversed = rightToLeft && Source.IsInDisplayOrder;
        int[] levels = isReversed ? [.. text.Select(_ => 1)] : Bidi.Levels(text, rightToLeft);
        List<Cluster> clusters = [.. Runs(text, levels, markings).SelectMany(run => Shape(text, run, isReversed))];

        // Read from its right end, a reversed text wraps like any other, and each of its lines is turned back for drawing.
        if (isReversed)
        {
            clusters.Reverse();
        }

        return new Paragraph([.. clusters], rightToLeft);
    }

    private List<Run> Runs(string text, int[] levels, Marking[] markings)
    {
        var runs = new List<Run>();
        for (int at = 0, length; at < text.Length; at += length)
        {
            length = StringInfo.GetNextTextElementLength(text, at);
            Rune.DecodeFromUtf16(text.AsSpan(at), out Rune first, out _);
            Script script = UnicodeFunctions.Default.GetScript(first.Value);
            Run? last = runs.Count > 0 ? runs[^1] : null;

            // Spaces, digits and punctuation belong to no script, and stay in the face of the word before them.
            bool follows = (script == Script.Common || script == Script.Inherited)
                && (last?.Face.Has(first.Value) == true || Rune.GetUnicodeCategory(first) == UnicodeCategory.Format);
            Run run = follows && last is not null
                ? new(at, at + length, last.Face, last.Script, levels[at], markings[at])
                : new(at, at + length, Fonts.For(first.Value, script, Source), script, levels[at], markings[at]);
            if (last is not null && last with { Start = run.Start, End = run.End } == run)
            {
                runs[^1] = last with { End = run.End };
            }
            else
            {
                runs.Add(run);
                LineHeight = TallScripts.Contains(script) ? TallLineHeight : LineHeight;
            }
        }

        return runs;
    }

    /// <summary>The clusters of a run, in the order of its characters.</summary>
    private IEnumerable<Cluster> Shape(string text, Run run, bool isReversed)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, run.Start, run.End - run.Start);
        buffer.Direction = run.Level == 1 && !isReversed ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = isReversed ? Script.Common : run.Script;
        buffer.Language = new HarfBuzzSharp.Language(Source.Language);
        run.Face.Shape(buffer);

        var groups = buffer.GlyphInfos.Zip(buffer.GlyphPositions)
            .GroupBy(glyph => (int)glyph.First.Cluster).OrderBy(group => group.Key).ToList();
        for (int i = 0; i < groups.Count; i++)
        {
            var glyphs = new List<Glyph>();
            float pen = 0;
            foreach ((GlyphInfo glyph, GlyphPosition place) in groups[i])
            {
                var offset = new Vector2(pen + place.XOffset, -place.YOffset);
                glyphs.Add(new Glyph((ushort)glyph.Codepoint, offset / Face.UnitsPerEm));
                pen += place.XAdvance;
            }

            string characters = text[groups[i].Key..(i + 1 < groups.Count ? groups[i + 1].Key : run.End)];
            yield return new Cluster(characters, run.Face, [.. glyphs], pen / Face.UnitsPerEm, run.Level, run.Marking);
        }
    }

    /// <summary>Neighbouring characters that can be shaped in one go.</summary>
    private sealed record Run(int Start, int End, Face Face, Script Script, int Level, Marking Marking);
}
