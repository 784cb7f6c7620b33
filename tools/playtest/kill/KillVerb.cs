using System.CommandLine;
using System.Diagnostics;

namespace LadleLane.Playtest;

/// <summary>The verb <c>kill</c>: ends a real process without warning as it earns, buys and downloads, and audits what it leaves.</summary>
public sealed class KillVerb(RunOptions options)
{
    /// <summary>Each errand twice. More, and the victims would run out of lives or levels.</summary>
    const int KillsPerFolder = 6;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The audits run in this process, which holds one game at a time.</summary>
    readonly System.Threading.Lock turn = new();

    int kills, midWrite;

    public List<string> Problems { get; } = [];

    public Outcome Run(int times, int jobs)
    {
        Parallel.ForEach(Enumerable.Range(0, times).Chunk(KillsPerFolder), new() { MaxDegreeOfParallelism = jobs }, KillOnOneFolder);
        return Outcome.Of(Problems, new { kills, midWrite, failures = Problems.Count });
    }

    internal static Verb Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 12 };
        var (jobs, errand) = (ChildProcess.JobsOption(), new Option<Errand?>("--errand") { Hidden = true });
        return new("kill", "Kills the game as it earns, buys and downloads; nothing may be lost or doubled", [times, jobs, errand],
            (parsed, options) =>
            {
                if (parsed.GetValue(errand) is not { } victims)
                    return new KillVerb(options).Run(parsed.GetValue(times), parsed.GetValue(jobs));
                using var game = Driver.Launch(options);
                new Victim(game).Run(victims);
                return new(true, new { });
            });
    }

    void KillOnOneFolder(int[] numbers)
    {
        using var books = InTurn(() => new Books(options));
        foreach (var number in numbers)
        {
            var errand = (Errand)(number % 3);
            var lastWords = Kill(books, errand, seed: options.Seed + number);
            lock (turn)
            {
                (kills, midWrite) = (kills + 1, midWrite + (books.WasCutMidWrite ? 1 : 0));
                var problems = lastWords is null ? Audit(books) : [$"The victim gave up by itself: {lastWords}"];
                Problems.AddRange(problems.Select(problem => $"Kill {number + 1}, on the errand {errand}: {problem}"));
                if (problems.Count > 0) return;
            }
        }
    }

    /// <summary>Answers null when the victim was killed at its work, and otherwise the last thing it said.</summary>
    static string? Kill(Books books, Errand errand, int seed)
    {
        var dice = new Random(seed);
        using var victim = new ChildProcess("kill", $"--errand={errand}", $"--data-dir={books.Folder}", $"--seed={seed}");
        var last = "nothing";
        for (var changes = dice.Next(1, 3); changes > 0; changes -= last.StartsWith(Victim.Due) ? 1 : 0)
        {
            if (victim.Hear(Patience) is not { } line || line == Victim.Idle) return last;
            books.Note(last = line);
        }

        // From a twentieth of a millisecond to half a second: a write is over long before a sleeping thread would wake.
        var (since, delay) = (Stopwatch.GetTimestamp(), TimeSpan.FromMilliseconds(0.05 * Math.Pow(10_000, dice.NextDouble())));
        while (Stopwatch.GetElapsedTime(since) < delay) System.Threading.Thread.Yield();
        victim.Kill();
        while (victim.Hear(Patience) is { } line) books.Note(line);
        return null;
    }

    static List<string> Audit(Books books)
    {
        try { return books.Audit(); }
        catch (PlaytestException problem) { return [problem.Message]; }
    }

    T InTurn<T>(Func<T> work)
    {
        lock (turn) return work();
    }
}
