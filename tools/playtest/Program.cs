/*
 * Builds the command line of the playtest tool and hands over to the verb that the arguments name.
 * Most methods here make one Verb: they declare its own arguments and options, and give a function
 * that turns the parsed line and the shared RunOptions into an Outcome. Verb adds the shared
 * options, catches expected failures, prints the figures and sets the exit code, so these
 * functions only do the work and return.
 */
using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>Reads the command line and runs the verb that it names.</summary>
static class Program
{
    static int Main(string[] args)
    {
        // Comes before the verbs are built, as their constructor already reads the static
        // Localization.Languages.
        Driver.ResetStatics();
        var root = new RootCommand("Plays Ladle Lane without a window. The last line printed is one JSON object of figures.")
        {
            Run(),
            Pictures(),
            Check(),
            MonkeyVerb.Create(),
            KillVerb.Create(),
            Tool(),
            Shift(),
            WholeCampaign(),
            new Verb("bench", "Measures the cost of a frame on the processor", [], (_, options) => Bench.Run(options)),
        };
        // The result is the exit code of the verb, 0 or 1. A line that does not parse never
        // reaches a verb's function.
        return root.Parse(args).Invoke();
    }

    static Verb Run()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input" };
        return new("run", "Plays a script", [file], (parsed, options) =>
        {
            // The script is read before the game is launched, so a missing file ends the run
            // early, through Verb's catch of IOException.
            var text = parsed.GetRequiredValue(file) is not "-" and var path ? File.ReadAllText(path) : Console.In.ReadToEnd();
            using var game = Driver.Launch(options);
            List<string> problems = [];
            // Caught here and not left to Verb, so that a failed script still reports its number
            // of frames; Verb would replace the figures with the error.
            try { new Script(game, Console.Out).Play(text); }
            catch (PlaytestException problem) { problems.Add(problem.Message); }
            return Outcome.Of(problems, new { frames = game.FrameCount });
        });
    }

    static Verb Pictures()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the tours whose name contains this" };
        return new("gallery", "Saves a picture of every screen and popup, and reports layout problems", [folder, only], (parsed, options) =>
        {
            var gallery = new Gallery(parsed.GetRequiredValue(folder), options).Run(parsed.GetValue(only) ?? "");
            // Layout findings count as problems too, so a single one makes the exit code 1.
            List<string> problems = [.. gallery.Everything];
            return Outcome.Of(problems, new { pictures = gallery.Pictures.Count, problems = problems.Count });
        });
    }

    static Verb Shift()
    {
        var shift = new Argument<string>("shift") { Description = "World, restaurant, level and shift, as 1-2-3-1" };
        var upgrades = new Option<string>("--upgrades") { Description = "none, all or pan=2,plate=1", DefaultValueFactory = _ => "all" };
        var picture = new Option<string>("--shot") { Description = "Saves a picture of the kitchen as the shift ends" };
        return new("shift", "Lets the bot play one shift", [shift, upgrades, picture], (parsed, options) =>
        {
            var result = ShiftTrial.Run(
                parsed.GetRequiredValue(shift), parsed.GetRequiredValue(upgrades), options, parsed.GetValue(picture));
            // A lost shift ends with exit code 1, and the whole result becomes the last line.
            return new(result.won, result);
        });
    }

    static Verb Tool()
    {
        // ZeroOrMore lets "tool" stand alone, which then passes an empty list on and gets the
        // tools listed.
        var words = new Argument<string[]>("name") { Description = "The tool and its arguments", Arity = ArgumentArity.ZeroOrMore };
        return new("tool", "Runs one of the designers' content tools, or lists them", [words],
            (parsed, options) => ContentTools.Run(parsed.GetValue(words) ?? [], options, Console.Out));
    }

    static Verb WholeCampaign()
    {
        var until = new Option<string>("--until") { Description = "The last level to play, as 1-2-5" };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buy no upgrades" };
        return new("campaign", "Lets the bot play from a new install to the last level", [until, noUpgrades], (parsed, options) =>
        {
            // Three cases: no --until gives null, "1-2-5" gives that level, and text that does not
            // parse throws. That happens before the launch, and Verb turns the exception into a
            // printed problem and exit code 1.
            var last = parsed.GetValue(until) is not { } text ? null
                : Level.TryParse(text, out var level) ? level : throw new FormatException("A level is written like 1-2-5.");
            using var game = Driver.Launch(options);
            return new Campaign(game, Console.Out) { Until = last, BuysUpgrades = !parsed.GetValue(noUpgrades) }.Run();
        });
    }

    static Verb Check() => new("check", "Loads all content and lists every problem", [], (_, options) =>
    {
        var problems = ContentCheck.Run(options);
        return Outcome.Of(problems, new { problems = problems.Count });
    });
}
