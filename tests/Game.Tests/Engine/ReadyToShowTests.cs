/*
 * Checks that readying a hidden page does its text work early without any visible effect. One game
 * shows the page in the plain way and gives the expected pixels; a second readies the same page
 * while it is hidden, then shows it, and must end with the same pixels. ShowHiddenPage builds the
 * page for both.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class ReadyToShowTests
{
    /// <summary>
    /// The label holds this until its Translated component starts, so finding it there proves that
    /// the component has not run.
    /// </summary>
    private const string Waiting = "A page that waits to be turned to.";

    [Fact]
    public void A_hidden_page_readied_to_show_has_its_text_set_and_shows_nothing_and_starts_nothing_until_it_is_shown()
    {
        byte[] shownPlain;
        using (HeadlessGame plain = Launch())
        {
            (Node plainPage, _) = ShowHiddenPage(plain);
            plain.Inside(() => { plainPage.IsActive = true; }).Frames(2);
            using SKBitmap shot = plain.Draw();
            // Bytes copies the pixels out, so they outlast the bitmap and the game.
            shownPlain = shot.Bytes;
        }

        using HeadlessGame game = Launch();
        (Node page, Label text) = ShowHiddenPage(game);
        using (SKBitmap before = game.Draw())
        {
            game.Inside(() => { page.ReadyToShow(); });
            using SKBitmap after = game.Draw();

            Assert.Equal(before.Bytes, after.Bytes);
        }

        // Its translation is a component, which sets the text when it starts.
        Assert.Equal((true, false, Waiting), (text.IsLaidOut, page.IsLive, text.Text));

        // Only becoming active starts the translation, which replaces the text that was laid out
        // ahead.
        game.Inside(() => { page.IsActive = true; }).Frames(2);
        using SKBitmap shown = game.Draw();
        Assert.NotEqual(Waiting, text.Text);
        Assert.Equal(shownPlain, shown.Bytes);
    }

    private static (Node Page, Label Text) ShowHiddenPage(HeadlessGame game)
    {
        var text = new Label { Text = Waiting, FontSize = 60 };
        game.Inside(() => game.Show(() =>
        [
            ScreenCanvas("screen", Sheet("ground", Paints.Paper), new Node("page",
                    Sheet("card", Paints.Sky).Sized(900, 400),
                    new Node("text").Sized(800, 300).With(text, new Translated("parents.title")))
                .Filling().Inactive()),
        ])).Frames(2);
        // The page is declared last on the canvas and is found by that place, so a node added
        // after it would be returned instead.
        return (game["screen"].Children[^1], text);
    }
}
