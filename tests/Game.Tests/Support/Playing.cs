namespace RoraVerorid.Tests;

/// <summary>How a test gets into a puzzle, and through it.</summary>
public static partial class Playing
{
    public static readonly string[] Kinds = ["jigsaw", "rotation", "tetris", "cut", "flip", "slider"];
    public static readonly string[] Levels = ["easy", "medium", "hard"];

    /// <summary>
    /// Jumps straight to the first frames of a game, as if the menus had been gone through. "image-N" makes a photo.
    /// </summary>
    public static HeadlessGame Play(this HeadlessGame game, string kind, string level = "easy", string picture = "pets-1")
    {
        game.Settings.Set("active-mechanic", kind);
        game.Settings.Set("levelId", level);
        game.Settings.Set("current-picture", picture);
        game.Settings.Set("keyPrevousScene", game.Stage.Screen.IsWide ? "MainMenu-Landscape" : "MainMenu");
        bool isPhoto = Choices.IsPhoto(picture);
        PictureBundle bundle = ShippedBundle(game, isPhoto ? "places-6" : picture);
        if (isPhoto)
        {
            SafeFile.Write(Path.Combine(game.DataFolder, picture + ".png"), bundle.Image.Texture.ToPng());
        }
        else
        {
            game.Inside(() => { Constants.activeAssetBundle = bundle; });
        }

        return game.Go(game.ScreenOf(kind));
    }

    public static string ScreenOf(this HeadlessGame game, string kind) =>
        MechanicController.mechanicSceneById[kind] + (game.Stage.Screen.IsWide ? "-Horizontal" : "");

    /// <summary>Waits until the introduction is over, or whatever else keeps the child's hands off the board.</summary>
    public static HeadlessGame UntilPlayable(this HeadlessGame game) =>
        game.Until(() => !game.IsFading && game["Game-canvas"].Children.Any(board => board is { IsLive: true, Touchable: true }));

    /// <summary>Waits until the end shelf has slid in.</summary>
    public static HeadlessGame UntilEndShelf(this HeadlessGame game) =>
        game.Until(() => game["Game-End-Canvas"].Alpha == 1).Wait(1);

    /// <summary>Plays the game on the screen by the pointer alone, from its introduction to the end shelf.</summary>
    public static HeadlessGame Solve(this HeadlessGame game) => game.MakeEveryMove().UntilEndShelf();

    /// <summary>Like <see cref="Solve"/>, but returns as the end of the game begins.</summary>
    public static HeadlessGame MakeEveryMove(this HeadlessGame game)
    {
        game.UntilPlayable();
        switch (MechanicController.KindPlayedOn(game.Screen))
        {
            case "rotation":
                SolveRotation(game);
                break;
            case "slider":
                SolveSlider(game);
                break;
            case "flip":
                SolveFlip(game);
                break;
            default:
                SolveDragAndSnap(game);
                break;
        }

        return game;
    }

    // Each solver lies beside its kind's tests, and makes moves until the puzzle is solved.
    static partial void SolveDragAndSnap(HeadlessGame game);

    static partial void SolveRotation(HeadlessGame game);

    static partial void SolveSlider(HeadlessGame game);

    static partial void SolveFlip(HeadlessGame game);

    private static PictureBundle ShippedBundle(HeadlessGame game, string id) =>
        PictureBundle.Decode(id, File.ReadAllBytes(Path.Combine(game.Setup.ProgramFolder, "shipped", "android", id + ".bundle")));
}
