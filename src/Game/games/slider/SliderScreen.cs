/*
 * Builds the slider's board from strips of the picture, rows in landscape and columns in portrait.
 * Strip gives each cut its slices, two bevels and two arrows, and both arrows call the one
 * SlidePart that sits on the stack. SlidePart and SlidersArrowController look these nodes up by
 * name, nesting and order, so a change here has to be matched there.
 */
using static RoraVerorid.TileLook;

namespace RoraVerorid;

public static class SliderScreen
{
    private const float ArrowSide = 210;

    public static Node[] Build() => GameScreen.Build(level =>
    [
        Board(new GameSlider { _frameBoardTemplate = Frame },
            Lay(picture => PictureCuts.Strips(picture, PictureCuts.StripCount(level), rows: Device.IsLandscape), Strip)),
    ]);

    private static Node Strip(int place, Vector2 size)
    {
        var slide = new SlidePart();
        // The arrow is built at full size and scaled later, so its place is worked out from the
        // side it will show: a strip 150 thick gives 210 * 150 / 225 = 140.
        float shownSide = ArrowSide * StripAxis.Across(size) / SlidersArrowController.FullThickness;
        Vector2 end = StripAxis.Forward * (PictureCuts.Side / 2f + BoardMargin + 12 + shownSide / 2);
        return new Node("strip-" + place,
                StripShadow(),
                Stack(place).Clipping().With(slide),
                new Node("volume", Volume("volume-1", alpha: 1), Volume("volume-2", alpha: 1).At(size.X, size.Y))
                    .Filling().Clipping(),
                Overlay(),
                Arrow("arrow-up", end, slide.OnButtonUpPressed),
                Arrow("arrow-down", -end, slide.OnButtonDownPressed).Turned(Device.IsLandscape ? 0 : 180))
            .With(new SlidersArrowController());
    }

    // Strips touch, so their shadows show through the tray from below instead of falling on one another.
    private static Node StripShadow() => new Node("shadow").With(new Image { Color = Paints.Ink, StrokeWidth = 24 })
        .Filling().At(ShadowOffset.X, ShadowOffset.Y).Layered(-1);

    private static Node Arrow(string name, Vector2 position, Action onClick) =>
        Shape(name, Color.White).Sized(ArrowSide).At(position.X, position.Y).OnClick(onClick);
}
