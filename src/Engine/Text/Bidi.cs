using System.Globalization;

namespace RoraVerorid.Engine;

/// <summary>
/// The part of Unicode's bidirectional algorithm that sentences need: words of both directions, numbers and brackets,
/// but no explicit embeddings. A character on an odd level runs right to left.
/// </summary>
internal static class Bidi
{
    private const char LeftToRightMark = '\u200E';
    private const char RightToLeftMark = '\u200F';

    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool HasRightToLeft(string text) => text.Any(c => KindOf(c) == Kind.Right);

    public static bool StartsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    public static int[] Levels(string paragraph, bool rightToLeft)
    {
        Kind outer = rightToLeft ? Kind.Right : Kind.Left;
        Kind[] kinds = [.. paragraph.Select(KindOf)];
        ResolveMarksAndNumbers(paragraph, kinds, outer);
        ResolveNeutrals(paragraph, kinds, outer);
        return [.. kinds.Select(kind => kind == Kind.Right ? 1 : kind == Kind.Number || rightToLeft ? 2 : 0)];
    }

    /// <summary>Turns one line from the order in which it is read into the order in which it stands, left to right.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                {
                    end++;
                }

                line[start..end].Reverse();
            }
        }
    }

    private static Kind KindOf(char c) => c switch
    {
        LeftToRightMark => Kind.Left,
        RightToLeftMark => Kind.Right,
        _ when char.IsDigit(c) => Kind.Number,
        (>= '\u0590' and <= '\u08FF' and not '،') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
        _ => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
    };

    private static void ResolveMarksAndNumbers(string text, Kind[] kinds, Kind lastLetter)
    {
        for (int i = 0; i < text.Length; i++)
        {
            bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            UnicodeCategory category = char.GetUnicodeCategory(text[i]);
            if (i > 0 && category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)
            {
                kinds[i] = kinds[i - 1];
            }
            else if (kinds[i] == Kind.Number
                || (afterDigit && beforeDigit && ".,:/+-".Contains(text[i]))
                || ((afterDigit || beforeDigit) && "%#$€°".Contains(text[i])))
            {
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            }
            else if (kinds[i] != Kind.Neutral)
            {
                lastLetter = kinds[i];
            }
        }
    }

    // Between two words of one direction a neutral goes their way, otherwise the paragraph's. A bracket follows its twin.
    private static void ResolveNeutrals(string text, Kind[] kinds, Kind outer)
    {
        var brackets = new Stack<Kind>();
        for (int i = 0; i < text.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
            {
                continue;
            }

            int next = Array.FindIndex(kinds, i, kind => kind != Kind.Neutral);
            Kind usual = DirectionAt(i - 1) == DirectionAt(next) ? DirectionAt(next) : outer;
            kinds[i] = text[i] is ')' or ']' && brackets.TryPop(out Kind twin) ? twin : usual;
            if (text[i] is '(' or '[')
            {
                brackets.Push(kinds[i]);
            }
        }

        Kind DirectionAt(int i) => i < 0 ? outer : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
