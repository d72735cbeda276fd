namespace OrboUtils.Shelf;

/// <summary>The folder that holds the shelf's files, under the names that the server gives them.</summary>
internal static class ShelfCache
{
    public static string Folder => Path.Combine(App.DataFolder, "shelf");

    /// <summary>Null for a name that could lead out of the folder, or mean something else in an address.</summary>
    public static string? PathOf(string? name) => name?.Split('/').All(PlainName.Is) == true ? Path.Combine(Folder, name) : null;

    public static bool Has(string? name) => File.Exists(PathOf(name));

    public static Sprite? Image(string? name) =>
        PathOf(name) is { } path && Actions.LoadPNG(path) is { } texture ? new Sprite(texture) : null;

    public static bool IsImage(byte[] bytes)
    {
        using var decoded = Texture.Decode(bytes);
        return decoded is not null;
    }
}
