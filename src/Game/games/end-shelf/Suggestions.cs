namespace RoraVerorid;

/// <summary>
/// Which pictures to offer next: one from some other category, one from the child's own, one from a third; unfinished ones
/// first, and never the one just played.
/// </summary>
public sealed record Suggestions(IReadOnlyList<string> Catalogue, IReadOnlyCollection<string> Completed, string Current)
{
    /// <summary>Two other categories, or as many as there are.</summary>
    public static List<string> DrawOtherCategories(IEnumerable<string> categories, string own, Random random)
    {
        string[] others = [.. categories.Where(category => category != own)];
        random.Shuffle(others);
        return [.. others.Take(2)];
    }

    /// <summary>Three ids, or none when there is no other picture. A list is null when there is no such category.</summary>
    public List<string> From(IEnumerable<string>? other, IEnumerable<string>? own, IEnumerable<string>? third)
    {
        List<string> used = [];
        Place(other ?? Catalogue);
        Place((own ?? Catalogue).Except(used));
        Place(third ?? []);
        return used;

        void Place(IEnumerable<string> preferred)
        {
            IEnumerable<string> candidates = preferred.Where(id => !Completed.Contains(id)).Concat(Catalogue.Except(used)).Concat(Catalogue);
            if (candidates.FirstOrDefault(id => id != Current) is { } chosen)
            {
                used.Add(chosen);
            }
        }
    }
}
