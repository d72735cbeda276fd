namespace RoraVerorid.Tests;

// Art that grows or shrinks is drawn without mipmaps; whether it does is decided frame by frame.
public class ResizingArtTests
{
    public static TheoryData<string, float[][], bool> Frames => new()
    {
        { "holds still, small", [[0.3f], [0.3f]], false },
        { "grows", [[0.3f], [0.4f]], true },
        { "shrinks", [[0.4f], [0.3f]], true },
        { "first seen", [[0.1f]], false },
        { "drawn at two sizes in every frame", [[0.3f, 0.6f], [0.3f, 0.6f]], false },
        { "back after a frame without it", [[0.3f], [], [0.4f]], false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Art_is_taken_to_be_changing_size_only_where_it_changed_since_the_frame_before(
        string why, float[][] frames, bool isResizing)
    {
        using Texture art = Texture.Paint(4, 4, _ => { });
        var uploads = new Uploads();
        bool[] lastFrame = [];
        foreach (float[] sizes in frames)
        {
            uploads.BeginFrame();
            lastFrame = [.. sizes.Select(size => uploads.IsResizing(art, size))];
        }

        Assert.True(isResizing == lastFrame.Any(resizing => resizing), why);
    }
}
