namespace RoraVerorid;

/// <summary>
/// Which pictures to offer next: one from some other category, one from the child's own, one from a third; unfinished ones
/// first, and never the one just played.
/// </summary>
public sealed record Suggestions(IReadOnlyList<string> Catalogue, IReadOnlySet<string> Completed, string Current)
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
        Place(Unused(own ?? Catalogue));
        Place(third ?? []);
        return used;

        IEnumerable<string> Unused(IEnumerable<string> ids) => ids.Where(id => !CheckUsedImages(used, id));

        void Place(IEnumerable<string> preferred)
        {
            IEnumerable<string> candidates =
                preferred.Where(id => !CheckComletedImage(Completed, id)).Concat(Unused(Catalogue)).Concat(Catalogue);
            if (candidates.FirstOrDefault(id => id != Current) is { } chosen)
            {
                used.Add(chosen);
            }
        }
    }

    private static bool CheckComletedImage(IReadOnlySet<string> listCompletedImages, string nameCurentImage) =>
        listCompletedImages.Contains(nameCurentImage);

    private static bool CheckUsedImages(List<string> images, string curName) => images.Contains(curName);
}
