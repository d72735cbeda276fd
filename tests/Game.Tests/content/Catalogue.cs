/*
 * Lets tests read the picture catalogue that is registered in the running game. The reads run
 * inside the game, and the lists come back as arrays, which later catalogue changes leave alone.
 */
namespace RoraVerorid.Tests;

internal static class Catalogue
{
    /// <summary>
    /// Looked up at each use, so a catalogue installed later is the one read.
    /// </summary>
    public static IImagesProvider Provider => AllServices.Container.Single<IImagesProvider>();

    public static string[] New(this HeadlessGame game) => game.Inside(() => Provider.NewPicturesNames.ToArray());

    /// <summary>Each as "pets: a b".</summary>
    public static string[] Categories(this HeadlessGame game) => game.Inside(() => Provider.NamesAvailableCategoriesList
        .Select(name => $"{name}: {string.Join(' ', Provider.AvailableCategories[name])}").ToArray());

    public static (Sprite? Sprite, Texture? Texture) Icon(this HeadlessGame game, string id) =>
        game.Await(() => Provider.GetIcon(id));

    public static string DataFile(this HeadlessGame game, string name) => Path.Combine(game.DataFolder, name);
}
