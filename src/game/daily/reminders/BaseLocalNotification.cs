namespace LadleLane.Game;

/// <summary>The kinds of reminder. A member's name is part of a preference key.</summary>
public enum NotificationID { DAY_REMAINDER, ENERGY, LOLLIPOP_COLLECT, DAILY_BONUS, AFTER_DAY_1 }

/// <summary>What a reminder says, as terms, and its icons, as sprite ids.</summary>
public sealed class NotificationData
{
    public string title = "", text = "", smallIcon = "ui/app-icon", largeIcon = "ui/app-icon";

    public Notification Translated() => new(Localization.Translate(title), Localization.Translate(text), smallIcon, largeIcon);
}

/// <summary>One kind of reminder, which knows when it is due and which the player may switch off.</summary>
public abstract class BaseLocalNotification
{
    protected const float MinutesADay = 1440;

    /// <summary>Its term in the settings.</summary>
    public string notificationName = "";

    public NotificationID notificationID;

    public bool IsEnable
    {
        get => Preferences.GetInt($"N{notificationID}", 1) == 1;
        set => Preferences.SetInt($"N{notificationID}", value ? 1 : 0);
    }

    public abstract Notification GetAndroidNotification();

    /// <summary>Minutes from now.</summary>
    public abstract float GetFireTime();

    public virtual bool CanSendNotification() => IsEnable;
}
