namespace LadleLane.Platform;

/// <summary>The game's doors to the outside. Each starts as its local form; a publisher, or a test, may put another in its place.</summary>
public static class Services
{
    static readonly Stack<IDisposable> Running = [];

    public static IDevice Device { get; set; } = null!;

    public static IEventAnalytics EventAnalytics { get; set; } = null!;

    public static IGameplayAnalytics GameplayAnalytics { get; set; } = null!;

    internal static void Start(LaunchOptions launch)
    {
        Settings.Load(launch.DataDir);
        Device = new LocalDevice(InDataDir("analytics/device-id"), launch.Headless);
        EventAnalytics = new LocalEventAnalytics(Own(new JsonLines(InDataDir("analytics/firebase.jsonl"))));
        GameplayAnalytics = new LocalGameplayAnalytics(Own(new JsonLines(InDataDir("analytics/second.jsonl"))));

        string InDataDir(string name) => Path.GetFullPath(Path.Combine(launch.DataDir, name));
    }

    /// <summary>Ends the services, the last started first, once their files are written.</summary>
    internal static void Stop()
    {
        while (Running.TryPop(out var service)) service.Dispose();
    }

    static T Own<T>(T service) where T : IDisposable
    {
        Running.Push(service);
        return service;
    }
}
