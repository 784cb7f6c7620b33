/*
 * Works out, for each kind, what to say and in how many minutes. The handler asks for the fire
 * time first and skips a kind that answers 0, which here stands for nothing to announce. Times are
 * recalculated on each call from stored stamps and the managers' current state.
 */
namespace LadleLane.Game;

/// <summary>The reminders to come back tomorrow, for the daily bonus and for the lollipops.</summary>
public sealed class SimpleNotification : BaseLocalNotification
{
    public NotificationData notificationData = new();

    public override Notification GetAndroidNotification() => notificationData.Translated();

    /// <summary>
    /// The daily bonus comes an hour short of a day, at 1440 - 60 = 1380 minutes. Lollipops count
    /// only once a collect time is stored, with 1800 seconds left giving 30 minutes, and 0 when
    /// there is no manager instance.
    /// </summary>
    public override float GetFireTime() => notificationID switch
    {
        NotificationID.DAY_REMAINDER => MinutesADay,
        NotificationID.DAILY_BONUS => MinutesADay - 60,
        NotificationID.LOLLIPOP_COLLECT when Preferences.HasKey(LolipopManager.LAST_LOLLIPOP_COLLECT_TIME) =>
            LolipopManager.Instance?.SecondsLeft / 60 ?? 0,
        _ => 0,
    };
}

/// <summary>The reminder one day after the first start.</summary>
public sealed class OneTimeNotification : BaseLocalNotification
{
    const string day1AfterSendNotification = "Day1AfterSendNotification";

    public NotificationData notificationData = new();

    public override Notification GetAndroidNotification() => notificationData.Translated();

    public override float GetFireTime()
    {
        var left = TimeHandler.GetRemainingSeconds(MinutesADay * 60, LocalNotificationHandler.firstTimeInstallTime) / 60;
        // Once the day has passed, this mark is stored for good and CanSendNotification refuses
        // from then on. With 64800 seconds left, the result is 1080 minutes and no mark is set.
        if (left <= 0) Preferences.SetString(day1AfterSendNotification, "day1");
        return MathF.Max(left, 0);
    }

    public override bool CanSendNotification() => IsEnable && !Preferences.HasKey(day1AfterSendNotification);
}

/// <summary>The reminder of the next life, or of the end of infinite lives.</summary>
public sealed class EnergyNotification : BaseLocalNotification
{
    public NotificationData energyFullData = new(), infiniteEnergyData = new();

    static EnergyManager Lives => EnergyManager.Instance;

    /// <summary>
    /// Infinite lives take precedence: a stored life time is ignored while they last.
    /// </summary>
    static bool IsRegenerating => !Lives.IsInfiniteEnergy() && Preferences.HasKey(EnergyManager.ENERGY_ADDED_TIME);

    public override Notification GetAndroidNotification() => (IsRegenerating ? energyFullData : infiniteEnergyData).Translated();

    public override float GetFireTime()
    {
        if (Lives.IsInfiniteEnergy()) return TimeHandler.GetRemainingSeconds(Lives.GetInfiniteTime(), Lives.GetInfiniteStartTime()) / 60;
        // With neither infinite lives nor a life on its way, 0 keeps the handler from scheduling
        // the text that GetAndroidNotification would pick.
        if (!IsRegenerating) return 0;
        var lastLife = Preferences.GetString(EnergyManager.ENERGY_ADDED_TIME);
        return TimeHandler.GetRemainingSeconds(Lives.energyData.timeToReloadMinute * 60, lastLife) / 60;
    }
}
