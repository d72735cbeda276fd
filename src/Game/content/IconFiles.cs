namespace RoraVerorid;

/// <summary>The icons of pictures and categories, which lie side by side in the data folder.</summary>
public static class IconFiles
{
    public const string PictureEnding = "-icon.png";
    public const string CategoryEnding = ".png";

    public static string OfPicture(string id) => Path.Combine(App.DataFolder, id + PictureEnding);

    public static string OfCategory(string name) => Path.Combine(App.DataFolder, name + CategoryEnding);

    /// <summary>Decodes off the frame loop; null when the file is missing or damaged.</summary>
    /// <param name="dropIfDamaged">Makes way for a fresh download. Not for a file that the server cannot replace.</param>
    public static Task<Texture?> Load(string path, bool dropIfDamaged = true) => App.Stage.Tasks.InBackground(() =>
    {
        if (SafeFile.TryRead(path) is not { } bytes)
        {
            return null;
        }

        var texture = Texture.Decode(bytes, Path.GetFileNameWithoutExtension(path), isIcon: true);
        if (texture is null && dropIfDamaged)
        {
            SafeFile.TryDelete(path);
        }

        return texture;
    });
}
