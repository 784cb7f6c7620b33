/*
 * Builds the local form of each outside service when the game starts, and closes those that hold
 * files, timers or transfers when it ends. Start reads the settings first, then fills the
 * properties through which the rest of the game reaches the services. Services that must be closed
 * pass through Own onto one stack, which Stop empties from the top. Apart from CheckDependencies,
 * the service properties are null until Start has run.
 */
namespace LadleLane.Platform;

/// <summary>Whether the outside services' libraries can be used on this device.</summary>
public enum DependencyStatus { Available, UnavailableOther }

/// <summary>The game's doors to the outside. Each starts as its local form; a publisher, or a test, may put another in its place.</summary>
public static class Services
{
    /// <summary>
    /// Stop goes by this stack and not by the properties, so a local service is still disposed
    /// after another has taken its place, while the replacement is left to whoever made it.
    /// </summary>
    static readonly Stack<IDisposable> Running = [];

    public static IDevice Device { get; set; } = null!;

    public static IEventAnalytics EventAnalytics { get; set; } = null!;

    public static IGameplayAnalytics GameplayAnalytics { get; set; } = null!;

    public static ICrashReports CrashReports { get; set; } = null!;

    public static IPackages Packages { get; set; } = null!;

    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IConnectivity Connectivity { get; set; } = null!;

    public static IAdverts Adverts { get; set; } = null!;

    public static IMediation Mediation { get; set; } = null!;

    public static IStore Store { get; set; } = null!;

    public static ISpreadsheet Spreadsheet { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;

    public static Messaging Messaging { get; private set; } = null!;

    /// <summary>Answers at a later frame whether analytics, crash reports, remote configuration and messaging can be used.</summary>
    public static Func<Operation<DependencyStatus>> CheckDependencies { get; set; } = () => Workers.Run(() => DependencyStatus.Available);

    internal static void Start(LaunchOptions launch)
    {
        // The lock goes on the stack first and so is released last, after the services below have
        // finished writing to the folder.
        Own(new FolderLock(launch.DataDir));
        Own(Preferences.Open(new PreferenceFile(launch.DataDir)));
        // Must come before the first Settings call below, or the fallbacks would be used.
        Settings.Load(launch.DataDir);
        Device = new LocalDevice(InDataDir("analytics/device-id"), launch.Headless);
        EventAnalytics = new LocalEventAnalytics(Own(new JsonLines(InDataDir("analytics/firebase.jsonl"))));
        GameplayAnalytics = new LocalGameplayAnalytics(Own(new JsonLines(InDataDir("analytics/second.jsonl"))));
        CrashReports = Own(new LocalCrashReports(InDataDir("crashes"), Device.AppVersion));
        Messaging = new();
        Notifications = Own(new DesktopNotifications(launch.Headless));
        Spreadsheet = new CsvSpreadsheet(InDataDir("sheets"));
        (Adverts, Mediation, Store) = (new HouseAdverts(), new LocalMediation(), new TestStore());

        // A setting of 0 becomes 0.05 seconds, since a wait of zero would cancel each transfer at
        // once.
        var fetcher = Own(new Fetcher(TimeSpan.FromSeconds(Math.Clamp(Settings.Number("networkTimeoutSeconds", 15), 0.05f, 3600))));
        Connectivity = new WebConnectivity(fetcher, Settings.Text("connectivityUrl"));
        RemoteConfig = new JsonRemoteConfig(fetcher, Address("remoteConfig"), InDataDir("remote-config.fetched.json"));
        Packages = new PackageStore(fetcher, Address("packageSource"), InDataDir("packages"), Settings.Flag("allPackagesInstalled"));
        // Looks up Packages at each call, so a replacement set later is used too.
        ContentFiles.PackageFolder = key => Packages.FolderOf(key);

        // Null when the setting is missing, empty or not a string; JsonRemoteConfig then fetches
        // nothing.
        string? Address(string key) => Settings.Text(key) is { Length: > 0 } setting ? Fetcher.Resolve(setting, InDataDir(".")) : null;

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
