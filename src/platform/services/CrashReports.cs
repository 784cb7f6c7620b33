namespace LadleLane.Platform;

/// <summary>Keeps a record of errors for the developer. Exceptions that escape the game are reported without being asked.</summary>
public interface ICrashReports
{
    string UserId { get; set; }

    /// <summary>Adds a line to the short log that goes with each later report.</summary>
    void AddLogLine(string line);

    /// <summary>Reports an error that the game caught and lived through.</summary>
    void ReportNonFatal(Exception error);
}

/// <summary>Writes one text file for each distinct error of a run, and keeps only the newest files.</summary>
sealed class LocalCrashReports : ICrashReports, IDisposable
{
    internal const int MaxFiles = 20;
    const int MaxLogLines = 50;
    const int MaxLineLength = 500;
    const int MaxErrorLength = 32_000;

    readonly string folder;
    readonly string version;
    readonly Lock gate = new();
    readonly Queue<string> log = [];
    readonly HashSet<string> reported = [];

    public LocalCrashReports(string folder, string version)
    {
        (this.folder, this.version) = (folder, version);
        Faults.Reported += OnFault;
        AppDomain.CurrentDomain.UnhandledException += OnFatal;
    }

    public string UserId { get; set; } = "unknown";

    public void AddLogLine(string line)
    {
        lock (gate)
        {
            log.Enqueue(Cut(line, MaxLineLength));
            if (log.Count > MaxLogLines) log.Dequeue();
        }
    }

    public void ReportNonFatal(Exception error) => Write("caught", error);

    public void Dispose()
    {
        Faults.Reported -= OnFault;
        AppDomain.CurrentDomain.UnhandledException -= OnFatal;
    }

    static string Cut(string text, int length) => text.Length <= length ? text : text[..length];

    void OnFault(Exception error) => Write("uncaught", error);

    void OnFatal(object sender, UnhandledExceptionEventArgs fatal) => Write("fatal", (Exception)fatal.ExceptionObject);

    void Write(string kind, Exception error)
    {
        lock (gate)
        {
            // A fault in an update comes back every frame; the first ones of a run are those that explain the rest.
            if (reported.Count >= MaxFiles || !reported.Add($"{error.GetType()} {error.StackTrace ?? error.Message}")) return;
            var time = DeviceClock.UtcNow;
            var name = FormattableString.Invariant($"{time:yyyyMMdd-HHmmss}-{reported.Count:00}-{kind}.txt");
            string[] lines = [$"Version {version}, user {UserId}, {time:u}", "", Cut(error.ToString(), MaxErrorLength), "", .. log];
            Disk.Try(() =>
            {
                var older = Directory.CreateDirectory(folder).GetFiles("*.txt").OrderBy(file => file.Name, StringComparer.Ordinal);
                foreach (var file in older.SkipLast(MaxFiles - 1)) file.Delete();
                File.WriteAllLines(Path.Combine(folder, name), lines);
            });
        }
    }
}
