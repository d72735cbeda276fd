/*
 * Checks the outlines that cut a picture into pieces, for each kind of game and level, and the
 * bevel drawn for a piece. A grid of sample points is laid over the picture and a margin around
 * it, and the outlines that contain each point are counted. This finds gaps, overlaps and pieces
 * that stick out, whatever their shape.
 */
using SkiaSharp;

namespace RoraVerorid.Tests.DragAndSnap;

public class PieceOutlinesTests
{
    [Theory]
    [InlineData("jigsaw", 4, 9, 16)]
    [InlineData("tetris", 4, 7, 10)]
    [InlineData("cut", 6, 10, 15)]
    [InlineData("rotation", 4, 9, 16)]
    [InlineData("flip", 4, 9, 16)]
    [InlineData("slider", 4, 5, 6)]
    public void Every_point_of_the_picture_belongs_to_exactly_one_piece(string kind, int easy, int medium, int hard)
    {
        foreach ((string level, int count) in Playing.Levels.Zip([easy, medium, hard]))
        {
            SKPath[] pieces = [.. PieceOutlines.For(kind, level).Select(outline => outline.ToPath())];

            Assert.Equal(count, pieces.Length);
            // The uneven starts and steps keep nearly all samples off whole coordinates, where a
            // point could lie right on a cut between pieces.
            for (float x = -6.137f; x < 910; x += 7.013f)
            {
                for (float y = -5.291f; y < 910; y += 6.871f)
                {
                    int owners = pieces.Count(piece => piece.Contains(x, y));
                    // The picture spans 0 to 900 both ways. Inside, 0 owners means a gap and 2 an
                    // overlap; outside, any owner is a piece that sticks out.
                    Assert.True(owners == (x is > 0 and < 900 && y is > 0 and < 900 ? 1 : 0),
                        $"{level}: {owners} pieces at {x}, {y}");
                }
            }
        }
    }

    /// <summary>
    /// An unknown name gives an empty result and no exception.
    /// </summary>
    [Theory]
    [InlineData("chess", "easy")]
    [InlineData("jigsaw", "")]
    public void An_unknown_kind_or_level_has_no_pieces(string kind, string level) => Assert.Empty(PieceOutlines.For(kind, level));

    [Fact]
    public void A_bevel_leaves_the_middle_of_a_square_piece_clear()
    {
        using HeadlessGame game = Launch().Play("tetris").UntilPlayable();

        using var bevel = SKBitmap.FromImage(game["content-1/1"]["volume"].Image.Sprite!.Texture.Pixels);

        Assert.Equal(0, bevel.GetPixel(bevel.Width / 2, bevel.Height / 2).Alpha);
    }
}
