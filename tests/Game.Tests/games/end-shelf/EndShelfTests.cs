/*
 * Tests which pictures the shelf offers when a game is finished. Suggestions is first checked on
 * its own with letters for pictures, then through whole games whose tiles are read from the shelf.
 * Up to three are offered, from the player's own category and from others where these are known,
 * or else from the catalogue.
 */
namespace RoraVerorid.Tests;

public class EndShelfTests
{
    // Pictures are letters, and "a" has just been played.
    [Theory]
    [InlineData("abcdefg", "", "de", "abc", "fg", "dbf")]
    [InlineData("abcdefg", "dbf", "de", "abc", "fg", "ecg")]
    [InlineData("abcdefg", "bcdefg", "de", "abc", "fg", "bcd")]
    [InlineData("abcdefg", "", "de", "abc", "dg", "dbd")]
    [InlineData("abcdefg", "b", null, null, null, "cdb")]
    [InlineData("ab", "", null, null, null, "bbb")]
    [InlineData("a", "", null, null, null, "")]
    public void Unfinished_pictures_come_first_and_the_one_just_played_never(
        string catalogue, string finished, string? other, string? own, string? third, string offered)
    {
        // Null stays null and stands for a category that is not there, while "" becomes an empty
        // array.
        static string[]? Ids(string? letters) => letters?.Select(letter => $"{letter}").ToArray();

        List<string> chosen = new Suggestions(Ids(catalogue)!, Ids(finished)!.ToHashSet(), "a")
            .From(Ids(other), Ids(own), Ids(third));

        // In the first row each category gives its first unfinished picture: d, b because a was
        // just played, then f. With d, b and f finished the second row moves on to e, c and g.
        // Repeats are allowed when little is left, as in "bbb", and with only "a" in the catalogue
        // nothing is offered.
        Assert.Equal(offered, string.Concat(chosen));
    }

    /// <summary>
    /// With "pets" alone the draw must return nothing instead of searching on for a second
    /// category. The result is sorted, because the order of the draw is random.
    /// </summary>
    [Theory]
    [InlineData("pets")]
    [InlineData("pets", "farm")]
    [InlineData("pets", "farm", "space")]
    public void The_draw_ends_however_few_other_categories_there_are(params string[] categories) =>
        Assert.Equal(categories[1..], Suggestions.DrawOtherCategories(categories, "pets", new Random(1)).Order());

    [Fact]
    public void The_middle_tile_is_of_the_childs_own_category()
    {
        using HeadlessGame game = Launch().Open("pets-1").Start();

        // Index 1 is the middle of the three tiles.
        Assert.Equal("pets-26", game.PictureTiles()[1].PictureId());
    }

    [Fact]
    public void A_category_that_is_no_longer_offered_counts_as_none()
    {
        using HeadlessGame game = Launch();
        // The stored name matches no category, so the shelf must fall back to the first three
        // pictures of the catalogue, leaving out the one just played.
        game.Settings.Set("curentCategory", "dragons");
        string[] catalogue = game.Inside(() => Pictures.Offered.ToArray());

        game.Play("flip", picture: "pets-1");

        Assert.Equal(catalogue.Except(["pets-1"]).Take(3), game.PictureTiles().Select(tile => tile.PictureId()));
    }

    /// <summary>
    /// A content host is set, but the network below never answers, so the catalogue stays unread
    /// for the whole game.
    /// </summary>
    [Fact]
    public void Before_the_catalogue_is_read_the_built_in_pictures_are_offered()
    {
        using HeadlessGame game = Launch(change: setup => setup with
        {
            Options = setup.Options with { ContentHost = "https://content.test" },
            Network = () => new Silence(),
        });

        game.Play("flip", picture: "birds-7");

        Assert.Equal(["dinosaurs-17", "pets-1", "space-5"], game.PictureTiles().Select(tile => tile.PictureId()));
    }

    private sealed class Silence : HttpMessageHandler
    {
        /// <summary>
        /// The inner task is never completed; the request can end only when it is cancelled, which
        /// keeps it from hanging on after the game gives it up.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
    }
}
