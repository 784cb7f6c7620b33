/*
 * Gives the verbs of the command line a common frame. The constructor joins a verb's own symbols
 * with the shared options and sets an action that runs in a fixed order: Read makes RunOptions
 * from the parsed line, the verb's function returns an Outcome, its figures are printed as the
 * last line, and Ok decides the exit code. Expected exceptions become an Outcome too, so a caller
 * that reads the last line finds JSON after those as well.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace LadleLane.Playtest;

/// <summary>What a verb ends with: whether all went well, and the figures for its last line.</summary>
public sealed record Outcome(bool Ok, object Figures)
{
    /// <summary>Prints a list of problems; all went well if there are none.</summary>
    public static Outcome Of(IReadOnlyList<string> problems, object figures)
    {
        foreach (var problem in problems) Console.WriteLine(problem);
        return new(problems.Count == 0, figures);
    }
}

/// <summary>One verb of the command line, with the options that all verbs share.</summary>
sealed class Verb : Command
{
    readonly Option<string> dataDir = new("--data-dir") { Description = "The player's folder (default: a new temporary one)" };
    readonly Option<int> seed = new("--seed") { Description = "Decides every random number", DefaultValueFactory = _ => 1 };
    readonly Option<string> now =
        new("--now") { Description = "The device clock at launch", DefaultValueFactory = _ => "2027-03-01T10:00:00" };
    readonly Option<string> size = new("--size") { Description = "The window, as WxH", DefaultValueFactory = _ => "1280x720" };
    readonly Option<string> language = new("--language") { Description = "The game's language" };
    readonly Option<bool> editor = new("--editor") { Description = "Open the level editor" };
    readonly Option<bool> dev = new("--dev") { Description = "Turn on debug keys, test panels and the log" };
    readonly Option<double> taps = new("--taps-per-second") { Description = "How fast the bot plays", DefaultValueFactory = _ => 2.5 };

    public Verb(string name, string description, Symbol[] own, Func<ParseResult, RunOptions, Outcome> run) : base(name, description)
    {
        // A name outside this list is refused while parsing, before a game is launched.
        language.AcceptOnlyFromAmong([.. Localization.Languages.Select(known => known.Name)]);
        // The verb's own symbols are sorted by type here. Arguments keep the order in which they
        // were given, which is their order on the command line.
        foreach (var option in own.OfType<Option>().Concat([dataDir, seed, now, size, language, editor, dev, taps])) Options.Add(option);
        foreach (var argument in own.OfType<Argument>()) Arguments.Add(argument);
        SetAction(parsed =>
        {
            Outcome outcome;
            // Read is called inside the try, so a malformed date, size or tap rate is reported
            // like a failure of the run. Exceptions of other types pass through, and no figures
            // are printed.
            try { outcome = run(parsed, Read(parsed)); }
            catch (Exception problem) when (problem is PlaytestException or FormatException or IOException or AlreadyRunningException)
            {
                // The full message is printed as a problem, but the figures carry just its first
                // line: "a\nb" gives "a".
                outcome = Outcome.Of([problem.Message], new { error = problem.Message.Split('\n')[0] });
            }
            // Figures is declared as object, so the serializer goes by its runtime type and
            // anonymous types work.
            Console.WriteLine(JsonSerializer.Serialize(outcome.Figures));
            return outcome.Ok ? 0 : 1;
        });
    }

    /// <summary>
    /// The date is parsed with the invariant culture, so the system's locale cannot change its
    /// meaning. A tap rate of 0 or below throws, while 2.5, the default, passes.
    /// </summary>
    RunOptions Read(ParseResult parsed) => new()
    {
        DataDir = parsed.GetValue(dataDir),
        Seed = parsed.GetValue(seed),
        Now = DateTime.Parse(parsed.GetRequiredValue(now), CultureInfo.InvariantCulture),
        Size = RunOptions.ParseSize(parsed.GetRequiredValue(size)),
        Language = parsed.GetValue(language),
        Editor = parsed.GetValue(editor),
        Dev = parsed.GetValue(dev),
        TapsPerSecond = parsed.GetValue(taps) is > 0 and var rate ? rate : throw new FormatException("The bot's rate must be above 0."),
    };
}
