using NuvoKai.Services;
using NuvoKai.Services.ImagesProdviderService;

namespace RoraVerorid.Tests;

/// <summary>A catalogue that is whatever a test says. Make and install it inside the game.</summary>
public sealed class StagedCatalogue : IImagesProvider
{
    public Dictionary<string, bool> DownloadedImages { get; } = [];

    public Dictionary<string, List<string>> AvailableCategories { get; init; } = [];

    public List<string> NamesAvailableCategoriesList => [.. AvailableCategories.Keys];

    public List<string>? PicturesNames { get; init; }

    public List<string> NewPicturesNames { get; init; } = [];

    public bool IsDoneCategoriesInitialize { get; init; }

    /// <summary>A picture that is not here has no icon.</summary>
    public Dictionary<string, TaskCompletionSource<Texture>> Icons { get; init; } = [];

    public void Install() => AllServices.Container.RegisterSingle<IImagesProvider>(this);

    public async Task<(Sprite? Sprite, Texture? Texture)> GetIcon(string iconID) =>
        Icons.TryGetValue(iconID, out TaskCompletionSource<Texture>? icon) && await icon.Task is var texture
            ? (new Sprite(texture), texture)
            : default;

    public Task ReInitialize()
    {
        App.Log("catalogue asked again");
        return Task.CompletedTask;
    }
}

public static class Staging
{
    /// <summary>Shows the main menu anew, with the pictures "p0", "p1" and so on.</summary>
    public static HeadlessGame WithPictures(this HeadlessGame game, int count) => game
        .Inside(() => new StagedCatalogue { PicturesNames = [.. Enumerable.Range(0, count).Select(n => $"p{n}")] }.Install())
        .Go(game.Screen);
}
