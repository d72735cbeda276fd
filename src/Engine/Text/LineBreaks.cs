namespace RoraVerorid.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,:;!?)]%…”’、。，．：；！？）］｝」』】〉》・ー々～ぁぃぅぇぉっゃゅょァィゥェォッャュョะาำๅๆฯ";
    private const string NeverLast = "([“‘（［｛「『【〈《" + ThaiLeadingVowels;
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

    /// <summary>From worst to best.</summary>
    private enum Gap
    {
        Glued,
        InWord,
        BetweenSyllables,
        BetweenWords,
    }

    /// <summary>Chinese and Japanese characters and their punctuation, which are set without spaces.</summary>
    public static bool IsIdeographic(int codePoint) => codePoint
        is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>How many clusters go on the first line of a width in ems: at least one, with the spaces after.</summary>
    public static int FirstLine(ReadOnlySpan<Cluster> clusters, float width, out bool splitsWord)
    {
        (int Count, Gap Gap) best = (1, Gap.Glued);
        for (int i = 0; i < clusters.Length; i++)
        {
            width -= clusters[i].Width;
            if (i == 0 || clusters[i].IsSpace)
            {
                continue;
            }

            Gap gap = Between(clusters[i - 1], clusters[i]);
            best = gap >= best.Gap ? (i, gap) : best;
            if (width < 0)
            {
                splitsWord = best.Gap <= Gap.InWord;
                return best.Count;
            }
        }

        splitsWord = false;
        return clusters.Length;
    }

    private static Gap Between(Cluster before, Cluster after) => (before.Text[^1], after.Text[0]) switch
    {
        // French sets a space before these.
        (_, '!' or '?' or ':' or ';') => Gap.Glued,
        _ when before.IsSpace => Gap.BetweenWords,
        var (last, first) when NeverLast.Contains(last) || NeverFirst.Contains(first) => Gap.Glued,
        ('-' or '–' or '—', var first) when char.IsLetter(first) => Gap.BetweenWords,
        var (last, first) when IsIdeographic(last) || IsIdeographic(first) => Gap.BetweenWords,

        // Thai has spaces only between phrases; without a dictionary, these vowels are the sure signs of a new syllable.
        var (last, first) when ThaiSyllableEnds.Contains(last) || ThaiLeadingVowels.Contains(first) => Gap.BetweenSyllables,
        _ => Gap.InWord,
    };
}
