/*
 * Turns each kind of reminder into a scheduled notification when the game is paused. OnStart and
 * every resume wipe the channel and whatever is pending, so reminders wait only while the game is
 * away. Each pause then rebuilds the channel and works out the times afresh. OnStart also stamps
 * the first start, from which the one-time reminder counts.
 */
namespace LadleLane.Game;

/// <summary>Schedules the reminders when the game goes to the background, and cancels them when it comes back.</summary>
public sealed class LocalNotificationHandler : Manager<LocalNotificationHandler>
{
    public const string File = "daily/reminders.json";

    /// <summary>
    /// NotSet is what the getter returns while no stamp is stored, so it marks a missing value and
    /// is not used as a time.
    /// </summary>
    const string firstTimeInstallTimeString = "firstTimeInstallTimeString", NotSet = "637340581888505970";
    const string channleId = "LadleLane";

    /// <summary>In minutes. Nothing is scheduled that soon or sooner.</summary>
    const float minTime = 1;

    /// <summary>The last has no row in the settings.</summary>
    public List<BaseLocalNotification> localNotifications = Content.Load<List<BaseLocalNotification>>(File);

    public static string firstTimeInstallTime
    {
        get => Preferences.GetString(firstTimeInstallTimeString, NotSet);
        set => Preferences.SetString(firstTimeInstallTimeString, value);
    }

    public static void CreateChannle()
    {
        Log.Error("Notification Create Channel");
        NotificationChannel notificationChannel =
            new(channleId, channleId + "Channle", "For Life Full notification", NotificationImportance.High);
        Services.Notifications.RegisterChannel(notificationChannel);
    }

    public static void ClearAllNotificationData()
    {
        Services.Notifications.DeleteChannel(channleId);
        Services.Notifications.CancelAll();
    }

    protected override void OnStart()
    {
        ClearAllNotificationData();
        // Stamped only while nothing is stored; writing it at each start would keep pushing the
        // one-time reminder back.
        if (firstTimeInstallTime == NotSet) firstTimeInstallTime = DailyRules.NowStamp;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) ScheduleAll();
        else ClearAllNotificationData();
    }

    void ScheduleAll()
    {
        CreateChannle();
        // This log line also does work: Initialize() is called inside the string, so removing the
        // line would remove that call.
        Log.Error($"Notification On Pause : {Services.Notifications.Initialize()}");
        foreach (var kind in localNotifications)
        {
            var time = kind.GetFireTime();
            // A kind with nothing to announce returns 0 and is dropped here. A time of exactly 1
            // minute is dropped too, while 1.5 is scheduled.
            if (time <= minTime || !kind.CanSendNotification()) continue;
            Services.Notifications.Schedule(kind.GetAndroidNotification() with { FireTime = DeviceClock.Now.AddMinutes(time) }, channleId);
        }
    }
}
