/*
 * Brings shifts to the point of being lost, by lack of customers or time or by a broken rule, and
 * checks what the offers to continue do. Such an offer freezes game time; accepting it returns the
 * shift to play, and refusing a second chance fails it. The tests set use counts, gems and prices
 * beforehand, because these decide which buttons an offer has and what they cost. Several tests
 * place two events in the same frame, where the end of the shift has to win over pausing or
 * resuming.
 */
using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Tests;

/// <summary>The continue offers and the second chance.</summary>
public sealed class ContinueTests
{
    const string MysteryBoxPlaysKey = "#%^$%$#**(";

    static GameplayManager Level => GameplayManager.Current;

    static PlayerData Save => DataManager.Instance.playerData;

    [Theory]
    [InlineData(LevelConstraint.Customer, "OnFreeClick", 3)]
    [InlineData(LevelConstraint.Customer, "OnUse", 3)]
    [InlineData(LevelConstraint.Customer, "OnAdBoosterClick", 1)]
    [InlineData(LevelConstraint.Time, "OnFreeClick", 30)]
    [InlineData(LevelConstraint.Time, "OnUse", 30)]
    [InlineData(LevelConstraint.Time, "OnAdBoosterClick", 10)]
    public void Each_way_of_continuing_adds_its_amount_and_the_shift_can_still_be_won(LevelConstraint constraint, string button, int added)
    {
        var (isTimed, isFree) = (constraint == LevelConstraint.Time, button == "OnFreeClick");
        // The limit has to run out first: a clock of 6 seconds beats a patience of 12, while a
        // single customer leaves after 12 seconds and uses up the customer limit.
        var shift = Shift(1, s => (s.constraint, s.constraintValue, s.customerPatient) = (constraint, isTimed ? 6 : 1, 12));
        // A count of 2 still gets the free offer and 3 gets the paid one. Both end at 3 below,
        // since only the free continue adds to the count.
        using var game = Play(shift, save => save.stats.addMoreCustomerUseCount = save.stats.addMoreTimeUseCount = isFree ? 2 : 3);
        var gems = Save.Gem;

        // Play stays frozen after the tap until the state returns to Playing, so the amount is
        // read before any of it is used.
        game.Tap(button);
        Assert.Equal(0, GameTime.Scale);
        game.Until(() => Level.state == GameplayState.Playing);

        Assert.Equal(added, isTimed ? Level.RemainingTime : Level.RemainingCustomer);
        Assert.Equal(3, isTimed ? Save.stats.addMoreTimeUseCount : Save.stats.addMoreCustomerUseCount);
        Assert.Equal(button == "OnUse", Save.Gem < gems);
        game.MakeBurger().UntilWaiting(1).Tap(Plate.Node).Until(nameof(LevelSuccessView));
    }

    [Fact]
    public void A_continued_shift_counts_as_one_play_and_each_of_its_coins_once()
    {
        // One customer cannot meet a goal of two dishes, so the first burger leads to the offer
        // and the second, after continuing, wins.
        var shift = Shift(1, s => (s.goal, s.goalValue, s.customerPatient) = (LevelGoal.Dishes, 2, 12));
        using var game = Play(shift, _ =>
            Regular.Tasks((DailyTaskCategory.PLAY_LEVEL, 0), (DailyTaskCategory.EARN_COINS, 0), (DailyTaskCategory.EARN_TIPS_COINS, 0)));

        game.ServeBurger().Tap("OnFreeClick").UntilWaiting(1).ServeBurger().Until(nameof(LevelSuccessView));

        var tasks = DailyTaskManager.Instance.GetDailyTaskPlayerData().dailyTaskProgresses;
        // The progresses come in the order in which the tasks were set: plays, coins, tips.
        // Counting again at the continue would raise the plays to 2 or add the first burger's
        // coins twice.
        Assert.Equal([1, Level.coin, Level.totalCoinsFromTip], tasks.Select(task => task.progress));
        Assert.Equal(1, Preferences.GetInt(MysteryBoxPlaysKey, 0));
    }

