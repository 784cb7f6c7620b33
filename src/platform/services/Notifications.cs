using System.ComponentModel;
using System.Diagnostics;

namespace LadleLane.Platform;

/// <summary>How far a notification may interrupt.</summary>
public enum NotificationImportance { Low = 2, Default = 3, High = 4 }

/// <summary>A group of notifications that the system may treat alike.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message for a time of the device's clock. Its icons are sprite ids.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime = default);

/// <summary>Shows messages outside the game's window, at a later time.</summary>
public interface INotifications
{
    /// <summary>All that has been scheduled and not cancelled.</summary>
    IReadOnlyList<Notification> Scheduled { get; }

    /// <summary>Answers whether notifications can be shown here.</summary>
    bool Initialize();

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string channelId);

    /// <summary>One for a channel that is not registered is dropped.</summary>
    void Schedule(Notification notification, string channelId);

    void CancelAll();
}

/// <summary>Hands each notification to the desktop when its time comes, for as long as the game is running.</summary>
sealed class DesktopNotifications(bool headless) : INotifications, IDisposable
{
    readonly HashSet<string> channels = [];
    readonly List<Notification> scheduled = [];
    readonly List<ITimer> timers = [];

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public bool Initialize() => !headless && !OperatingSystem.IsWindows();

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void DeleteChannel(string channelId) => channels.Remove(channelId);

    public void Schedule(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId)) return;
        scheduled.Add(notification);
        if (!Initialize()) return;

        // No frame runs in the background, so the wait is on a timer's thread, which touches nothing of the game.
        var command = CommandFor(notification);
        var seconds = Math.Clamp((notification.FireTime - DeviceClock.Now).TotalSeconds, 0, int.MaxValue / 1000);
        timers.Add(DeviceClock.Source.CreateTimer(_ => Run(command), null, TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
        scheduled.Clear();
    }

    public void Dispose() => CancelAll();

    /// <summary>The texts go as arguments of their own, never through a shell or into a script.</summary>
    static ProcessStartInfo CommandFor(Notification note) => OperatingSystem.IsMacOS()
        ? new("osascript", ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)", "-e", "end run",
            "--", note.Title, note.Text])
        : new("notify-send", ["--app-name=Ladle Lane", $"--icon={ContentFiles.Locate("art", note.LargeIcon, ".svg")}",
            "--", note.Title, note.Text]);

    static void Run(ProcessStartInfo command)
    {
        try { Process.Start(command)?.Dispose(); }
        catch (Win32Exception) { /* This desktop has no notifications. */ }
    }
}
