/*
 * Each tour builds a shift, starts a game on it, plays until a view is up and has the gallery
 * picture it. Gallery.Run finds the methods by their attribute and runs them in name order, so
 * none may count on another having run. Shoot waits for the named view to come to rest, but
 * ShootNow does not, so the tours wait before calling it.
 */
using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Playtest;

/// <summary>A shift from its goal strip to each way it can end.</summary>
static class LevelTours
{
    [Tour]
    static void FullestGoalStrip(Gallery gallery)
    {
        var shift = Shift(4, s => (s.goal, s.constraint, s.constraintValue) = (LevelGoal.Likes, LevelConstraint.Time, 120));
        shift.specialConstraint = LevelSpecialConstraint.NoCustomerLeft;
        using var game = Enter(shift, options: gallery.Options);
        // The suffix keeps this picture from overwriting the plain GoalStripView.png that Winning
        // takes.
        gallery.ShootNow(game.Wait(0.8f), $"{nameof(GoalStripView)}-timed");
    }

    [Tour]
    static void Winning(Gallery gallery)
    {
        var shift = Shift(4, s => (s.goal, s.goalValue, s.gemReward) = (LevelGoal.Coins, 40, 2));
        shift.specialConstraint = LevelSpecialConstraint.NoDustbin;
        shift.orders = [Order(Burger), Order(Burger, Lemonade), Order(Burger, Burger, Lemonade), Order(Lemonade, Burger)];
        using var game = Enter(shift, level: $"{LastLevel}-3", options: gallery.Options);
        gallery.ShootNow(game.Wait(0.8f), nameof(GoalStripView));
        gallery.ShootNow(game.UntilWaiting(4).ServeBurger().Wait(1).MakeBurger().StartPatty().Wait(1), nameof(GameplayView));

        gallery.Shoot(game.Tap("OnPauseClick").Tap("PauseView/DoubleCoin/OnBoosterClick"), nameof(PauseView));
        gallery.Shoot(game.Tap("OnExitClick"), nameof(PauseExitView));
        // The exit question is declined and the pause ended first, so that the shift can run on to
        // its win.
        game.Tap("OnNoClick").Resume().UseBooster(BoosterType.Zestro);
        gallery.Shoot(game.Until(nameof(LevelSuccessView)).Wait(0.6f), nameof(LevelSuccessView));
    }

    [Tour]
    static void BreakingTheRule(Gallery gallery)
    {
        var shift = Shift(3, s => (s.specialConstraint, s.isHardLevel) = (LevelSpecialConstraint.NoBurn, true));
        using var game = Play(shift, options: gallery.Options);
        gallery.ShootNow(game.ServeBurger().BurnPatty().Wait(2), nameof(ConstraintFailAnimation));
        gallery.Shoot(game, nameof(SecondChanceView));
        gallery.Shoot(game.Tap("SecondChanceView/OnClose"), nameof(LevelFailView));
        gallery.Shoot(game.Tap("OnReTryClick"), nameof(RetryView));
    }

    [Tour]
    static void RunningOutOfTime(Gallery gallery)
    {
        using var game = Play(Shift(4, s => (s.constraint, s.constraintValue) = (LevelConstraint.Time, 20)), options: gallery.Options);
        // Nothing is served after this one burger; Shoot's own wait for the view lets the time
        // limit run out.
        gallery.Shoot(game.ServeBurger(), nameof(AddMoreTimeView));
    }

    [Tour]
    static void RunningOutOfCustomers(Gallery gallery)
    {
        var shift = Shift(2, s => (s.goalValue, s.customerPatient) = (3, 15));
        using var game = Play(shift, save => save.stats.addMoreCustomerUseCount = 3, options: gallery.Options);
        // The first offer must be gone before the next line, or Shoot would find it still up and
        // picture it instead of the second.
        game.ServeBurger().Tap("AddMoreCustomerView/OnUse").UntilGone(nameof(AddMoreCustomerView));
        gallery.Shoot(game, nameof(AddMoreCustomerView));
    }
}
