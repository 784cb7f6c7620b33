/*
 * Plays the game through a Driver to check how daily tasks advance, pay, get swapped and stay
 * locked. A test arranges stored progress with Regular.Tasks, then taps nodes or calls
 * DailyTaskManager directly, and compares the save with what the screen shows. Direct calls reach
 * paths that a hidden button would block, such as a second claim. The static properties look up
 * the singletons at each access, so they still answer after a relaunch.
 */
using static LadleLane.Game.DailyTaskCategory;

namespace LadleLane.Tests;

/// <summary>The daily tasks, their swaps and their gift.</summary>
public class DailyTaskTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    static DailyTaskManager Manager => DailyTaskManager.Instance;

    static List<DailyTaskPlayerProgress> Stored => Manager.GetDailyTaskPlayerData().dailyTaskProgresses;

    [Fact]
    public void A_real_shift_advances_the_tasks_and_each_gets_one_banner()
    {
        using var game = BurgerHatch.Play(BurgerHatch.Shift(1), _ => Regular.Tasks((SERVE_DISHES, 0), (SPEND_COINS, 0), (WIN_LEVEL, 0)));
        game.ServeBurger().Until("LevelSuccessView").Wait(6).PressBack().UntilScene(SceneType.LevelSelection);

        List<string> banners = [];
        // Takes one sample per frame, with an empty text while the banner is hidden. It stays
        // subscribed, so after the Clear the same list records the reload.
        game.FrameEnded += () => banners.Add(game.Shows("DailyTaskUIFeedBackView") ? game.TextOf("DailyTaskUIFeedBackView") : "");
        game.Wait(10);
        // A banner lasts many frames, so equal texts are folded before the order is compared.
        // SPEND_COINS did not move in the shift and gets no banner.
        Assert.Equal(["Serve 35 dishes 1 / 35", "Win 3 shifts 1 / 3"], banners.Distinct().Where(text => text != ""));
        banners.Clear();
        game.ReloadMap().Wait(2);
        Assert.All(banners, text => Assert.Equal("", text));
    }

    [Fact]
    public void Each_task_pays_once_and_the_last_opens_the_gift_once()
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.Tasks((WIN_LEVEL, 3), (EARN_COINS, 249)));
        // A single known reward replaces the catalogue's bonuses, so the gift must add exactly 7
        // gems.
        Manager.dailyTaskDataSO.dailyTaskBonusRewards =
            [new() { dailyTaskBonusRewardItems = [new() { dailyTaskBonusRewardType = DailyTaskBonusRewardType.GEM, qunatity = 7 }] }];
        Manager.AddProgressToDailyTaskPlayerData(EARN_COINS, 500);
        Manager.SaveDailyTaskPlayerData();
        var (coins, gems) = (Save.Coin, Save.Gem);

        game.Tap("OnDailyTaskClick").Tap("Task-1/OnClaimClick");
        // Index 0 is the card Task-1, already claimed by the tap. The gift is asked for while the
        // second task is unclaimed, so neither call may pay.
        Manager.OnItemRewardCliam(0);
        Manager.OnDailyBonusCollected();
        Assert.Equal((coins + 60, gems), (Save.Coin, Save.Gem));

        game.Tap("Task-2/OnClaimClick").PressBack().Wait(1);
        Assert.True(game.Shows("DailyTaskButton/Indicator"));
        game.Tap("OnDailyTaskClick").Tap("OnGiftClick").Wait(1).PressBack().Wait(1).Tap("OnDailyTaskClick").Until("OnGiftClick");
        Assert.False(game.Shows("DailyTaskAnimation/PrizeTag"));
        Manager.OnDailyBonusCollected();

        game.Relaunch().PlayToMap();
        // Read after a relaunch, so the payments must have been stored: 60 + 50 coins for the two
        // tasks, and the 7 gems once despite the repeated calls.
        Assert.Equal((coins + 110, gems + 7), (Save.Coin, Save.Gem));
        Assert.False(game.Shows("DailyTaskButton/Indicator"));
    }

    /// <summary>
    /// An advert costs no gems. A swap for gems costs 3, so 4 leave 1, while 2 are too few: they
    /// stay and NotEnoughGemsView opens.
    /// </summary>
    [Theory]
    [InlineData("working", 0, "OnAdRefreshClick", true, 0)]
    [InlineData("no-fill", 4, "OnGemRefreshClick", true, 1)]
    [InlineData("no-fill", 2, "OnGemRefreshClick", false, 2)]
    public void A_task_is_swapped_in_place_for_an_advert_or_for_gems(string adverts, int gems, string button, bool swaps, int gemsLeft)
    {
        using var game = Driver.OnMap(Regular.Level, options: new RunOptions().WithSetting("adverts", adverts), arrange: save =>
        {
            save.Gem = gems;
            Regular.Tasks((WIN_LEVEL, 1), (EARN_COINS, 5), (COLLECT_GEMS, 1));
        });
        game.Tap("OnDailyTaskClick").Tap($"Task-2/{button}").Wait(8);

        Assert.Equal((gemsLeft, !swaps), (Save.Gem, game.Shows("NotEnoughGemsView")));
        // Only the middle task may change. A swap restarts it at 0, a refused one keeps its 5, and
        // the neighbours keep their 1.
        Assert.Equal([1, swaps ? 0 : 5, 1], Stored.Select(task => task.progress));
        Assert.Equal(swaps, Stored[1].dailyTaskCategory is not (EARN_COINS or WIN_LEVEL or COLLECT_GEMS));
    }

    [Fact]
    public void A_catalogue_that_cannot_fill_a_day_gives_fewer_tasks_and_sells_no_swap()
    {
        using var game = Driver.OnMap(Regular.Level);
        var catalogue = Manager.dailyTaskDataSO;
        // The catalogue has to be thinned before the reset, which draws the tasks anew from it.
        catalogue.dailyTaskItemsInfo.RemoveAll(template =>
            template.dailyTaskCategory is not (SERVE_CUSTOMER or SERVE_DISHES or COLLECT_GEMS));
        Manager.ResetDailyTaskPlayerData();

        game.Tap("OnDailyTaskClick").Until("Task-2");
        Assert.False(game.Shows("Task-3") || game.Shows("OnAdRefreshClick") || game.Shows("OnGemRefreshClick"));
        Assert.False(DailyContentRules.AlwaysFills(catalogue));
    }

    [Fact]
    public void A_locked_feature_names_its_level_and_counts_nothing()
    {
        using var game = Driver.OnMap("1-1-9").Tap("DailyTaskButton/OnLockClick").Wait(0.5f);
        Manager.AddProgressToDailyTaskPlayerData(WIN_LEVEL, 1);
        Manager.SaveDailyTaskPlayerData();
        // Progress on a locked feature must not even create the stored record.
        Assert.False(Preferences.HasKey(DailyTaskManager.DailyTaskPlayerDataPrefs));
        Assert.Equal("Opens at level 10", game.TextOf("DailyTaskButton"));
        var tip = Boxes.Of(game.Get<DailyTaskButton>().bubbleTip.Node.Children[0]);
        Assert.False(tip.Overlaps(Boxes.Extent(Sight.Find("OnGemsAddClick")!)));

        game.Tap("DailyHappinessButton/OnLockClick").Wait(0.5f);
        // Opening the second lock's tip closes the first, whose text becomes empty.
        Assert.Equal(("", "Opens at level 17"), (game.TextOf("DailyTaskButton"), game.TextOf("DailyHappinessButton")));
    }
}
