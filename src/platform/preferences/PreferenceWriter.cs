namespace LadleLane.Platform;

/// <summary>Writes the newest state off the game's thread. A slow disk skips states, and a failing one is tried again.</summary>
sealed class PreferenceWriter(PreferenceFile file)
{
    const float RetrySeconds = 2;

    Task writing = Task.CompletedTask;
    Dictionary<string, object>? newest;
    Dictionary<string, object>? written;
    volatile bool failed;
    double nextRetry;

    public void Submit(Dictionary<string, object> state)
    {
        Volatile.Write(ref newest, state);
        Queue();
    }

    public void WatchForFailure()
    {
        if (!failed || GameTime.RealNow < nextRetry) return;
        Notices.Post("Your progress cannot be saved just now. Is the disk full? You can play on, and the game will keep trying.");
        nextRetry = GameTime.RealNow + RetrySeconds;
        if (writing.IsCompleted) Queue();
    }

    /// <summary>Waits for the disk, giving a state that failed one more try.</summary>
    public void Finish()
    {
        writing.Wait();
        WriteNewest();
    }

    void Queue() => writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);

    void WriteNewest()
    {
        if (Volatile.Read(ref newest) is not { } state || state == written) return;
        failed = !Disk.Try(() => file.Write(state));
        if (!failed) written = state;
    }
}
