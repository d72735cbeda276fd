/*
 * Checks which names may become picture ids or category names, and that a damaged index cannot
 * bring in others. A table fixes single names, and a real game run shows that the settings keys it
 * stores fail as picture ids. A seeded fuzzer then puts mangled JSON through both index formats
 * and applies the same name checks to what survives.
 */
using System.Text.Json;

namespace RoraVerorid.Tests;

public class ContentNamesTests
{
    /// <summary>
    /// Categories are looser than pictures: `image-3` fails as both, also with a capital, but
    /// `image-gallery` and `pilgrimage` fail just as pictures.
    /// </summary>
    [Theory]
    [InlineData("dinosaurs-17", true, true)]
    [InlineData("fées et lutins v1.2", true, true)]
    [InlineData("", false, false)]
    [InlineData("..", false, false)]
    [InlineData("../up", false, false)]
    [InlineData(@"a\b", false, false)]
    [InlineData("C:a", false, false)]
    [InlineData("a?b", false, false)]
    [InlineData("a#b", false, false)]
    [InlineData("%2e%2e", false, false)]
    [InlineData("a,b", false, false)]
    [InlineData("a\nb", false, false)]
    [InlineData("a\u0085b", false, false)]
    [InlineData("nul", false, false)]
    [InlineData("image-3", false, false)]
    [InlineData("Image-3", false, false)]
    [InlineData("IMAGE-12-icon", false, false)]
    [InlineData("pilgrimage", false, true)]
    [InlineData("image-gallery", false, true)]
    [InlineData("flip", false, true)]
    [InlineData("games-played", false, true)]
    [InlineData("score_com.example.app", false, true)]
    public void A_name_is_refused_where_it_could_do_harm(string name, bool asPicture, bool asCategory) =>
        Assert.Equal((asPicture, asCategory), (ContentNames.IsPictureId(name), ContentNames.IsCategory(name)));

    [Fact]
    public void No_key_that_the_game_stores_by_itself_can_be_a_picture()
    {
        using HeadlessGame game = Launch().UntilCatalogue().Background();

        Assert.DoesNotContain(game.Settings.All.Keys, ContentNames.IsPictureId);
    }

    [Fact]
    public void A_mangled_index_is_refused_or_holds_only_sound_entries()
    {
        Fuzz(IndexFormat.Pictures, Publishing.IndexOf("pets-1", "b", "c"), ContentNames.IsPictureId);
        Fuzz(
            IndexFormat.Categories,
            """{"pets":{"images":["a","b"],"icon":"1"},"x":{"images":[],"icon":null}}""",
            ContentNames.IsCategory);
    }

    /// <summary>
    /// Replaces 0 to 4 characters at a random spot with a splinter and digests the result. A
    /// `JsonException` counts as a refusal; another exception fails the test.
    /// </summary>
    private static void Fuzz<T>(IndexFormat<T> format, string good, Func<string, bool> isSound)
        where T : class
    {
        const int Rounds = 5000;
        string[] splinters =
        [
            "", "null", "{}", "[", "]", "\"", ",", ":", "/", "-", "1e99", "0.5", "99999999999",
            @"\ud800", @"\u0000", "😀", "image", "\"b\"",
        ];
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(3);
        int refused = 0;
        for (int round = 0; round < Rounds; round++)
        {
            int at = random.Next(good.Length);
            string json =
                good[..at] + splinters[random.Next(splinters.Length)] + good[Math.Min(good.Length, at + random.Next(5))..];
            try
            {
                FetchedIndex<T>? index = format.Digest(json, _ => { });
                Assert.All(index?.Entries ?? [], entry => Assert.True(isSound(entry.Key) && entry.Value is not null));
                // Digesting the digest must change nothing and report nothing, since a message
                // would go to `Assert.Fail`. A null index goes back in as `null`.
                Assert.Equal(index?.Json, format.Digest(index?.Json ?? "null", Assert.Fail)?.Json);
            }
            catch (JsonException)
            {
                refused++;
            }
        }

        // Between 250 and 4750 of the 5000 rounds must be refused; outside that range the damage
        // is too mild or too harsh to exercise both outcomes.
        Assert.InRange(refused, Rounds / 20, Rounds - Rounds / 20);
    }
}
