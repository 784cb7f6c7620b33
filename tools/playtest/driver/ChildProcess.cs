using System.CommandLine;
using System.Diagnostics;

namespace LadleLane.Playtest;

/// <summary>Another copy of this tool, spoken to in lines. One process holds only one game, and only a process can be killed.</summary>
sealed class ChildProcess(params IEnumerable<string> arguments) : IDisposable
{
    readonly Process process = Process.Start(new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    })!;

    public static Option<int> JobsOption() =>
        new("--jobs") { Description = "How many child processes run at once", DefaultValueFactory = _ => Environment.ProcessorCount };

    public void Say(string line) => process.StandardInput.WriteLine(line);

    /// <summary>Its next line; null when it has ended, or has said nothing for that long.</summary>
    public string? Hear(TimeSpan patience) =>
        process.StandardOutput.ReadLineAsync() is var line && line.Wait(patience) ? line.Result : null;

    /// <summary>Ends it at once, with no chance to tidy up: SIGKILL, where there are signals.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
