/*
 * Reads pictures/catalogue.json and refuses it at the first broken rule, so that users of the
 * record can rely on plain, unrepeated ids and on built-in, decoy and category lists that name
 * nothing outside the order.
 */
namespace RoraVerorid.Bake;

/// <summary>Which pictures there are, in which order and categories, and which ship inside the game.</summary>
public sealed record Catalogue(string[] BuiltIn, string[] Decoys, string[] Order, OrderedDictionary<string, string[]> Categories)
{
    public static string FileIn(string assets) => Path.Combine(assets, "pictures", "catalogue.json");

    public static Picture Picture(string assets, string id) => new(Path.Combine(assets, "pictures", id));

    public static Catalogue Read(string assets)
    {
        string file = FileIn(assets);
        var catalogue = SourceJson.Read<Catalogue>(file);
        return catalogue.Faults().FirstOrDefault() is { } fault ? throw new SourceException(file, fault) : catalogue;
    }

    /// <summary>
    /// The order of the checks matters, and works because Read stops at the first fault. Null names
    /// are reported before id.Contains would fail on them, and null categories before SelectMany
    /// would.
    /// </summary>
    private IEnumerable<string> Faults()
    {
        foreach (string name in Order.Concat(Categories.Keys).Where(name => !IsPlain(name)))
            yield return $"\"{name}\" is not made of small letters, digits and hyphens";
        foreach (string id in Order.Where(id => id.Contains("image")))
            yield return $"\"{id}\" contains \"image\", which the game keeps for personal photos";
        foreach ((string id, _) in Order.CountBy(id => id).Where(count => count.Value > 1))
            yield return $"\"order\" lists \"{id}\" twice";
        foreach ((string name, _) in Categories.Where(category => category.Value is null or []))
            yield return $"the category \"{name}\" is empty";
        foreach (string id in BuiltIn.Concat(Decoys).Concat(Categories.Values.SelectMany(ids => ids)).Except(Order))
            yield return $"\"order\" does not list \"{id}\"";
    }

    /// <summary>
    /// A null or empty name is not plain. Names become parts of file paths, so slashes and dots are
    /// refused too.
    /// </summary>
    private static bool IsPlain(string? name) =>
        name is [_, ..] && name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-');
}
