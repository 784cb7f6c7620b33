/*
 * Feeds the crash-report service a user id, handled exceptions and log lines, and can raise test
 * exceptions on demand.
 */
namespace LadleLane.Game;

/// <summary>Names the player in crash reports, and lets a developer try the reports out.</summary>
public sealed class FirebaseCrashlytics : Component
{
    public bool isInit;

    public void Init()
    {
        isInit = true;
        Log.Info("FirebaseCrashlytics Init Successfully");
        Services.CrashReports.UserId = Services.Device.UniqueId;
    }

    /// <summary>
    /// Nothing here catches it, so the exception leaves through the caller.
    /// </summary>
    public void ThrowUncaughtException() => throw new InvalidOperationException("Uncaught exception created from UI.");

    public void LogCaughtException()
    {
        // Throwing first gives the exception a stack trace, which one that is merely constructed
        // would lack.
        try { throw new InvalidOperationException("This exception should be caught"); }
        catch (InvalidOperationException exception) { LogCaughtException(exception); }
    }

    public void LogCaughtException(Exception exception) => Services.CrashReports.ReportNonFatal(exception);

    public void WriteCustomLog(string text) => Services.CrashReports.AddLogLine(text);
}
