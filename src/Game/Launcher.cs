/*
 * Fills the stage's directory of screens and templates, then loads the intro. Builders are handed
 * over as delegates under a name, and that name is what a later load asks for. A new screen needs
 * its entry here, before the final call.
 */
namespace RoraVerorid;

/// <summary>The game's table of contents: every screen and template by name.</summary>
public sealed class Launcher : IGame
{
    public void Launch(Stage stage)
    {
        // Usage, IconFiles and other static code reach the stage through App, so this comes before
        // anything that might build a screen.
        App.Stage = stage;
        ScreenDirector screens = stage.Screens;

        // The frame
        screens.Register(StartupConstants.IntroSceneName, IntroScreen.Build);
        screens.Register(ScreenNames.Turning, ControllerTransitionOrientation.BuildScreen);
        screens.RegisterTemplate(SceneTransition.TemplatePath, SceneTransition.Build);

        // Menus
        screens.Register(ScreenNames.MainMenuPortrait, MainMenuScreen.Build);
        // Both orientations share one builder, so a change to it shows in both.
        screens.Register(ScreenNames.MainMenuLandscape, MainMenuScreen.Build);

        // Galleries
        screens.RegisterBothWaysUp("CategoriesGallery", CategoriesScreen.Build);
        screens.RegisterBothWaysUp("PhotoGallery", PhotosScreen.Build);
        screens.RegisterBothWaysUp("FavoriteGallery", FinishedScreen.Build);

        // Choosing a puzzle
        screens.RegisterBothWaysUp(KindScreen.Name, KindScreen.Build);
        screens.RegisterBothWaysUp(LevelScreen.Name, LevelScreen.Build);
        // These go to the stage's resources, not to its screens.
        LevelFrames.Register(stage.Resources);

        // Puzzles
        screens.RegisterTemplate(LoadChosenSprite.TemplatePath, LoadChosenSprite.Build);
        screens.RegisterTemplate(LivePicture.TemplatePath, LivePicture.Build);
        screens.RegisterBothWaysUp("Game-Rotation", RotationScreen.Build);
        screens.RegisterBothWaysUp("Game-Slider", SliderScreen.Build);
        screens.RegisterBothWaysUp("Game-Flip", FlipScreen.Build);
        // The three drag-and-snap games share one builder; the lambda supplies the kind that tells
        // them apart.
        screens.RegisterBothWaysUp("Game-Jigsaw", () => DragAndSnapScreen.Build("jigsaw"));
        screens.RegisterBothWaysUp("Game-Tetris", () => DragAndSnapScreen.Build("tetris"));
        screens.RegisterBothWaysUp("Game-Cut", () => DragAndSnapScreen.Build("cut"));
        screens.RegisterTemplate(GameJigsaw.ReturnAreaPath, DragAndSnapScreen.ReturnArea);

        // For parents
        screens.Register(ParentsScreen.Name, ParentsScreen.Build);
        screens.Register(ShelfScreen.Name, ShelfScreen.Build);

        // Comes last, when the name it asks for has been registered.
        screens.Load(StartupConstants.IntroSceneName);
    }
}
