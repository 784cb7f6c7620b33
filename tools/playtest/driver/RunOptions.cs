namespace LadleLane.Playtest;

/// <summary>All that decides a run, apart from its inputs.</summary>
public sealed record RunOptions
{
    /// <summary>The player's folder; a temporary one when unset.</summary>
    public string? DataDir { get; init; }

    public string? ContentDir { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The device clock at launch.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 1, 10, 0, 0);

    public Vector2 Size { get; init; } = new(1280, 720);

    public string? Language { get; init; }

    public bool Editor { get; init; }

    public bool Dev { get; init; }

    /// <summary>How fast the bot may press.</summary>
    public double TapsPerSecond { get; init; } = 2.5;

    /// <summary>Written to the player's <c>settings.json</c>.</summary>
    public IReadOnlyDictionary<string, object> Settings { get; init; } = new Dictionary<string, object>();

    /// <summary>Runs once, before the first launch, to put into the preferences what an earlier day's play would have left there.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Reads a window's size in pixels, written like 1280x720.</summary>
    public static Vector2 ParseSize(string text) =>
        text.Split('x').Select(int.Parse).ToArray() is [> 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException("A size is written like 1280x720.");

    public RunOptions WithSetting(string key, object value) =>
        this with { Settings = new Dictionary<string, object>(Settings) { [key] = value } };
}

/// <summary>Something went wrong in a run: an exception in the game, or a step that could not be played.</summary>
public sealed class PlaytestException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>A device clock that moves only when it is told to.</summary>
sealed class SteppedClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));
}
