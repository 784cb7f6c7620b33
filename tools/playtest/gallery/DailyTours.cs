/*
 * Brings the daily features into set states and hands each to the gallery under a name. Each tour
 * starts its own game on the map, some with a prepared state, then taps handlers by name and waits
 * for animations. The order of steps matters, since a tap needs the view that the step before left
 * open.
 */
using static LadleLane.Game.DailyTaskCategory;

namespace LadleLane.Playtest;

/// <summary>The daily features: the bonus, the tasks, the happiness challenge, the spin, the mystery box and the reminders.</summary>
static class DailyTours
{
    [Tour]
    static void Bonus(Gallery gallery)
    {
        foreach (var (day, variant) in new[] { (2, "third-day"), (5, "gift") })
        {
            // A new game for each pass, because the due day is set at its start. Days count from
            // zero here: 2 is shot as the third day.
            using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(day), gallery.Options);
            gallery.Shoot(game.Until(nameof(DailyRewardView)).Wait(1.5f), nameof(DailyRewardView), variant);
            // Only the first pass presses back over the bonus. Answering no closes the question,
            // so that the tap below finds the bonus again.
            if (day == 2) gallery.Shoot(game.PressBack(), nameof(GameQuitView), "over-the-bonus").Tap("GameQuitView/OnNoClick").Wait(1);
            gallery.ShootNow(game.Tap("PlayAnimationOut").Wait(2.9f), $"{nameof(DailyRewardCollectView)}-{variant}");
        }
    }

    [Tour]
    static void Locked(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options);
        gallery.ShootNow(game.Tap("DailyTaskButton/OnLockClick").Wait(0.5f), $"{nameof(DailyTaskButton)}-locked");
    }

    [Tour]
    static void Tasks(Gallery gallery)
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.Tasks((WIN_LEVEL, 99), (EARN_TIPS_COINS, 99), (SPEND_COINS, 120)),
            gallery.Options);
        gallery.ShootNow(game.ReloadMap().Wait(1), nameof(DailyTaskUIFeedBackView));
        gallery.Shoot(game.Wait(12).Tap("OnDailyTaskClick").Tap("Task-1/OnClaimClick").Wait(2), nameof(DailyTaskView));

        // Added only after the first picture, which still shows the 120 coins set at the start;
        // the other two claims, and the gift after them, come next.
        DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(SPEND_COINS, 999);
        DailyTaskManager.Instance.SaveDailyTaskPlayerData();
        gallery.Shoot(game.Tap("Task-2/OnClaimClick").Tap("Task-3/OnClaimClick").Wait(2), nameof(DailyTaskView), "gift");
        gallery.ShootNow(game.Tap("OnGiftClick").Wait(1.3f), nameof(DailyTaskAnimation));
        // Opened directly with five gems, so that the picture does not depend on what the gift
        // gives.
        game.Wait(3).Get<DailyTaskView>().dailyTaskRewardCollectView.ShowView(DailyTaskBonusRewardType.GEM, 5);
        gallery.Shoot(game, nameof(DailyTaskRewardCollectView));
    }

    [Tour]
    static void Happiness(Gallery gallery)
    {
        using var game = Driver.OnMap(Regular.Level, options: gallery.Options);
        gallery.Shoot(game.Tap("OnHappinessTaskClick").Tap("Task-1/OnReadyClick").Wait(8), nameof(HappinessTaskView));
        // Worked out from the view's own timer, read after the eight seconds above: a reading of
        // 60 gives 52.5 seconds more.
        game.Wait(game.Get<HappinessTaskView>().timeElapsed - 7.5f);
        gallery.Shoot(game, nameof(HappinessTaskView), "done").PressBack().Wait(1);
        gallery.Shoot(game, nameof(HappinessChallangeView));
    }

    [Tour]
    static void Spin(Gallery gallery)
    {
        using var game = Driver.OnMap(Regular.Level, options: gallery.Options);
        gallery.Shoot(game.Tap("MapSpinButton/OnButtonClick"), nameof(LuckySpinView));
        // Set before the tap, so that index 2 is in place when the spin starts.
        SpinWheelMain.Current.spinRewardHandler.customIndex = 2;
        gallery.ShootNow(game.Tap("OnSpinClick").Wait(6.7f), nameof(GetRewardAnimation));
        gallery.Shoot(game.Until("OnSpinClick"), nameof(LuckySpinView), "premium");
        gallery.Shoot(game.Tap("OnInfoClick"), nameof(ProbabilityInfoView));
    }

    [Tour]
    static void MysteryBox(Gallery gallery)
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.MysteryBox(120), gallery.Options);
        gallery.Shoot(game, nameof(MystryBoxView));
    }

    [Tour]
    static void Reminders(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options);
        gallery.Shoot(game.Tap("OnSettingClick").Tap("OnNotificationClick").Tap("ENERGY/OnToggleValueChange"),
            nameof(NotificationEnableView));
    }
}