    [Fact]
    public void A_rule_broken_as_a_booster_pack_is_offered_keeps_the_game_frozen()
    {
        var shift = Shift(1, s => s.specialConstraint = LevelSpecialConstraint.NoBurn);
        using var game = Play(shift, save => save.SetBoosterQuantity(BoosterType.Zestro, 0)).Tap("GameplayView/Zestro/OnBoosterClick");

        // Called directly because the purchase view has stopped time, so no patty could burn by
        // itself.
        Level.OnFoodBurn(Pan.Node);
        game.Until(nameof(SecondChanceView));

        // Closing a booster pack normally sets time running again; here the second chance must
        // keep it at 0.
        Assert.Equal((0, false), (GameTime.Scale, game.Shows(nameof(BoosterPurchaseView))));
    }

    [Fact]
    public void Paid_continues_climb_the_price_table_stay_on_its_last_row_and_send_the_poor_to_the_gem_shop()
    {
        // With half a second of patience each added customer soon leaves, which brings up the next
        // offer without any play.
        var shift = Shift(1, s => s.customerPatient = 0.5f);
        using var game = Enter(shift, save => (save.stats.addMoreCustomerUseCount, save.Gem) = (3, 55));
        game.Get<AddMoreCustomerView>().reviveDataSO.reviveData =
            [new() { gemsAmount = 10 }, new() { gemsAmount = 20, booster = BoosterType.Zestro, boosterQuantity = 2 }];

        // ToList makes the three purchases happen here; a lazy query would run them only at the
        // assertion, after the fourth tap. The prices are 10, 20 and 20 again, so 55 gems fall to
        // 45, 25 and 5, and the fourth offer is too dear.
        var left = Enumerable.Range(0, 3).Select(_ => game.Tap("OnUse").UntilGone("OnUse").Get<DataManager>().playerData.Gem).ToList();
        game.Tap("OnUse").Until(nameof(MiniPurchaseView));

        Assert.Equal([45, 25, 5], left);
        // The stock of 3 gains 2 boosters from each of the two purchases on the second row.
        Assert.Equal((5, 7), (Save.Gem, Save.GetBoosterData(BoosterType.Zestro).quantity));
        // The offer waits beneath the gem shop, faded out while the shop stands on it.
        Assert.Contains(game.Get<AddMoreCustomerView>(), CommonUIManger.Instance.popupsInOutFx);
    }

    /// <summary>
    /// The first level comes before Zestro is unlocked. The price of 10 is taken in both cases, so
    /// only the bonus differs.
    /// </summary>
    [Theory]
    [InlineData("1-1-7", 0)]
    [InlineData(LastLevel, 2)]
    public void A_bonus_booster_that_the_player_has_not_reached_is_neither_shown_nor_given(string level, int bonus)
    {
        var shift = Shift(1, s => s.customerPatient = 0.5f);
        using var game = Enter(shift, save =>
        {
            (save.stats.addMoreCustomerUseCount, save.Gem) = (3, 55);
            save.SetBoosterQuantity(BoosterType.Zestro, 0);
        }, level);
        game.Get<AddMoreCustomerView>().reviveDataSO.reviveData = [new() { gemsAmount = 10, booster = BoosterType.Zestro, boosterQuantity = 2 }];

        game.Until(nameof(AddMoreCustomerView));
        Assert.Equal(bonus > 0, game.Shows("AddMoreCustomerView/Bonus"));
        game.Tap("OnUse").UntilGone("OnUse");

        Assert.Equal((45, bonus), (Save.Gem, Save.GetBoosterData(BoosterType.Zestro).quantity));
    }

