using System.Text.Json.Nodes;

namespace LadleLane.Platform;

/// <summary>A file that takes one JSON object a line, off the game's thread. When it is full it replaces its one older copy.</summary>
sealed class JsonLines(string file, long maxBytes = 1 << 20) : IDisposable
{
    Task writing = Task.CompletedTask;

    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", DeviceClock.UtcNow);
        writing = writing.ContinueWith(_ => Disk.Try(() => Write(entry.ToJsonString())), TaskScheduler.Default);
    }

    public void Dispose() => writing.Wait();

    void Write(string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (new FileInfo(file) is { Exists: true } current && current.Length + line.Length >= maxBytes)
            File.Move(file, Path.ChangeExtension(file, ".old.jsonl"), overwrite: true);
        File.AppendAllText(file, line + "\n");
    }
}
