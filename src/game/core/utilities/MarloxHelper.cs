namespace LadleLane.Game;

/// <summary>A delayed callback, as a routine for the caller to run.</summary>
public static class MarloxHelper
{
    public static IEnumerator<Wait> WaitForSomeNormalTime(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }
}
