/*
 * Checks how a chosen picture is cut, scaled and loaded. The cutting tests call PictureCuts
 * directly with known sizes; the others launch a game and read LoadChosenSprite inside it, some
 * after placing their own picture file in or beside the data folder.
 */
namespace RoraVerorid.Tests;

public class ChosenPictureTests
{
    [Fact]
    public void Squares_run_from_the_top_left_and_leave_the_odd_pixels_out()
    {
        // 1000 / 3 gives 333 with one pixel over. Heights count from the bottom, so the first row
        // starts at 1000 - 333 = 667 and the last at 1, leaving out the bottom row and the
        // rightmost column of pixels.
        Rect[] squares = [.. PictureCuts.Squares(new PixelSize(1000, 1000), perSide: 3)];

        Assert.Equal([new(0, 667, 333, 333), new(333, 667, 333, 333), new(666, 1, 333, 333)],
            (Rect[])[.. squares[..2], squares[8]]);
    }

    [Theory]
    [InlineData(true, 0, 150, 900, 150)]
    [InlineData(false, 150, 0, 150, 900)]
    public void The_second_strip_is_above_the_first_or_to_its_right(bool rows, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), PictureCuts.Strips(new PixelSize(900, 900), 6, rows).ElementAt(1));

    [Theory]
    [InlineData("jigsaw", 1024, 1024, 900, 900)]
    [InlineData("jigsaw", 900, 1200, 900, 1200)]
    [InlineData("rotation", 1024, 1024, 1024, 1024)]
    public void Only_a_masked_picture_of_another_width_is_scaled(string kind, int width, int height, int newWidth, int newHeight)
    {
        using HeadlessGame game = Launch().Play(kind, picture: "image-1");
        // The file is written once the game has made its data folder, and going to the same screen
        // again makes it load the picture anew. At 900 wide the height stays 1200; at 1024 both
        // sides become 900.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "image-1.png"), Texture.Paint(width, height, _ => { }).ToPng());

        game.Go(game.Screen);

        Assert.Equal(new PixelSize(newWidth, newHeight), game.Inside(() => LoadChosenSprite.Ready!.loadedSprite!.Texture.Size));
    }

    [Fact]
    public void An_unknown_level_plays_the_level_before_with_pieces_that_fit_its_board()
    {
        using HeadlessGame game = Launch().Play("rotation", "medium").Play("rotation", "impossible");

        Assert.NotNull(game.Find("Game-medium"));
        // Nine is the medium count for rotation. Cutting for one level and laying out another
        // would leave pieces without places.
        Assert.Equal(9, game.Inside(() => LoadChosenSprite.Ready!.allCutSprites.Count));
    }

    [Theory]
    [InlineData("../image-1")]
    [InlineData("image/../../image-1")]
    public void A_stored_id_cannot_reach_outside_the_data_folder(string id)
    {
        using HeadlessGame game = Launch();
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "image"));
        // A real picture is put one level above the data folder, where both ids lead, so a null
        // result cannot be explained by a missing file.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "..", "image-1.png"), Texture.Paint(9, 9, _ => { }).ToPng());

        Assert.Null(game.Inside(() => LoadChosenSprite.LoadTextureFromMemory(id)));
    }
}
