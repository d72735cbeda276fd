namespace RoraVerorid;

/// <summary>A few built-in texts in many languages: one row to a language, which begins with its code.</summary>
internal sealed class TextTable(string?[][] rows)
{
    public static string Find(IReadOnlyDictionary<string, string> column, string code) =>
        column.GetValueOrDefault(code) ?? column["en"];

    /// <summary>One text by language code, without the languages that lack it.</summary>
    public Dictionary<string, string> Column(int place) =>
        rows.Where(row => row[place] is not null).ToDictionary(row => row[0]!, row => row[place]!);
}
