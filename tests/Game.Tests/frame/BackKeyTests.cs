/*
 * Checks what a press of the back key leads to. Presses are logged, and those that pass the
 * debounce reach subscribers. On the menu a press opens or closes a quit question, and accepting
 * it ends the game. The texts shown there follow the device's culture, with English as the
 * fallback.
 */
namespace RoraVerorid.Tests;

public class BackKeyTests
{
    [Fact]
    public void The_debounced_back_key_drops_presses_that_come_too_soon_or_while_input_is_off()
    {
        using HeadlessGame game = Launch().Show(() => []);
        List<int> raised = [];
        game.Inside(() => EscapeButtonClickHandler.Subscribe(() => raised.Add(0)));

        // The second press comes 0.45 after the first and is dropped. The last comes about 0.65
        // after the first but 0.2 after the dropped one, and it counts, so a dropped press does
        // not restart the interval.
        game.Back().Wait(0.45).Back();
        game.Wait(0.2).Stage.Input.IsEnabled = false;
        game.Back().Stage.Input.IsEnabled = true;
        Assert.Single(raised);
        game.Back();

        Assert.Equal(2, raised.Count);
        Assert.Equal(4, game.Host.Lines.Count(line => line == "Escape"));
    }

    [Fact]
    public void Back_on_the_menu_asks_and_only_accepting_quits()
    {
        using HeadlessGame game = Launch();

        // Back toggles the panel: the second press closes it without quitting.
        Assert.NotNull(game.Back().Wait(1).Find("quit-panel"));
        Assert.Null(game.Back().Wait(1).Find("quit-panel"));
        Assert.Null(game.Back().Wait(1).Tap("quit-decline").Wait(1).Find("quit-panel"));
        Assert.False(game.HasQuit);
        Assert.True(game.Back().Wait(1).Tap("quit-accept").HasQuit);
    }

    [Theory]
    [InlineData("pt-BR", "Resolva o problema para continuar", "Você quer sair do aplicativo?")]
    [InlineData("ml-IN", "Solve the problem to continue", "Do you want to leave the app?")]
    public void The_gate_and_the_question_speak_the_devices_language_or_else_English(string culture, string gate, string question)
    {
        using HeadlessGame game = Launch(change: setup => setup with { Options = setup.Options with { Culture = culture } });

        game.Back().Wait(1);

        Assert.Equal((gate, question), (game["gate-title"].Get<Label>().Text, game["quit-title"].Get<Label>().Text));
    }
}
