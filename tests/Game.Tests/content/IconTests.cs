/*
 * Checks whether a picture's icon comes from the data folder, the built-in set or the server, and
 * what a bad download or a damaged file leaves behind. xUnit makes a new instance for each test,
 * so each has its own server and launched game. Request counts and the files in the data folder
 * show which way an icon came.
 */
using static RoraVerorid.Tests.Publishing;

namespace RoraVerorid.Tests;

public sealed class IconTests : IDisposable
{
    /// <summary>
    /// Hides `System.IO.File` inside this class, so that type would need its full name here.
    /// </summary>
    private const string File = "a-icon.png";

    private static readonly byte[] Png = Baked("pets-1-icon.png");

    private readonly LoopbackServer _server = new() { [PictureIndex] = "{}", [Root + File] = Png };
    private readonly HeadlessGame _game;

    public IconTests() => _game = LaunchAgainst(_server.Origin);

    private string[] Files => [.. Directory.GetFiles(_game.DataFolder).Select(file => Path.GetFileName(file))];

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void An_icon_is_fetched_once_and_a_built_in_one_never_unless_the_data_folder_has_it()
    {
        Assert.Equal(Texture.Decode(Png)!.Size, _game.Icon("a").Texture!.Size);
        Assert.NotNull(_game.Icon("a").Texture);
        // A built-in icon fills just the first half of the pair; once the data folder holds a file
        // for it, that file wins and brings a texture.
        Assert.True(_game.Icon("pets-1") is (not null, null));
        Assert.Equal((1, 0), (_server.Count(File), _server.Count("pets-1-icon.png")));

        SafeFile.Write(_game.DataFile("pets-1-icon.png"), Png);

        Assert.NotNull(_game.Icon("pets-1").Texture);
    }

    [Fact]
    public void A_failed_download_leaves_nothing_and_is_tried_again()
    {
        foreach (Reply bad in new[] { Reply.Status(404), Reply.CutShort(Png), Reply.Html, Reply.Endless })
        {
            _server[Root + File] = bad;
            Assert.Equal((null, null), _game.Icon("a"));
            Assert.Empty(Files);
        }

        _server[Root + File] = Png;
        Assert.NotNull(_game.Icon("a").Sprite);
    }

    [Fact]
    public void Overlapping_downloads_show_no_file_until_it_is_whole()
    {
        var rest = new TaskCompletionSource();
        _server[Root + File] = Reply.Paused(Png, rest.Task);

        var both = _game.Inside(() => Task.WhenAll(Catalogue.Provider.GetIcon("a"), Catalogue.Provider.GetIcon("a")));
        // Both calls send their own request. While the replies are held back, the extra frames
        // would let a partial file show up.
        _game.Until(() => _server.Count(File) == 2).Frames(5);
        Assert.Empty(Files);
        rest.SetResult();

        Assert.All(_game.Await(both), icon => Assert.NotNull(icon.Sprite));
        Assert.Equal([File], Files);
        Assert.Equal([File], _game.Inside(() => Catalogue.Provider.DownloadedImages).Keys);
    }

    [Fact]
    public void A_damaged_icon_is_fetched_again_the_next_time_but_a_photos_is_left_alone()
    {
        SafeFile.Write(_game.DataFile(File), Png.AsSpan(..100));
        SafeFile.Write(_game.DataFile("image-1-icon.png"), Png.AsSpan(..100));

        // The first look drops the broken `a` file and returns nothing; the next one downloads it.
        // For `image-1` and `image-2` no request is made, as the total of 1 shows, and the damaged
        // photo file stays.
        Assert.All(["a", "image-1", "image-2"], id => Assert.Null(_game.Icon(id).Sprite));
        Assert.Equal(["image-1-icon.png"], Files);
        Assert.NotNull(_game.Icon("a").Sprite);
        Assert.Equal(1, _server.Count("-icon.png"));
    }
}
