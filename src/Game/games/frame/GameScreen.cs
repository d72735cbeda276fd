namespace RoraVerorid;

/// <summary>
/// All that the six game screens share: the backdrop, the bar with its popups, the game canvas and the end shelf.
/// </summary>
public static class GameScreen
{
    public const string CanvasName = "Game-canvas";

    /// <param name="board">
    /// Makes what stands on a level's board, a node as large as the canvas; it is asked for the chosen level only. The kind's
    /// game component goes on one of these nodes. The canvas is 1080 high in landscape, and 1050 to 1300 wide in portrait.
    /// </param>
    public static Node[] Build(Func<DifficultyLevel, Node[]> board)
    {
        // The picture is cut by the stored kind, so that must be the one which is played here.
        Choices.Kind = MechanicController.KindPlayedOn(App.ScreenName) ?? Choices.Kind;
        Node endLayer = EndShelf.Build();
        return
        [
            GameBar.Build(endLayer.Get<GameEndController>()),
            endLayer,
            new Node(CanvasName, [.. Enum.GetValues<DifficultyLevel>().Select(Board)])
                .With(new Canvas { Match = Device.IsLandscape ? 1 : 0 }, new LevelManager()),
        ];

        Node Board(DifficultyLevel level) =>
            new Node(LevelManager.BoardName(level), level == LevelManager.ChosenLevel ? board(level) : []).Filling().Inactive();
    }
}
