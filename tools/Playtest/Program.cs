/*
 * Plays one headless game by commands from standard input, one a line, and answers each with a
 * line of JSON on standard output. One game and one interpreter serve the whole input, so a
 * command meets the state that earlier ones left. Blank lines get no answer. The end of input
 * quits the game.
 */
using System.CommandLine;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using RoraVerorid.Desktop;
using RoraVerorid.Playtest;

var seed = new Option<int?>("--seed") { Description = "Fix every random draw." };
var offline = new Option<bool>("--offline") { Description = "Make the network, and the shipped content tree, unreachable." };
var commandLine = new CommandLine("Runs the game without a window: one command a line in, one line of JSON out.");
commandLine.Add(seed);
commandLine.Add(offline);
commandLine.Add(new Option<bool>("--no-build") { Description = "Skip the build." });

return commandLine.Run(args, (options, parsed) =>
{
    Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    var readable = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    using var game = new HeadlessGame(new Setup
    {
        Options = options,
        Seed = parsed.GetValue(seed) ?? Random.Shared.Next(),
        Reachability = parsed.GetValue(offline) ? Reachability.None : Reachability.LocalNetwork,
        Echo = Console.Error,
    });
    var interpreter = new Interpreter(game);
    while (Console.ReadLine() is { } line)
    {
        if (!string.IsNullOrWhiteSpace(line))
        {
            Console.WriteLine(interpreter.Do(line).ToJsonString(readable));
        }
    }

    // The exit status is read last, after quitting and a final TakeExceptions, so that both can
    // still bear on it.
    game.Quit();
    interpreter.TakeExceptions();
    return interpreter.MetExceptions ? 1 : 0;
});
