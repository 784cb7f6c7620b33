namespace LadleLane.Platform;

/// <summary>Where an exception that escapes a callback goes, so that the frame can go on.</summary>
public static class Faults
{
    public static event Action<Exception>? Reported;

    public static void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        Reported?.Invoke(exception);
    }

    public static void Guard(Action action)
    {
        try { action(); }
        catch (Exception exception) { Report(exception); }
    }
}
