/*
 * Buys upgrades through the real screen and checks the prices paid, the advice given, the layout
 * and the way back. Open goes from a level on the map through its popup to the upgrade screen, and
 * one test enters from the restaurant on the map. Purchases pass through the item's card and the
 * upgrade popup, with a further confirmation when gems make up for missing coins. Save and View
 * are looked up afresh at each use, so they stay right after a relaunch has replaced the game's
 * objects.
 */
namespace LadleLane.Tests;

/// <summary>The upgrade screen: paying, recommending, the order of its cards and leaving.</summary>
public class UpgradeScreenTests
{
    static readonly Level BurgerHatch = new(1, 1, 1);

    static PlayerData Save => DataManager.Instance.playerData;

    static UpgradeView View => LevelSelectionUIManager.Current.upgradeViews.GetUpgradeView(BurgerHatch)!;

    static Driver Open(Driver game, string level) => game.Tap($"Level-{level}").Tap("LevelPopUpView/OnUpgrade").Until("UpgradeView");

    /// <summary>
    /// Coins are set from the item's next price, so the rows do not depend on what a pan costs. Ten
    /// coins short take one gem and 21 take two, and the coins end at 0 in each row.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(10, 5, 4)]
    [InlineData(21, 2, 0)]
    public void A_step_takes_the_coins_and_gems_for_what_is_missing_and_is_saved(int coinsShort, int gems, int gemsLeft)
    {
        using var game = Driver.OnMap("1-1-3", save => save.Gem = gems);
        Save.Coin = View.GetUpgradeItem("pan")!.NextPrice - coinsShort;
        // An item counts as upgradable when gems can cover the missing coins, not only when the
        // coins suffice.
        Assert.True(View.IsItemUpgradable("pan"));
        Open(game, "1-1-3").Tap("Upgrade-pan/OnUpgrade").Tap("UpgradePopUpView/OnUpgrade");
        // The extra confirmation comes up only when gems are to be spent, so the row that can pay
        // in coins has nothing to tap here.
        if (coinsShort > 0) game.Tap("OnUpgradeClick");

        // The relaunch comes before the check, so the values must have been saved and not just
        // changed in memory.
        game.Wait(1).Relaunch().PlayToMap();
        Assert.Equal((0, gemsLeft, 1), (Save.Coin, Save.Gem, View.GetUpgradeItem("pan")!.levelIndex));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_spent_count_for_the_daily_task_however_the_screen_is_left(bool byBackKey)
    {
        using var game = Driver.OnMap(Regular.Level, save =>
        {
            (save.Coin, save.Gem) = (30, 500);
            Regular.Tasks((DailyTaskCategory.SPEND_COINS, 0));
        });
        // With 30 coins the step is paid partly in gems, which must not count: the task's progress
        // has to be 30, the coins alone.
        game.Tap("Restaurant-1-2").Tap("UpgradeView/OnUpgrade").Tap("UpgradePopUpView/OnUpgrade").Tap("OnUpgradeClick").Wait(1);
        (byBackKey ? game.PressBack() : game.Tap("UpgradeViews/OnClose")).UntilGone("UpgradeViews").Relaunch();

        // Reads the stored text itself after the relaunch, so progress kept only in memory would
        // fail. Assert.Single also demands that the task is stored once.
        var stored = RecordJson.Read<DailyTaskPlayerData>(Preferences.GetString(DailyTaskManager.DailyTaskPlayerDataPrefs))!;
        Assert.Equal(30, Assert.Single(stored.dailyTaskProgresses).progress);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_step_paid_with_gems_reports_only_what_was_spent(int coins)
    {
        using var game = Open(Driver.OnMap("1-1-3", save => (save.Coin, save.Gem) = (coins, 500)), "1-1-3");
        game.Tap("Upgrade-pan/OnUpgrade").Tap("UpgradePopUpView/OnUpgrade").Tap("OnUpgradeClick").Wait(1);

        // The gem count is worked out from the save, so the report is compared with what was
        // really taken.
        var gems = $"resource Sink Gems {500 - Save.Gem} Upgrade W1R1";
        // With no coins there must be no coin line at all, not one reporting 0. When both are
        // spent, coins come first.
        string[] spent = coins > 0 ? [$"resource Sink Coins {coins} Upgrade W1R1", gems] : [gems];
        Assert.Equal(spent, game.SecondEvents().Where(line => line.StartsWith("resource Sink")));
    }

    [Theory]
    [InlineData("pan", "OnUpgrade", "UpgradePopUpView", "Bratpfanne", "Frying pan")]
    [InlineData("plate", "OnFullyUpgrade", "FullyUpgradePopUpView", "Teller", "Plate")]
    public void An_item_is_named_in_the_players_language_on_its_card_and_in_its_popup(
        string item, string button, string popup, string german, string english)
    {
        // At level 2 the plate is fully upgraded, so its card has the OnFullyUpgrade button that
        // the second row taps. The pan is left as it was for the first row.
        var arrange = (PlayerData save) => save.SetUpgradeLevel(save.level, "plate", 2);
        using var game = Open(Driver.OnMap("1-1-3", arrange, new() { Language = "German" }), "1-1-3");
        Assert.Contains(german, game.TextOf($"Upgrade-{item}"));
        var shown = game.Tap($"Upgrade-{item}/{button}").Until(popup).TextOf(popup);
        Assert.Contains(german, shown);
        Assert.DoesNotContain(english, shown);
    }

    [Fact]
    public void Short_of_gems_too_nothing_is_spent()
    {
        // One coin and no gems cannot pay for any item. The whole purchase path is still walked,
        // and it must end in the gem shop with the coin and the pan's level untouched.
        using var game = Driver.OnMap("1-1-3", save => (save.Coin, save.Gem) = (1, 0));
        Assert.False(View.IsAnyItemUpgradable());
        Open(game, "1-1-3").Tap("Upgrade-pan/OnUpgrade").Tap("UpgradePopUpView/OnUpgrade").Tap("OnUpgradeClick").Until("MiniPurchaseView");
        Assert.Equal((1, 0), (Save.Coin, Save.GetUpgradeLevel(BurgerHatch, "pan")));
    }

    [Fact]
    public void Following_the_recommendation_buys_every_open_item_step_by_step()
    {
        using var game = Open(Driver.OnMap("1-1-3", save => save.Coin = 100_000), "1-1-3");
        List<(int Step, int Priority)> bought = [];
        while (View.upgradeRecommendation.currentRecommendedUpgradeItem is { } item)
        {
            Assert.Same(item, Assert.Single(View.upgradeItems, other => other.goRecommended.Active));
            // Noted before the purchase, since buying raises levelIndex. The loop ends when
            // nothing more is recommended, and the coins are plenty for all steps.
            bought.Add((item.levelIndex, item.upgradeData.upgradePriority));
            game.Tap($"Upgrade-{item.upgradeId.id}/OnUpgrade").Tap("UpgradePopUpView/OnUpgrade").UntilGone("UpgradePopUpView");
        }
        // Tuples compare by Step first and then by Priority, so the first step of all items must
        // be bought before any second step, and within a step the lower priority number goes
        // first.
        Assert.Equal(bought.Order(), bought);
        // At level 3 the items with unlockAt up to 3 are open. Their last steps added together
        // give the number of purchases, so none is skipped or offered too often.
        Assert.Equal(View.upgradeItems.Where(item => item.upgradeData.unlockAt <= 3).Sum(item => item.LastStep), bought.Count);
        Assert.DoesNotContain(View.upgradeItems, item => item.goRecommended.Active);
    }

    [Fact]
    public void An_item_is_seen_to_unlock_only_once_and_its_price_is_grey_until_its_padlock_breaks()
    {
        using var game = Open(Driver.OnMap("1-1-15"), "1-1-15");
        // Items open from level 1 have nothing to unlock. The others play their animation on this
        // first visit, and their price stays grey meanwhile.
        Assert.All(View.upgradeItems, item => Assert.Equal(item.upgradeData.unlockAt > 1, item.unlockedAnimation.IsPlaying));
        Assert.All(View.upgradeItems, item => Assert.Equal(item.unlockedAnimation.IsPlaying, item.priceButton.Sprite?.Id == "ui/button-grey"));
        game.Wait(1);
        Assert.All(View.upgradeItems, item => Assert.Equal("ui/button-green", item.priceButton.Sprite?.Id));
        // The second visit follows a relaunch, so what the player has seen must be stored.
        Open(game.Relaunch().PlayToMap(), "1-1-15");
        Assert.DoesNotContain(View.upgradeItems, item => item.unlockedAnimation.IsPlaying);
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void The_shifts_on_the_way_and_the_cards_run_the_way_the_language_reads(string language, bool rightToLeft)
    {
        using var game = Driver.OnMap("1-1-3", options: new() { Language = language }).Tap("Level-1-1-3").Until("LevelPopUpView");
        var shifts = Scenes.FindAll<SublevelView>().FindAll(shift => Sight.Shows(shift.Node));
        Assert.Equal(3, shifts.Count);
        // The first and third shift are compared: the first stands further right when the language
        // reads from right to left.
        Assert.Equal(rightToLeft, shifts[0].Node.ScreenPosition.X > shifts[2].Node.ScreenPosition.X);

        game.Tap("LevelPopUpView/OnUpgrade").Until("UpgradeView");
        var (first, second) = (View.upgradeItems[0].Node.ScreenPosition, View.upgradeItems[1].Node.ScreenPosition);
        Assert.Equal(first.Y, second.Y);
        Assert.Equal(rightToLeft, first.X > second.X);
        // The short second row starts under the first card, as a grid's next cards would.
        var row = (View.upgradeItems.Count + 1) / 2;
        // The upper row takes the larger half: with 7 cards, (7 + 1) / 2 = 4, so the card at index
        // 4 opens the second row.
        Assert.Equal(first.X, View.upgradeItems[row].Node.ScreenPosition.X, 0.5f);

        // In the upgrade popup each effect's next value stands after the value now, the way the language reads.
        game.Tap("Upgrade-pan/OnUpgrade").Until("UpgradePopUpView");
        // The next value is recognised by its green fill, and the value now is the first other
        // label under the same parent.
        var next = Sight.Find("UpgradePopUpView")!.FindAll<Label>().First(label => Sight.Shows(label) && label.Style.Fill == Palette.Forest);
        var now = next.Node.Parent!.FindAll<Label>().First(label => label != next);
        Assert.Equal(rightToLeft, now.Node.ScreenPosition.X > next.Node.ScreenPosition.X);
    }

    [Fact]
    public void Backing_out_returns_to_the_level_popup_and_then_to_a_map_that_takes_input()
    {
        using var game = Open(Driver.OnMap("1-1-3"), "1-1-3");
        game.PressBack().Until("LevelPopUpView").PressBack().Wait(1);
        // Checks that no popup is still listed as moving in or out, along with the map's input
        // being free again.
        Assert.Empty(CommonUIManger.Instance.popupsInOutFx);
        Assert.True(MapScroller.Current.isInterectable);
    }
}
