/*
 * Launches the game for several scenes, draws their frames to an offscreen window, and reports
 * what a frame costs. A `FrameMeter` takes over the driver's `RunFrame`, so each frame the driver
 * runs is also drawn, but only those inside `Record` reach its `Timings`. The report divides by a
 * floor, the median cost of one bare window copy, while the returned outcome keeps milliseconds.
 * Game speed is measured in a separate round without a meter.
 */
using System.Diagnostics;

namespace LadleLane.Playtest;

/// <summary>Measures whole frames, update and drawing, on one thread and the processor alone.</summary>
static class Bench
{
    public static Outcome Run(RunOptions options)
    {
        Renderer.ReadAhead();
        options = options with { DataDir = null };
        var floor = Floor(options);
        Timings kitchen = BusiestKitchen(options), map = DraggedMap(options), popup = OpeningPopup(options);
        foreach (var (name, timings) in new[] { ("kitchen", kitchen), ("map", map), ("popup", popup) })
        {
            Console.WriteLine(FormattableString.Invariant(
                $"{name}: median {timings.Median / floor:0.0} floors, p99 {timings.P99 / floor:0.0} floors, worst {timings.Worst:0.0} ms"));
        }
        return new(true, new
        {
            floorMs = floor,
            kitchenMs = kitchen.Median,
            mapMs = map.Median,
            popupMs = popup.Median,
            worstP99Ms = Math.Max(kitchen.P99, Math.Max(map.P99, popup.P99)),
            bytesPerFrame = kitchen.BytesPerFrame,
            speedUp = SpeedUp(options),
        });
    }

    /// <summary>The last shift of each restaurant, fully upgraded; the dearest one counts. The bot's own thinking does not.</summary>
    static Timings BusiestKitchen(RunOptions options) => LastShifts(options).Select(game =>
    {
        using var meter = new FrameMeter(game);
        return meter.Record(() => game.Autoplay());
    }).MaxBy(timings => timings.Median)!;

    /// <summary>Game seconds to a real second in the slowest of those shifts, with the bot playing and nothing drawn.</summary>
    static int SpeedUp(RunOptions options) => LastShifts(options).Min(game =>
    {
        var (start, frames) = (Stopwatch.GetTimestamp(), game.FrameCount);
        game.Autoplay();
        // The cast drops the fraction: were a step 1/60 s, 18,000 frames in 2.45 s would be 300 /
        // 2.45, reported as 122.
        return (int)((game.FrameCount - frames) * GameTime.Step / Stopwatch.GetElapsedTime(start).TotalSeconds);
    });

    /// <summary>
    /// Runs lazily: each game lives only until the caller asks for the next one, so finish with it
    /// first and don't gather them in a list. Every enumeration launches all the shifts anew.
    /// </summary>
    static IEnumerable<Driver> LastShifts(RunOptions options)
    {
        WorldData catalogue;
        using (Driver.Launch(options)) catalogue = DataManager.Instance.worldData;
        foreach (var (world, restaurant) in catalogue.worlds.SelectMany(world => world.restaurants.Select(each => (world.world, each))))
        {
            // World 1, restaurant 2 with 40 levels and a `ShiftCount` of 3 would give "1-2-40-3".
            var shift = $"{world}-{restaurant.restaurant}-{restaurant.levelCount}-{LevelDetail.ShiftCount}";
            using var game = Driver.InShift(shift, save => ShiftTrial.Equip(save, "all"), options);
            yield return game;
        }
    }

    static double Floor(RunOptions options)
    {
        using var game = Driver.Launch(options);
        using var window = new OffscreenWindow();
        var timings = new Timings();
        for (var i = 0; i < 600; i++) timings.Measure(window.CopyOnce);
        return timings.Median;
    }

    static Timings DraggedMap(RunOptions options)
    {
        using var game = Driver.OnMap("1-2-7", options: options);
        using var meter = new FrameMeter(game);
        Vector2 left = new(500, 640), right = new(1400, 640);
        return meter.Record(() =>
        {
            for (var sweep = 0; sweep < 4; sweep++)
            {
                // Even sweeps drag leftwards six times and odd ones drag back, so the map keeps
                // moving instead of resting at one end.
                for (var drag = 0; drag < 6; drag++) game.Drag(sweep % 2 == 0 ? right : left, sweep % 2 == 0 ? left : right).Frames(15);
            }
        });
    }

    /// <summary>Only the frames from the tap until the popup is at rest count, the very first opening included.</summary>
    static Timings OpeningPopup(RunOptions options)
    {
        using var game = Driver.OnMap("1-2-7", options: options);
        using var meter = new FrameMeter(game);
        for (var opening = 0; opening < 12; opening++)
        {
            // The popup from the last round must be gone before the tap, and `Find` below relies
            // on this wait for its result.
            game.Until("Level-1-2-7");
            meter.Record(() => game.Tap(Sight.Find("Level-1-2-7")!).Wait(0.5f));
            game.PressBack().Wait(0.5f);
        }
        return meter.Timings;
    }
}

/// <summary>Draws every frame of a run, and times those that it is asked to.</summary>
sealed class FrameMeter : IDisposable
{
    readonly OffscreenWindow window = new();
    readonly Driver game;
    bool recording;

    public FrameMeter(Driver game)
    {
        this.game = game;
        game.RunFrame = Frame;
        // Runs with the hook in place but `recording` still false, so the first frames are drawn
        // without being counted.
        game.Wait(3);
    }

    public Timings Timings { get; } = new();

    /// <summary>
    /// Adds to the same `Timings` on each call, which is how twelve popup openings become one set.
    /// </summary>
    public Timings Record(Action play)
    {
        recording = true;
        play();
        recording = false;
        return Timings;
    }

    public void Dispose()
    {
        // Unhooked before the window goes, so that no later frame draws into a disposed one.
        game.RunFrame = null;
        window.Dispose();
    }

    void Frame(Engine engine)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        engine.Frame();
        window.Draw();
        // Both readings are taken before `Add` runs, so growth of its list isn't charged to the
        // frame.
        if (recording) Timings.Add(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}

/// <summary>The milliseconds that some frames took, and the memory they asked for.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = [];
    long bytes;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Worst => Percentile(1);

    /// <summary>
    /// Whole bytes, rounded down; at least one frame must have been added, or this divides by zero.
    /// </summary>
    public long BytesPerFrame => bytes / milliseconds.Count;

    public void Add(TimeSpan took, long allocated = 0)
    {
        milliseconds.Add(took.TotalMilliseconds);
        bytes += allocated;
    }

    public void Measure(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>
    /// Picks a real sample, rounding the rank down: of 600, the median is index 299, P99 is 593 and
    /// the worst 599.
    /// </summary>
    double Percentile(double share) => Math.Round(milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1))), 3);
}
