/*
 * Plays whole shifts and checks what they pay, what is saved, and which popup or scene follows. A
 * test usually notes the coins, gems or lives at the start, serves or waits through the driver,
 * and compares the saved values afterwards. Relaunching straight after an event shows that the
 * save did not wait for a popup or an animation. The managers are looked up afresh at each use,
 * because a retry or relaunch replaces the running shift.
 */
using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Tests;

/// <summary>Scoring, winning, losing and pausing a shift.</summary>
public sealed class ShiftTests
{
    /// <summary>
    /// Looked up on each call, so after a retry it is the new shift. A value of the old one must be
    /// copied before.
    /// </summary>
    static GameplayManager Level => GameplayManager.Current;

    static PlayerData Save => DataManager.Instance.playerData;

    static int Lives => EnergyManager.Instance.energyData.currentEnergyAmount;

    [Fact]
    public void A_win_comes_when_the_last_customer_has_gone_and_is_saved_before_its_popup()
    {
        // The goal is one dish but two customers come, which separates reaching the goal from
        // winning.
        using var game = Play(Shift(2, shift => (shift.goalValue, shift.gemReward) = (1, 2)), level: "1-1-7");
        var (coins, gems, lives) = (Save.Coin, Save.Gem, Lives);

        game.ServeBurger().Wait(2);
        Assert.Equal(GameplayState.Playing, Level.state);
        Assert.Equal("1 / 1", game.Get<GameplayView>().textGoal.Text);

        game.ServeBurger();
        // Copied now, as the relaunch below ends this shift.
        var earned = Level.coin;
        Assert.Equal(2 * (GameplayManager.CoinPerDish + 2), earned);
        // One frame is all the win gets before the game restarts; whatever is read next had to be
        // saved by then.
        game.Frames().Relaunch();
        // The win gives both gems of the reward and one life on top of the coins.
        Assert.Equal((coins + earned, gems + 2, lives + 1), (Save.Coin, Save.Gem, Lives));
        Assert.Equal(("1-1-8", 2), (Save.level.ToString(), Save.GetSublevel(new(1, 1, 7))));
    }

    [Fact]
    public void Next_on_the_success_popup_leads_to_the_next_level()
    {
        using var game = Play(Shift(1), level: "1-1-7");
        game.ServeBurger().Tap("LevelSuccessView/OnNext").UntilScene(SceneType.LevelSelection);
        Assert.True(SceneLoader.Instance.levelSelectionSceneData is { doAutoOpenLevelPopUp: true, isNewLevelUnlocked: true });
    }

    [Fact]
    public void An_extra_shift_pays_coins_only_and_lets_the_map_draw_another()
    {
        using var game = Play(Shift(1, shift => shift.gemReward = 5), level: $"{LastLevel}-4");
        var (coins, gems) = (Save.Coin, Save.Gem);

        game.ServeBurger().Until(nameof(LevelSuccessView));

        // The five gems of the reward are not paid, and the level stays at its sublevel 4.
        Assert.Equal((coins + Level.coin, gems, 4), (Save.Coin, Save.Gem, Save.GetSublevel(Level.levelDetail.level)));
        // With -1 stored no extra shift is held, so the map is free to draw one.
        Assert.Equal(-1, Preferences.GetInt(GameManager.Instance.prefsKeyExtraShift));
    }

    [Fact]
    public void A_special_rule_is_explained_the_first_time_only()
    {
        using var game = Enter(Shift(1, shift => shift.specialConstraint = LevelSpecialConstraint.NoDustbin));
        Assert.Equal("Don't Trash Dish", game.Until(nameof(ShowBubbleTip)).TextOf(nameof(ShowBubbleTip)));

        // Binning the bun breaks the rule and ends the shift; the second chance is refused to
        // reach the retry.
        game.TrashBun().Tap("SecondChanceView/OnClose").Tap("OnReTryClick").Tap("RetryView/OnPlay").Until(nameof(GoalStripView));

        // The tip came around the goal strip the first time, so the check waits until the strip
        // has gone and a second more.
        Assert.False(game.UntilGone(nameof(GoalStripView)).Wait(1).Shows(nameof(ShowBubbleTip)));
    }

    [Fact]
    public void Doubled_coins_are_saved_before_they_have_flown()
    {
        using var game = Play(Shift(1));
        var coins = Save.Coin;
        var earned = game.ServeBurger().Get<GameplayManager>().coin;

        // The button goes dead when the doubling is accepted; the restart one frame later cuts the
        // flight of the coins short.
        game.Tap("OnDoubleCoinClick")
            .Until(() => !game.Get<LevelSuccessView>().doubleCoinButton.Interactable).Frames().Relaunch();

        // The win pays the earnings once and the doubling pays them again: 30 earned would add 60.
        Assert.Equal(coins + 2 * earned, Save.Coin);
    }

