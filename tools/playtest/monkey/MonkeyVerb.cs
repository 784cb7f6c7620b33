/*
 * Spreads a range of seeds over child processes, gathers a report for each seed and prints totals.
 * The parent starts several tasks that draw from one shared queue of seeds, and each task drives
 * its own child. A child started with the hidden option runs the serving loop instead. The two
 * sides talk in lines: a seed number goes in, and a report comes back as JSON. The list of reports
 * is locked while tasks run, and read freely once all have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using static System.FormattableString;

namespace LadleLane.Playtest;

/// <summary>The verb <c>monkey</c>: hands seeds out to child processes, and sums up what they found.</summary>
static class MonkeyVerb
{
    static readonly Option<string> Seeds = new("--seeds") { Description = "First and last, as A-B", DefaultValueFactory = _ => "1-8" };
    static readonly Option<float> Minutes = new("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 10 };
    static readonly Option<int> Jobs = ChildProcess.JobsOption();
    static readonly Option<string> Scripts = new("--scripts") { Description = "Saves each failure here, as a script and a picture" };
    static readonly Option<bool> Child = new("--child") { Hidden = true };

    public static Verb Create() => new(
        "monkey", "Plays at random and checks the invariants; prints a script that repeats each failure",
        [Seeds, Minutes, Jobs, Scripts, Child],
        (parsed, options) => parsed.GetValue(Child) ? Serve(parsed, options) : Run(parsed, options));

    static Outcome Run(ParseResult parsed, RunOptions options)
    {
        // "7" gives 7 to 7 and "1-8" gives 1 to 8, while "8-1" and "1-2-3" throw. With first never
        // above last, the queue starts with at least one seed, which the clamp below needs for its
        // upper bound.
        var (first, last) = parsed.GetRequiredValue(Seeds).Split('-').Select(int.Parse).ToArray() switch
        {
            [var only] => (only, only),
            [var from, var to] when from <= to => (from, to),
            _ => throw new FormatException("Seeds are written like 1-20."),
        };
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(first, last - first + 1));
        List<MonkeyReport> reports = [];
        // Asking for 0 jobs gives one task, and 12 jobs for 3 seeds give three.
        Task.WaitAll(Enumerable.Range(0, Math.Clamp(parsed.GetValue(Jobs), 1, waiting.Count)).Select(_ => Task.Run(() =>
        {
            foreach (var report in PlayInChildren(waiting, parsed, options))
            {
                // Printing stays inside the lock too, so that the scripts of two failures can't
                // mix on the console.
                lock (reports)
                {
                    reports.Add(report);
                    if (report.Failure is not null) Print(report, options, parsed.GetValue(Scripts));
                }
            }
        })));

        var opened = reports.SelectMany(report => report.Opened).CountBy(name => name).OrderBy(popup => popup.Key).ToList();
        var never = Invariants.AllPopups.Except(opened.Select(popup => popup.Key)).Order().ToList();
        Console.WriteLine($"Opened, with the number of seeds: {string.Join(", ", opened.Select(popup => $"{popup.Key} {popup.Value}"))}");
        Console.WriteLine($"Never opened: {string.Join(", ", never)}");
        var (inputs, failures) = (reports.Sum(report => report.Inputs), reports.Count(report => report.Failure is not null));
        var (popupsOpened, popupsNeverOpened) = (opened.Count, never.Count);
        return new(failures == 0, new { seeds = reports.Count, inputs, failures, popupsOpened, popupsNeverOpened });
    }

    /// <summary>One child plays seed after seed. A seed that ends or hangs it has failed, and the next gets a new child.</summary>
    static IEnumerable<MonkeyReport> PlayInChildren(ConcurrentQueue<int> waiting, ParseResult parsed, RunOptions options)
    {
        var minutes = parsed.GetValue(Minutes);
        List<string> arguments = ["monkey", "--child", Invariant($"--minutes={minutes}"), .. ArgumentsOf(options)];
        if (parsed.GetValue(Scripts) is { } folder) arguments.Add($"--scripts={folder}");
        while (!waiting.IsEmpty)
        {
            using var child = new ChildProcess(arguments);
            // The order of the tests matters: a seed dequeued after the child has died would be
            // lost without a report.
            for (var isAlive = true; isAlive && waiting.TryDequeue(out var seed);)
            {
                child.Say(Invariant($"{seed}"));
                // The limit is in real minutes: 10 game minutes allow 2 + 10 / 5 = 4.
                var answer = child.Hear(TimeSpan.FromMinutes(2 + minutes / 5));
                isAlive = answer is not null;
                // A missing answer is read as JSON null, which falls through to the substitute
                // report. Its script is empty because the steps were known only to the child.
                yield return JsonSerializer.Deserialize<MonkeyReport>(answer ?? "null")
                    ?? new(seed, 0, [], "The process died or hung.", "");
            }
        }
    }

    static Outcome Serve(ParseResult parsed, RunOptions options)
    {
        while (Console.ReadLine() is { } seed)
        {
            using var game = Driver.Launch(options with { Seed = int.Parse(seed) });
            var report = Monkey.Play(game, parsed.GetValue(Minutes));
            // Taken before the game is disposed, so the picture shows the state at the failure.
            if (report.Failure is not null && parsed.GetValue(Scripts) is { } folder) game.Shot(Path.Combine(folder, $"seed-{seed}.png"));
            // JSON escapes the line breaks in the script, which keeps the report on one line.
            Console.WriteLine(JsonSerializer.Serialize(report));
        }
        return new(true, new { });
    }

    /// <summary>
    /// Leaves out the seed: a child reads it from its input, and the printed command adds its own.
    /// </summary>
    static string[] ArgumentsOf(RunOptions options) =>
    [
        Invariant($"--now={options.Now:s}"), Invariant($"--size={options.Size.X}x{options.Size.Y}"),
        Invariant($"--taps-per-second={options.TapsPerSecond}"),
        .. options.Language is { } language ? [$"--language={language}"] : Array.Empty<string>(),
    ];

    static void Print(MonkeyReport report, RunOptions options, string? folder)
    {
        var file = folder is null ? "FILE" : Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{report.Seed}.txt");
        var command = $"./playtest run {file} --seed={report.Seed} {string.Join(' ', ArgumentsOf(options))}";
        // A failure message can span lines, as a changed relaunch does, so each further line gets
        // its own mark.
        var heading = $"# Seed {report.Seed}: {report.Failure}\nRepeat it with {command}".ReplaceLineEndings("\n# ");
        Console.WriteLine(folder is null ? $"{heading}\n{report.Script}\n" : heading);
        if (folder is not null) File.WriteAllText(file, $"{heading}\n{report.Script}\n");
    }
}
