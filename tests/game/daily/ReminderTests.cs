/*
 * Checks which reminders are scheduled when the game goes to the background, and that returning
 * cancels them. ScheduledWhileAway makes one trip out and back and answers the titles with their
 * minutes, so a test only changes the clock or the player's state between trips.
 */
namespace LadleLane.Tests;

/// <summary>The reminders scheduled for when the player is away.</summary>
public class ReminderTests
{
    /// <summary>Each reminder's title, and in how many minutes it is due.</summary>
    static Dictionary<string, int> ScheduledWhileAway(Driver game)
    {
        game.Background();
        // Has to be read before Foreground, which empties the list. A title scheduled twice would
        // make ToDictionary throw, so titles are checked to be unique as well.
        var due = Services.Notifications.Scheduled.ToDictionary(note => note.Title,
            note => (int)Math.Round((note.FireTime - DeviceClock.Now).TotalMinutes));
        game.Foreground();
        Assert.Empty(Services.Notifications.Scheduled);
        return due;
    }

    [Fact]
    public void Leaving_schedules_what_is_still_to_come_and_returning_cancels_it()
    {
        using var game = Driver.OnMap("1-1-4").Clock(23 * 3600);
        // After 23 hours, the second-day reminder is 60 minutes off, at 24 hours, and the bonus
        // 1380 minutes, or 23 hours.
        Assert.Equal(new() { ["The kitchen calls"] = 1440, ["Daily bonus"] = 1380, ["Your second day"] = 60 }, ScheduledWhileAway(game));

        // At 25 hours the second-day reminder has passed its time and must no longer be scheduled.
        game.Clock(2 * 3600);
        EnergyManager.Instance.UseEnergy(1);
        var due = ScheduledWhileAway(game.Clock(120));
        // A life takes timeToReloadMinute to return, and two minutes have passed since it was
        // used.
        Assert.Equal(EnergyManager.Instance.energyData.timeToReloadMinute - 2, due["A life is ready"]);
        Assert.DoesNotContain("Your second day", due);

        Reward.InfiniteLives(45).Grant();
        Assert.Equal(45, ScheduledWhileAway(game)["Infinite lives are over"]);
        // Puts the clock back to about 22 hours, before that reminder's time, and it must still
        // not return.
        Assert.DoesNotContain("Your second day", ScheduledWhileAway(game.Clock(-3 * 3600)));
    }

    [Fact]
    public void Lollipops_are_announced_only_while_a_batch_is_being_made()
    {
        using var game = Driver.OnMap("1-1-12");
        Assert.DoesNotContain("Lollipops", ScheduledWhileAway(game));
        // Collecting starts a new batch, and only then is there something to announce. The
        // regeneration time is in seconds, hence the division by 60 below.
        game.Tap("OnUILolipopClick").Tap("LolipopCollectPopup/OnCollectClick").Wait(3);
        Assert.Equal(LolipopManager.Current.GetRegerationTime() / 60, ScheduledWhileAway(game)["Lollipops"]);
    }

    [Fact]
    public void A_reminder_switched_off_in_the_settings_stays_off()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnSettingClick").Tap("OnNotificationClick").Tap("DAILY_BONUS/OnToggleValueChange");
        game.PressBack().Tap("OnNotificationClick").Until("NotificationEnableView");
        Assert.Equal(4, Scenes.FindAll<NotificationToggleUI>().Count);
        // Read after a relaunch, so the switch must have been stored. The daily bonus is the one
        // that is missing.
        Assert.Equal(["The kitchen calls", "Your second day"], ScheduledWhileAway(game.Relaunch().Wait(1)).Keys);
    }
}
