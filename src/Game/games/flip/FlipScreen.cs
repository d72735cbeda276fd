using static RoraVerorid.TileLook;

namespace RoraVerorid;

public static class FlipScreen
{
    public static Node[] Build() =>
        GameScreen.Build(level => [Board(new GameFlip { _frameBoardTemplate = Frame }, LaySquares(level, Card))]);

    // The shuffle turns a card fewer times than it has children, so it must not get more children than faces.
    // The faces lie one on another and turn as one, so they are drawn as one picture.
    private static Node Card(int place) =>
        new("card-" + place, Shadow(), Stack(place).AsOnePicture(), Volume("volume", alpha: 0), Overlay());
}
