namespace LadleLane.Platform;

/// <summary>Lines for a developer. They are printed only under <c>--dev</c>.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>The game's own switch; <c>--dev</c> overrules it.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string line) => Write("info", line);

    public static void Warning(string line) => Write("warning", line);

    public static void Error(string line) => Write("error", line);

    static void Write(string level, string line)
    {
        if (Enabled || Engine.IsDev) Written?.Invoke(line);
        if (Engine.IsDev) Console.Error.WriteLine($"{level}: {line}");
    }
}
