using System.Text.Json;

namespace LadleLane.Playtest;

/// <summary>The real game without a window, at fixed steps. One process drives one game at a time.</summary>
public sealed partial class Driver : IDisposable
{
    const float Patience = 60;

    static readonly Statics AsNewProcess = new(typeof(Engine).Assembly, typeof(LadleLaneGame).Assembly);
    static readonly Lazy<Renderer> Camera = new(() => new());

    readonly SteppedClock clock;
    readonly List<Exception> faults = [];
    Engine engine = null!;
    int launches;

    Driver(RunOptions options)
    {
        Options = options;
        DataDir = options.DataDir ?? Directory.CreateTempSubdirectory("ladle-lane-").FullName;
        clock = new(options.Now);
        Directory.CreateDirectory(DataDir);
        foreach (var (key, value) in options.Settings) SetSetting(key, JsonSerializer.Serialize(value));
        Boot(options.Prepare);
    }

    /// <summary>Raised after every frame, for whoever watches a run.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised in the middle of a relaunch: the files are written and closed, and the old game is still in memory.</summary>
    public event Action? Stopped;

    /// <summary>Runs each frame in the driver's place, so that it can be drawn and timed.</summary>
    public Action<Engine>? RunFrame { get; set; }

    public RunOptions Options { get; }

    public string DataDir { get; }

    public long FrameCount { get; private set; }

    public bool InBackground => engine.InBackground;

    /// <summary>Terms and sprites that the game showed and the content lacks.</summary>
    public SortedSet<string> Missing { get; } = [];

    /// <summary>The game as it is in its first frame.</summary>
    public static Driver Launch(RunOptions? options = null) => new(options ?? new());

    /// <summary>Puts every static of the platform and the game back as a new process has it.</summary>
    public static void ResetStatics() => AsNewProcess.Reset();

    public Driver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            if (RunFrame is { } run) run(engine);
            else engine.Frame();
            FrameCount++;
            ThrowFaults();
            FrameEnded?.Invoke();
        }
        return this;
    }

    public Driver Wait(float seconds) => Frames((int)MathF.Round(seconds / GameTime.Step));

    /// <summary>Runs frames until something holds.</summary>
    public Driver Until(Func<bool> holds, string what = "the condition", float seconds = Patience)
    {
        for (var left = seconds / GameTime.Step; !holds(); left--)
        {
            if (left <= 0) throw new PlaytestException($"Waited {seconds} s in vain for {what}. Showing: {Sight.Summary()}");
            Frames();
        }
        return this;
    }

    public Driver Background() => SetBackground(true);

    public Driver Foreground() => SetBackground(false);

    /// <summary>Moves the device clock, forwards or back.</summary>
    public Driver Clock(double seconds)
    {
        clock.Now += TimeSpan.FromSeconds(seconds);
        return this;
    }

    /// <summary>Ends the run without telling the game, and starts anew on the same folder.</summary>
    public Driver Relaunch()
    {
        engine.Dispose();
        Stopped?.Invoke();
        Boot(null);
        return this;
    }

    /// <summary>Gives the game a window of another size, as the desktop window does when its pixel size changes.</summary>
    public Driver Resize(Vector2 pixels)
    {
        Screen.Pixels = pixels;
        return Frames();
    }

    /// <summary>What each thing on the screen draws, as <see cref="Shot"/> would show it.</summary>
    public static List<Ink> Inks() => Camera.Value.Inks();

    /// <summary>The still picture of the screen, four bytes a pixel.</summary>
    public static byte[] Pixels() => Camera.Value.Pixels();

    public Driver Shot(string file, IReadOnlyList<Rect>? marks = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Camera.Value.Screenshot(marks));
        return ThrowFaults();
    }

    public void Dispose()
    {
        engine.Dispose();
        if (Options.DataDir is null) Directory.Delete(DataDir, recursive: true);
    }

    void Boot(Action? prepare)
    {
        ResetStatics();
        Faults.Reported += faults.Add;
        Localization.RememberTexts();
        Localization.TermMissing += term => Missing.Add($"no text for the term \"{term}\"");
        Sprite.Missing += id => Missing.Add($"no sprite {id}");
        engine = new(new()
        {
            DataDir = DataDir,
            ContentDir = Options.ContentDir,
            Seed = Options.Seed + 7919 * launches,
            Clock = clock,
            Dev = Options.Dev,
            Headless = true,
        });
        Screen.Pixels = Options.Size;
        if (launches++ == 0 && Options.Language is { } language) Localization.CurrentLanguage = language;
        prepare?.Invoke();
        LadleLaneGame.Launch(Options.Editor);
        Frames();
    }

    Driver SetBackground(bool away)
    {
        engine.SetBackground(away);
        return ThrowFaults();
    }

    Driver ThrowFaults()
    {
        if (faults is not [var first, ..]) return this;
        faults.Clear();
        throw new PlaytestException($"The game threw in frame {FrameCount}: {first}", first);
    }
}
