namespace RoraVerorid.Tests;

/// <summary>A child who taps, drags and presses everything, most often whatever takes the pointer.</summary>
public sealed class Monkey(HeadlessGame game, Random random)
{
    private Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * game.Stage.Screen;

    public void DoSomething() => _ = random.Next(1000) switch
    {
        < 560 => game.Tap(Aim()),
        < 720 => game.Drag(Aim(), Anywhere + Vector2.One / 3, steps: random.Next(1, 4)),
        < 760 => game.Down(Aim()),
        < 800 => game.Move(Anywhere),
        < 830 => game.Up(),
        < 860 => game.Wheel(random.Next(-6, 7)),
        < 868 => game.Back(),
        < 874 => game.Background().Foreground(),
        < 877 => ChangeLanguage(),
        < 880 => ChangeTheme(),
        < 882 => Turn(),
        _ => game.Wait(random.NextDouble()),
    };

    /// <summary>Lets go, answers whatever is asking, and waits for things to come to rest.</summary>
    public void CalmDown()
    {
        game.Up().Wait(2.5).Until(() => !game.IsFading);
        while (game.Stage.Alerts.IsShowing)
        {
            game.Tap(game.Stage.Objects.Live.Last(node => node.Parent?.Name == "buttons" && node.Canvas?.Node.Name == "Alert"));
        }
    }

    private Vector2 Aim()
    {
        Node[] targets = [.. game.Stage.Objects.Live.Where(node => node.Graphic is { TakesHits: true } && IsOnScreen(node))];
        Vector2 point = targets.Length == 0 || random.Next(5) == 0 ? Anywhere : game.CentreOf(targets[random.Next(targets.Length)]);
        Node? hit = game.Stage.Input.HitTest(game.Flip(point));
        if (hit?.Name == "gate-panel" && hit.Touchable)
        {
            // A grown-up happens by.
            game.PassGate();
        }

        return hit?.Name == "quit-accept" ? Vector2.Zero : point;
    }

    private bool IsOnScreen(Node node) =>
        node.Canvas?.Node.Touchable != false && new Rect(Vector2.Zero, game.Stage.Screen).Contains(node.ScreenBounds.Centre);

    private HeadlessGame ChangeLanguage()
    {
        game.Stage.Languages.Current = random.GetItems(["Arabic", "Thai", "German", "Japanese", "English"], 1)[0];
        return game;
    }

    /// <summary>Presses the settings popup's theme button, which steps to the next of the five themes.</summary>
    private HeadlessGame ChangeTheme() => PressInSettings(turn: false);

    /// <summary>Presses the settings popup's orientation switch, which turns the device and goes to the main menu.</summary>
    private HeadlessGame Turn() => PressInSettings(turn: true);

    // As if the popup were open, whenever a tap could reach it: no fade or blocker holds the input.
    private HeadlessGame PressInSettings(bool turn) => game.IsFading || !game.Stage.Input.IsEnabled ? game : game.Inside(() =>
    {
        // A puzzle's popup has no orientation switch.
        if (game.Stage.Objects.Find<UIHeader>()?._popupSettings?.Get<PopupSettingsCategories>() is not { } settings
            || (turn && ScreenNames.ActiveIs("Game")))
        {
            return;
        }

        if (turn)
        {
            settings.OnPressedButtonOrientation();
        }
        else
        {
            settings.OnPressedButtonTheme();
        }
    });
}