    [Theory]
    [InlineData(LevelGoal.Coins, 0, true)]
    [InlineData(LevelGoal.Dishes, 35, false)]
    [InlineData(LevelGoal.Likes, 0, true)]
    [InlineData(LevelGoal.Likes, 35, false)]
    public void A_dish_is_booked_by_the_goal_and_liked_only_above_half_patience(LevelGoal goal, float delay, bool liked)
    {
        using var game = Play(Shift(2, shift => shift.goal = goal));
        // The wait comes before cooking, so that 35 seconds of patience are gone when the dish is
        // handed over.
        game.Wait(delay).MakeBurger();
        var burger = Plate.food!;

        game.Tap(Plate.Node);

        // A coins goal pays the dish's own cost; otherwise it is a flat 10, which under a likes
        // goal needs a like. A late dish under a likes goal thus brings only one coin per
        // ingredient.
        var price = goal == LevelGoal.Coins ? burger.GetCost() : goal == LevelGoal.Dishes || liked ? 10 : 0;
        Assert.Equal((price + burger.ingredients.Count, liked ? 1 : 0), (Level.coin, Level.like));
        Assert.Equal(goal switch { LevelGoal.Coins => Level.coin, LevelGoal.Dishes => 1, _ => Level.like }, Level.goal);
    }

    [Fact]
    public void Five_quick_dishes_pay_a_combo_and_a_slow_one_starts_again()
    {
        // Four guests with two burgers each want eight dishes, so the shift outlasts the six
        // served.
        using var game = Play(Shift(4, shift => shift.orders = [Order(Burger, Burger)])).AddBoosters(BoosterType.InstantCook);

        // The query is lazy: the burgers are served when the list is built below, so it must be
        // run through once only.
        var paid = Enumerable.Range(0, 6).Select(_ => game.Wait(1).ServeBurger().Get<GameplayManager>().totalCoinsFromCombo);
        // These are running totals: the third dish adds 5, the fourth 5, the fifth 10, and the
        // sixth nothing, as it begins a new combo.
        Assert.Equal([0, 0, 5, 10, 20, 20], paid.ToList());
        // The sixth dish counts as one; it still holds after 2.8 seconds and has lapsed at 3.1.
        Assert.Equal(1, game.Wait(2.8f).Get<ComboManager>().ComboCount);
        Assert.Equal(0, game.Wait(0.3f).Get<ComboManager>().ComboCount);
    }

    [Fact]
    public void A_loss_keeps_nothing_and_a_retry_spends_another_life_on_a_fresh_shift()
    {
        using var game = Play(Shift(2, shift => shift.customerPatient = 15));
        var (coins, lives) = (Save.Coin, Lives);

        // One guest is served and the other runs out of patience; going back refuses the offer of
        // more customers.
        game.ServeBurger().Until(nameof(AddMoreCustomerView)).PressBack().Until(nameof(LevelFailView));
        Assert.Contains("1/2", game.TextOf(nameof(LevelFailView)));

        // The lost shift is a GamePlay scene too, so a frame passes before the wait for the scene,
        // and two guests show that the new shift is on.
        game.Tap("OnReTryClick").Tap("RetryView/OnPlay").Frames().UntilScene(SceneType.GamePlay).UntilWaiting(2);
        Assert.Equal((coins, lives - 1, 0), (Save.Coin, Lives, Level.dish));
    }

    [Fact]
    public void A_retry_without_lives_offers_lives_and_does_not_start()
    {
        using var game = Play(Shift(1, shift => shift.customerPatient = 1));
        // The argument is read first, so all the lives are spent and none is left for the retry.
        EnergyManager.Instance.UseEnergy(Lives);

        game.Tap("AddMoreCustomerView/OnClose").Tap("OnReTryClick").Tap("RetryView/OnPlay").Until(nameof(EnergyRestorePopUp));

        Assert.Equal(GameplayState.Over, Level.state);
    }

    [Fact]
    public void Pause_freezes_the_shift_and_leaving_from_it_spends_no_picked_booster()
    {
        using var game = Play(Shift(1, shift => (shift.constraint, shift.constraintValue) = (LevelConstraint.Time, 60)));
        game.PressBack().Tap("PauseView/Waiter/OnBoosterClick");
        // Both clocks, the shift's and the guest's, are noted while the pause is open.
        var frozen = (Level.RemainingTime, Waiting[0].currentPatient);

        game.Wait(5);
        Assert.Equal(frozen, (Level.RemainingTime, Waiting[0].currentPatient));

        game.Tap("OnExitClick").Tap("OnYesClick").PressBack().UntilScene(SceneType.LevelSelection);
        Assert.Equal((1, 3), (GameTime.Scale, Save.GetBoosterData(BoosterType.Waiter).quantity));
    }

    [Fact]
    public void Nothing_opens_between_the_end_of_play_and_its_popup()
    {
        // With none in stock, using the booster would be an occasion for a popup.
        using var game = Play(Shift(1), save => save.SetBoosterQuantity(BoosterType.Zestro, 0));

        game.ServeBurger().PressBack().Tap("OnPauseClick").UseBooster(BoosterType.Zestro);

        // Checked before time moves on, while the success popup has not yet opened either.
        Assert.Empty(CommonUIManger.Instance.popupsInOutFx);
        game.Until(nameof(LevelSuccessView));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_goal_keeps_to_the_left_edge_and_pause_and_boosters_to_the_right_on_any_screen(int width, int height)
    {
        using var game = Enter(Shift(1), options: new() { Size = new(width, height) });
        var view = game.Get<GameplayView>();
        var edges = Screen.Visible;

        Assert.InRange(view.imageGoal.Node.ScreenBox.X - edges.X, 0, 100);
        Assert.All([Sight.Find("GameplayView/OnPauseClick")!, .. view.inGameBoosters.Select(booster => booster.Node)],
            button => Assert.InRange(edges.Right - button.ScreenBox.Right, 0, 100));
    }
}
