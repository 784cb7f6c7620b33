namespace LadleLane.Platform;

/// <summary>The device's calendar clock. The player may move it either way at any time.</summary>
public static class DeviceClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
}
