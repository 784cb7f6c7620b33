/*
 * Runs an iterator over many frames, with a stack for the steps nested by Wait.For. IsDue and
 * WaitsForFrameEnd tell when Step may run, and Step goes on until the steps yield something to
 * wait for or end. An exception ends the routine and is reported, not thrown on.
 */
namespace LadleLane.Platform;

/// <summary>Steps that a component runs over several frames. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine : IAwaitable
{
    const double Rounding = 1e-5;

    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    long steppedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool WaitsForFrameEnd => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// A routine that has stepped in this frame is not due again, so even Seconds(0) waits for the
    /// next. EndOfFrame is left to WaitsForFrameEnd.
    /// </summary>
    internal bool IsDue => !IsDone && steppedInFrame != GameTime.Frame && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => GameTime.Now >= wait.Due - Rounding,
        WaitKind.RealTime => GameTime.RealNow >= wait.Due - Rounding,
        WaitKind.Work => ((IAwaitable)wait.Target!).IsDone,
        _ => false,
    };

    public void Stop() => IsDone = true;

    internal void Step()
    {
        steppedInFrame = GameTime.Frame;
        try
        {
            while (!IsDone)
            {
                if (!steps.MoveNext())
                {
                    // The caller goes on in this same frame, so the end of nested steps costs
                    // none.
                    if (callers is { Count: > 0 }) steps = callers.Pop();
                    else Stop();
                    continue;
                }
                wait = steps.Current;
                if (wait.Kind != WaitKind.Steps) return;
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)wait.Target!;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception);
        }
    }
}
