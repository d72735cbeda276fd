namespace RoraVerorid.Tests;

public class ResourcesTests
{
    private const string Icon = "icons/gallery/pets-1-icon";

    [Fact]
    public void A_shared_icon_whose_pixels_the_card_has_let_go_is_decoded_again_off_the_frame_loop_before_it_is_given()
    {
        using HeadlessGame game = Launch();
        Sprite sprite = Loaded(game);
        Assert.True(game.Inside(() => sprite.Texture.HasHalfAtHand));

        // The card takes the half, and lets it go once only pictures have drawn it: only the file is left.
        game.Inside(() => sprite.Texture.TakeHalf()!.Dispose());
        Assert.False(game.Inside(() => sprite.Texture.HasHalfAtHand || sprite.Texture.HasPixelsAtHand));

        Assert.Same(sprite, Loaded(game));
        Assert.True(game.Inside(() => sprite.Texture.HasHalfAtHand));
    }

    private static Sprite Loaded(HeadlessGame game)
    {
        Task<Sprite?> loading = game.Inside(() => App.Resources.SpriteInBackground(Icon, App.Stage.Tasks));
        game.Until(() => loading.IsCompleted, seconds: 20);
        return loading.Result!;
    }
}
