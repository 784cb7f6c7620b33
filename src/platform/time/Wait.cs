namespace LadleLane.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double due = 0, object? target = null) => (Kind, Due, Target) = (kind, due, target);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Target { get; }

    /// <summary>Seconds of game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, GameTime.Now + seconds);

    /// <summary>Seconds of real time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, GameTime.RealNow + seconds);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, target: steps);

    /// <summary>The end of a routine that runs by itself, or of a platform operation.</summary>
    public static Wait For(IAwaitable work) => new(WaitKind.Work, target: work);
}

/// <summary>Something whose end a routine can wait for.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>What a <see cref="Wait"/> waits for.</summary>
enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Steps, Work }
