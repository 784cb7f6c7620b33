namespace LadleLane.Platform;

/// <summary>Runs platform work on other threads and hands the results to the game's thread at a frame's start.</summary>
public static class Workers
{
    static readonly List<(Task Work, Action Finish)> Pending = [];

    /// <summary>Whether a frame waits for all running work, so that the machine's speed cannot change a run.</summary>
    public static bool Lockstep { get; set; }

    public static Operation<T> Run<T>(Func<T> work, Action<Operation<T>>? then = null) => RunAsync(_ => Task.FromResult(work()), then);

    /// <summary>Starts work that may report its progress through the operation it is given.</summary>
    public static Operation<T> RunAsync<T>(Func<Operation, Task<T>> work, Action<Operation<T>>? then = null)
    {
        var operation = new Operation<T>();
        var task = Task.Run(() => work(operation));
        Pending.Add((task, Finish));
        return operation;

        void Finish()
        {
            if (task.IsCompletedSuccessfully) operation.Succeed(task.Result);
            else operation.Fail(task.Exception?.InnerException ?? new OperationCanceledException());
            then?.Invoke(operation);
        }
    }

    /// <summary>Runs an action at the start of the next frame. For the game's thread only.</summary>
    public static void NextFrame(Action action) => Pending.Add((Task.CompletedTask, action));

    internal static void HandBack()
    {
        for (int i = 0, waiting = Pending.Count; waiting > 0; waiting--)
        {
            var (work, finish) = Pending[i];
            if (Lockstep) Task.WaitAny(work);
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }
            Pending.RemoveAt(i);
            Faults.Guard(finish);
        }
    }
}
