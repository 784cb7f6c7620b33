namespace LadleLane.Platform;

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions
{
    /// <summary>The player's folder.</summary>
    public required string DataDir { get; init; }

    /// <summary>Another content folder than the game's own.</summary>
    public string? ContentDir { get; init; }

    public int? Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Turns on debug keys, test panels and the log.</summary>
    public bool Dev { get; init; }

    /// <summary>No window and no player: frames wait for background work, and nothing is opened or shown on the desktop.</summary>
    public bool Headless { get; init; }
}

/// <summary>One run of the game. A host (the window, or playtest) feeds <see cref="Input"/>, calls <see cref="Frame"/> and draws.</summary>
public sealed class Engine : IDisposable
{
    static LaunchOptions? options;

    public Engine(LaunchOptions launch)
    {
        options = launch;
        if (launch.ContentDir is { } content) ContentFiles.Root = content;
        if (launch.Seed is { } seed) Dice.Seed(seed);
        DeviceClock.Source = launch.Clock;
        Workers.Lockstep = launch.Headless;
        Services.Start(launch);
    }

    public static LaunchOptions Options => options ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsDev => options is { Dev: true };

    public static bool QuitRequested { get; private set; }

    public bool InBackground { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Hands unused memory back to the system. It stalls a frame, so it belongs behind a loading view.</summary>
    public static void CollectGarbage()
    {
        if (!Options.Headless) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Frame(float seconds = GameTime.Step)
    {
        if (InBackground) return;
        GameTime.Advance(seconds);
        Workers.HandBack();
        Input.BeginFrame();
        Scheduler.RunFrame();
        Preferences.Commit();
    }

    /// <summary>Tells the game that the player has left or come back. No frame runs in between.</summary>
    public void SetBackground(bool away)
    {
        if (away == InBackground) return;
        InBackground = away;
        if (away) Input.CancelPresses();
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsLive))
            Faults.Guard(() => component.OnAppPause(away));
        Preferences.Commit();
    }

    public void Dispose() => Services.Stop();
}
