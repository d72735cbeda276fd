// Where everything stands on each device.
public sealed partial class ChooseLevelDesign
{
    public void SetScaleUI()
    {
        Canvas canvas = Node.Get<Canvas>();
        Vector2 reference = canvas.ReferenceResolution = Device.ReferenceResolution;
        (int width, int height) = Stage.Screen;
        // Landscape takes 1 when the screen is under 1080 high or wider than the reference,
        // otherwise 0.5. Upright swaps the axes and takes 0 in place of 1: a 1080 by 2400 screen
        // against a reference height of 1920 gives 0.
        canvas.Match = Device.IsLandscape
            ? height < 1080 || reference.X < width ? 1 : 0.5f
            : width < 1080 || reference.Y < height ? 0 : 0.5f;
    }

    public void DesignShelfAndPreview()
    {
        if (Device.IsLandscape)
        {
            DesignLandscape();
        }
        else
        {
            DesignPortrait();
        }
    }

    private void DesignLandscape()
    {
        (float scale, Vector2 preview, float arrowReach, float column, float startY) = Device.Class switch
        {
            Tablet => (1, new Vector2(-120, -70), 480, 520, -360),
            LongPhone => (1, new Vector2(-150, -65), 500, 600, -350),
            _ => (0.98f, new Vector2(-150, -65), 500, 600, -360),
        };
        ShrinkButtons(0.8f, spacing: -10);
        PlacePreview(preview, scale, arrowReach);
        // The level buttons and Start share one x, so they stand in a single column beside the
        // picture.
        levelGrid.At(column, 80);
        _buttonStart.At(column, startY);
    }

    private void DesignPortrait()
    {
        (float headroom, Vector2 levels, Vector2 start) = Device.Class switch
        {
            Tablet => (200, new Vector2(-180, -575), new Vector2(320, -575)),
            LongPhone => (500, new Vector2(0, -570), new Vector2(0, -570 - 350)),
            _ => (300, new Vector2(0, -570), new Vector2(0, -570 - 320)),
        };
        const float PreviewScale = 0.9f;
        // The picture's centre, measured downwards: a picture 800 high, a header of 200 and a
        // headroom of 300 give -(400 + 200 + 300) = -900.
        var preview = new Vector2(0, -(mainPicturesParent.Height / 2 + Header.Height + headroom));

        // Upright the arrows flank the picture: a little smaller, so that each arrow keeps clear of the screen's edge.
        // It shrinks about its middle, and what stands below keeps its distance from the picture's lower edge.
        PlacePreview(preview, PreviewScale, arrowReach: Node.Width / 2 - 96);
        // For a picture 800 high the lower edge rises by 400 * 0.1 = 40.
        var lift = new Vector2(0, mainPicturesParent.Height / 2 * (1 - PreviewScale));
        // The offsets count from the picture's centre. With a centre at -900 and a lift of 40, a
        // phone's levels stand at -900 - 570 + 40 = -1430. On a tablet the levels and Start share
        // a height and stand side by side.
        levelGrid.AnchoredPosition = preview + levels + lift;
        _buttonStart.AnchoredPosition = preview + start + lift;
        if (Device.Class == Tablet)
        {
            // Upright phones skip this and keep the scale and spacing that the page gave them.
            ShrinkButtons(0.84f, spacing: 0);
        }
    }

    private void PlacePreview(Vector2 position, float scale, float arrowReach)
    {
        mainPicturesParent.Scaled(scale).AnchoredPosition = position;
        // The reach counts from the picture's centre, not the screen's: on a landscape tablet the
        // arrows stand at -120 - 480 = -600 and -120 + 480 = 360.
        _arrowLeft.At(position.X - arrowReach, position.Y);
        _arrowRight.At(position.X + arrowReach, position.Y);
    }

    private void ShrinkButtons(float scale, float spacing)
    {
        levelGrid.Get<LineLayout>().Spacing = spacing;
        // Start is placed apart from the level grid, so it is appended here to shrink along with
        // the level buttons.
        foreach (Node button in levelGrid.Children.Append(_buttonStart))
        {
            button.Scaled(scale);
        }
    }
}
