namespace RoraVerorid;

/// <summary>The family's photos in the data folder: "image-N.png" and its icon, numbered by a counter that only grows.</summary>
public static class PersonalPhotos
{
    public const int Side = 900;
    public const int IconSide = 300;

    private const string Prefix = "image-";

    // No family adds this many; a larger counter is junk, and looking for each of its files would freeze the gallery.
    private const int MostNumbers = 100_000;

    private static int Count => Math.Clamp(App.Settings.GetInt(Constants._keyToPersonalImageCount), 0, MostNumbers);

    public static string FileOf(string id) => Path.Combine(App.DataFolder, id + ".png");

    /// <summary>The ids that have a picture, oldest first.</summary>
    public static List<string> Stored() =>
        [.. Enumerable.Range(1, Count).Select(number => Prefix + number).Where(id => File.Exists(FileOf(id)))];

    /// <summary>Hands out the next id. Should the counter have been lost, it passes over the photos that are there.</summary>
    public static string TakeId()
    {
        int number = Count + 1;
        while (File.Exists(FileOf(Prefix + number)) || File.Exists(IconFiles.OfPicture(Prefix + number)))
        {
            number++;
        }

        App.Settings.Set(Constants._keyToPersonalImageCount, number);
        App.Settings.Flush();
        return Prefix + number;
    }
}