    [Theory]
    [InlineData(LevelSpecialConstraint.NoBurn, "Food Burned!")]
    [InlineData(LevelSpecialConstraint.NoDustbin, "Food Wasted!")]
    [InlineData(LevelSpecialConstraint.NoCustomerLeft, "Customer Left!")]
    public void A_broken_rule_freezes_play_until_a_second_chance_is_taken_or_refused(LevelSpecialConstraint rule, string heading)
    {
        using var game = Play(Shift(1, shift => (shift.specialConstraint, shift.customerPatient) = (rule, 50)));
        var customer = Waiting[0];

        Break().Until(nameof(SecondChanceView));
        Assert.Contains(heading, game.TextOf(nameof(SecondChanceView)));
        Assert.Equal(0, GameTime.Scale);

        game.Tap("OnFreeClick").UntilGone(nameof(SecondChanceView)).Wait(1);
        Assert.Equal((GameplayState.Playing, 1), (Level.state, Save.stats.secondChanceUseCount));
        // The very same customer must be waiting, even where the broken rule was that this
        // customer left.
        Assert.Equal([customer], Waiting);

        // Two taps throw the burnt patty away, so that the pan is free to burn another.
        if (rule == LevelSpecialConstraint.NoBurn) game.Tap(Pan.Node).Tap(Pan.Node);
        Break().Tap("SecondChanceView/OnClose").Until("LevelFailView/Broken");
        Assert.Empty(Waiting);

        // For NoCustomerLeft nothing is done: waiting for the view lets the customer's patience of
        // 50 run out.
        Driver Break() => rule switch
        {
            LevelSpecialConstraint.NoBurn => game.BurnPatty(),
            LevelSpecialConstraint.NoDustbin => game.TrashBun(),
            _ => game,
        };
    }

    [Fact]
    public void A_rule_broken_in_the_clocks_last_frame_does_not_leave_the_shift_endless()
    {
        var shift = Shift(1, s => (s.constraint, s.constraintValue) = (LevelConstraint.Time, 8));
        shift.specialConstraint = LevelSpecialConstraint.NoDustbin;
        using var game = Play(shift).LayBun().Until(() => Level.RemainingTime == 1);

        // 57 frames and the two taps that bin the bun make the rule break as the clock reaches 0.
        // The next assertion proves that both happened, so a change in timing shows there first.
        game.Frames(57).Tap(Plate.Node).Tap(Plate.Node);
        Assert.Equal((0, true), (Level.RemainingTime, game.Shows(nameof(ConstraintFailAnimation))));

        // No time is left after the second chance, so the offer of more time has to follow;
        // otherwise the shift would go on with a stopped clock.
        game.Tap("SecondChanceView/OnFreeClick").Until(nameof(AddMoreTimeView));
    }

    [Theory]
    [InlineData("OnPauseClick")]
    [InlineData("GameplayView/Zestro/OnBoosterClick")]
    public void A_shift_that_ends_in_the_frame_in_which_its_clock_is_stopped_stays_over(string button)
    {
        var shift = Shift(1, s => (s.constraint, s.constraintValue) = (LevelConstraint.Time, 8));
        using var game = Play(shift, save => save.SetBoosterQuantity(BoosterType.Zestro, 0)).Until(() => Level.RemainingTime == 1);

        // The button is tapped in the frame that ends the shift. Neither the pause nor the empty
        // booster's offer may replace the Over state.
        game.Frames(58).Tap(Sight.Find(button)!);
        Assert.Equal((0, GameplayState.Over), (Level.RemainingTime, Level.state));

        game.Until(nameof(AddMoreTimeView));
        // The summary also shows that no pause or purchase view was left standing.
        Assert.Equal((GameplayState.Over, "GamePlay, AddMoreTimeView"), (Level.state, Sight.Summary()));
    }

    [Fact]
    public void A_shift_paused_as_its_goal_strip_ends_begins_only_after_the_pause()
    {
        long framesOfStrip;
        // Operands are evaluated from left to right, so the first count is read before Until runs
        // and the sum is the number of frames that the strip lasts. The trial game is closed
        // before the real one starts.
        using (var trial = Enter(Shift(1))) framesOfStrip = -trial.FrameCount + trial.Until(() => Bot.CanPlay).FrameCount;
        // One frame less puts the pause on the strip's last frame. Three seconds later the shift
        // must still be paused and the camera must take no taps.
        using var game = Enter(Shift(1)).Frames((int)framesOfStrip - 1).PressBack().Wait(3);
        Assert.Equal((GameplayState.Paused, false), (Level.state, Camera.Current.RaycasterEnabled));

        game.Resume().UntilWaiting(1);
    }
}
