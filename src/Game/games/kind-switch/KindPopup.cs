/*
 * Builds the popup for switching the kind of puzzle as two siblings under one host: a dimmer
 * behind and a card in front. The card carries the MechanicPopup, which receives the nodes it
 * tints and handles the clicks wired here. It finds the dimmer by name through the host, so the
 * two must stay siblings.
 */
namespace RoraVerorid;

/// <summary>The six kinds on a card over a darkened game.</summary>
public static class KindPopup
{
    public static Node Build()
    {
        // On its side the screen is short: the card stands lower and a little less tall, so that its close button
        // keeps clear of the bar's buttons.
        (float height, float y, float kindsY) = Device.IsLandscape ? (800, -55, 100) : (860, 0, 88);
        // The click handlers capture this variable, not its present value. They work because it is
        // assigned below, before anything can be clicked.
        MechanicPopup popup = null!;
        Node host = new Node("mechanic-popup",
            Dimmer("close-dark-button", 0, () => popup.ClosePopup()),
            new Node("main",
                DropShadow(80, 16),
                Shape("rim", Color.White, 80).Filling(),
                Shape("background", Color.White, 66).Filling(14).As(out Node background),
                new Node("kinds", [.. MechanicController.listOfGameMechanics.Select(KindButton)])
                    .At(0, kindsY).With(new GridLayout { Columns = 3, Cell = new(218, 218), Spacing = new(46, 46) })
                    .As(out Node kinds),
                KindWidgets.StartButton("select", () => popup.OnStartButtonPressed())
                    .At(Anchor.Bottom, 0, 135).As(out Node start),
                Disc("close-kinds", Color.White, 130).At(Anchor.TopRight, -20, -20).OnClick(() => popup.ClosePopup()).Holding(
                    Ring("ring", Color.White, radius: 70, width: 11).Filling(-2),
                    Icon("close", 64)).As(out Node close))
                .Sized(920, height).At(0, y).TakingHits().As(out Node card));

        popup = card.Add(new MechanicPopup
        {
            mechanicsParent = kinds,
            _selectMechanicButton = start,
            _closeButton = close,
            _imageBackground = background,
        });
        return host.Filling().Layered(GameLayers.Popups);

        // The kind becomes the button's name, by which MechanicPopup finds and colours it.
        Node KindButton(string kind) => Tile(kind, () => popup.OnMechanicPressed(kind));
    }

    private static Node Tile(string kind, Action onClick) =>
        Shape(kind, Color.White, 52).OnClick(onClick)
            .Holding(KindWidgets.Glyph(kind, 150), KindWidgets.TileRing().Filling(-14).At(0, -2));
}
