namespace LadleLane.Platform;

/// <summary>
/// Counts from just above 0 to exactly 1, one frame's worth a turn:
/// <c>foreach (var t in Progress.OverGameTime(0.3f)) { …; yield return Wait.Frame; }</c>
/// </summary>
public struct Progress(float seconds, bool realTime)
{
    public float Current { get; private set; }

    public static Progress OverGameTime(float seconds) => new(seconds, realTime: false);

    public static Progress OverRealTime(float seconds) => new(seconds, realTime: true);

    public readonly Progress GetEnumerator() => this;

    public bool MoveNext()
    {
        if (Current >= 1) return false;
        var next = seconds <= 0 ? 1 : Current + (realTime ? GameTime.RealDelta : GameTime.Delta) / seconds;
        // Sixty sixtieths must make a second, whatever the rounding.
        Current = next > 0.99999f ? 1 : next;
        return true;
    }
}
