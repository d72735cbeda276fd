using SkiaSharp;

namespace RoraVerorid.Tests;

public class DecodeArtAheadTests
{
    [Fact]
    public void A_faded_out_panel_has_its_art_decoded_off_the_frame_loop_and_shows_nothing_until_it_fades_in()
    {
        using HeadlessGame game = Launch();
        Texture hidden = FileOf(SKColors.OrangeRed);
        Texture shown = FileOf(SKColors.SeaGreen);
        Texture unseen = FileOf(SKColors.Gold);
        game.Inside(() => game.Show(() =>
        [
            ScreenCanvas("screen", Sheet("ground", Paints.Paper),
                Art("shown", shown).Sized(100, 100).At(-300, 0),
                new Node("holder", new Node("panel",
                    Art("hidden", hidden).Sized(100, 100),
                    Art("unseen", unseen).Sized(100, 100).Inactive())).Faded(0)),
        ])).Frames(2);
        using SKBitmap before = game.Draw();
        Assert.Equal((false, true), (game.Inside(() => hidden.HasPixelsAtHand), game.Inside(() => shown.HasPixelsAtHand)));

        // The decoding takes as long as a busy machine makes it; the frames go on meanwhile.
        game.Inside(() => game["holder"].Children[0].DecodeArtAhead());
        game.Until(() => game.Inside(() => hidden.HasPixelsAtHand), seconds: 20);

        using SKBitmap after = game.Draw();
        Assert.Equal(before.Bytes, after.Bytes);
        Assert.False(game.Inside(() => unseen.HasPixelsAtHand));
        game.Inside(() => { game["holder"].Alpha = 1; }).Frames(1);
        using SKBitmap faded = game.Draw();
        Assert.Equal(SKColors.OrangeRed, faded.GetPixel(faded.Width / 2, faded.Height / 2));
    }

    /// <summary>Art as the game's own is loaded: only its header is read until it is drawn.</summary>
    private static Texture FileOf(SKColor color)
    {
        using Texture painted = Texture.Paint(40, 40, canvas => canvas.Clear(color));
        return Texture.Deferred(painted.ToPng(), color.ToString())!;
    }

    private static Node Art(string name, Texture texture) => new Node(name).With(new Image { Sprite = new Sprite(texture) });
}
