using System.CommandLine;
using RoraVerorid.Engine;

namespace RoraVerorid.Desktop;

/// <summary>
/// Starts a program with the publisher's appsettings.json, overruled by its arguments, or says in a sentence why not.
/// </summary>
public sealed class CommandLine(string description)
{
    private const int Refused = 2;

    private readonly List<Option> _extras = [];

    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    public Action<string> Complain { get; init; } = sentence => Console.Error.WriteLine(sentence);

    /// <summary>Accepts one more option, whose value the caller reads from the parse result.</summary>
    public void Add(Option extra) => _extras.Add(extra);

    /// <returns>The program's exit status.</returns>
    public int Run(string[] args, Func<LaunchOptions, ParseResult, int> start) => Explaining(() =>
    {
        var command = new RootCommand(description);
        Option[] options = [.. Choice.All.Select(ToOption)];
        foreach (Option option in options.Concat(_extras))
        {
            command.Add(option);
        }

        command.SetAction(parsed => start(Choice.Settle([.. AppSettings.Read(SettingsFile), .. Given(parsed, options)]), parsed));
        ParseResult result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return result.Errors is [var first, ..]
            ? throw new LaunchException($"{first.Message.Split('\n')[0].TrimEnd('.', '\r')}; --help lists the options.")
            : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    });

    /// <summary>A family starts the game with no arguments, and then does not wait for a parser to load.</summary>
    public int Run(string[] args, Func<LaunchOptions, int> start) => args.Length == 0
        ? Explaining(() => start(Choice.Settle(AppSettings.Read(SettingsFile))))
        : Run(args, (options, _) => start(options));

    private static Option ToOption(Choice choice)
    {
        Option option = choice.Shape is null
            ? new Option<bool>(choice.Flag)
            : new Option<string>(choice.Flag) { HelpName = choice.Shape };
        option.Description = choice.Help;
        option.Hidden = choice.Help is null;
        return option;
    }

    private static IEnumerable<Answer> Given(ParseResult parsed, Option[] options) =>
        from pair in Choice.All.Zip(options)
        let result = parsed.GetResult(pair.Second)
        where result is { Implicit: false }
        select new Answer(pair.First, result.Tokens is [var token] ? token.Value : "true", pair.First.Flag);

    private int Explaining(Func<int> run)
    {
        try
        {
            return run();
        }
        catch (LaunchException refusal)
        {
            Complain(refusal.Message.ReplaceLineEndings(" "));
            return Refused;
        }
    }
}
