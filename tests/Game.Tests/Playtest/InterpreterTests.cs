/*
 * Drives the playtest Interpreter with text commands and reads its JSON answers. Each test
 * launches a game, wraps it in an Interpreter and passes lines to Do, which reports a bad command
 * in the answer instead of throwing.
 */
using System.Text.Json.Nodes;

namespace RoraVerorid.Tests;

public class InterpreterTests
{
    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("down 5")]
    [InlineData("tap nothing-of-the-kind")]
    [InlineData("set levelId hard")]
    [InlineData("set levelId [1]")]
    [InlineData("until Nowhere")]
    public void A_command_that_cannot_be_done_is_answered_with_an_error(string line)
    {
        using HeadlessGame game = LaunchIntro();

        JsonObject answer = new Interpreter(game).Do(line);

        Assert.False((bool)answer["ok"]!);
        Assert.NotEmpty((string)answer["error"]!);
    }

    [Fact]
    public void The_tree_gives_places_from_the_top_left_and_names_what_a_click_calls()
    {
        using HeadlessGame game = Launch();
        var interpreter = new Interpreter(game);
        game.Show(() =>
        [
            new Node("canvas", new Node("key").Sized(200, 100).Docked(Anchor.TopLeft, 10, -20).OnClick(() => game.Stage.Quit()))
                .With(new Canvas()).Faded(0.5f),
        ]);

        // The filter on "hit" keeps only an entry that takes the pointer, and Single fails if
        // there is not exactly one.
        JsonNode key = interpreter.Do("tree")["objects"]!.AsArray().Single(node => (string?)node!["name"] == "key" && (bool)node["hit"]!)!;

        // Docked 20 below the top with y = -20, the key is reported at y = 20, counted downwards.
        // Its alpha of 0.5 comes from the canvas above it.
        Assert.Equal("""[10,20,200,100] [10,20] 0.5 ["Quit"]""", string.Join(' ', "rect pivot alpha click".Split().Select(Json)));
        // The point lies within the key, which spans 10 to 210 across and 20 to 120 down.
        Assert.True((bool)interpreter.Do("tap 100 50")["quit"]!);

        string Json(string field) => key[field]!.ToJsonString();
    }

    [Fact]
    public void An_exception_shows_in_the_next_answer_only()
    {
        using HeadlessGame game = LaunchIntro();
        var interpreter = new Interpreter(game);
        game.Stage.Tasks.Forget(Task.FromException(new InvalidOperationException("oops")));

        Assert.Contains("oops", interpreter.Do("wait 0.1")["exceptions"]!.ToJsonString());
        // The exception was handed over with the previous answer, while MetExceptions goes on
        // remembering it.
        Assert.Null(interpreter.Do("wait 0.1")["exceptions"]);
        Assert.True(interpreter.MetExceptions);
    }
}
