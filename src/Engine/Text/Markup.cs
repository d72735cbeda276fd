using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace RoraVerorid.Engine;

/// <summary>What the tags around a character say of it.</summary>
internal readonly record struct Marking(Color? Color, string? Link);

/// <summary>Reads colour and link tags. Whatever only looks like a tag stays in the text.</summary>
internal static partial class Markup
{
    /// <summary>The text without its tags, and a marking for each of its characters.</summary>
    public static (string Text, Marking[] Markings) Read(string tagged)
    {
        var text = new StringBuilder();
        var markings = new List<Marking>();
        var colors = new Stack<Color?>();
        Marking current = default;
        int read = 0;
        foreach (Match tag in Tag().Matches(tagged))
        {
            CopyUpTo(tag.Index);
            read += tag.Length;
            if (tag.Groups["hex"] is { Success: true, Value: var hex })
            {
                colors.Push(current.Color);
                current = current with { Color = Color.Rgba(uint.Parse(hex.PadRight(8, 'F'), NumberStyles.HexNumber)) };
            }
            else if (tag.Value == "</color>")
            {
                current = current with { Color = colors.TryPop(out Color? outer) ? outer : null };
            }
            else
            {
                current = current with { Link = tag.Groups["id"] is { Success: true } id ? id.Value : null };
            }
        }

        CopyUpTo(tagged.Length);
        return (text.ToString(), [.. markings]);

        void CopyUpTo(int end)
        {
            text.Append(tagged, read, end - read);
            markings.AddRange(Enumerable.Repeat(current, end - read));
            read = end;
        }
    }

    [GeneratedRegex("""<color=#(?<hex>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|<(link|a href)="?(?<id>[^"<>]*)"?>|</(color|link|a)>""")]
    private static partial Regex Tag();
}
