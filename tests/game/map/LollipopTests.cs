/*
 * Follows the lollipop jar on the map from its lock to its upgrade. AtTheMachine opens the machine
 * with a given stock and gems, and the tests then collect batches, move the clock and read the
 * jar, the popup or the button's countdown. A batch is 3 lollipops, takes two hours and goes into
 * a jar for 5. The next batch starts when the last is collected, so a first Collect is what sets
 * the countdown going.
 */
using System.Globalization;

namespace LadleLane.Tests;

/// <summary>The lollipop jar, its batches and its storage.</summary>
public class LollipopTests
{
    const string Collect = "LolipopCollectPopup/OnCollectClick";

    static LolipopManager Lollipops => LolipopManager.Current;

    static Driver AtTheMachine(int stock, int gems = 0) => Driver.OnMap("1-1-9", save =>
    {
        save.SetBoosterQuantity(BoosterType.Lollipop, stock);
        save.Gem = gems;
    }).Tap("OnUILolipopClick");

    /// <summary>The map button's countdown.</summary>
    static double SecondsShown(Driver game) =>
        TimeSpan.Parse(game.Frames().TextOf("LolipopButton").Split(' ')[^1], CultureInfo.InvariantCulture).TotalSeconds;

    [Fact]
    public void The_lock_explains_itself_until_the_next_press()
    {
        using var game = Driver.OnMap("1-1-2");
        Assert.False(game.Shows("OnUILolipopClick"));
        Assert.Contains("level 8", game.Tap("LockClick").Wait(1).TextOf("LolipopButton"));
        // A press on an empty part of the map is enough to clear the explanation.
        Assert.Equal("", game.Tap(new Vector2(960, 300)).Frames().TextOf("LolipopButton"));
    }

    [Fact]
    public void One_batch_is_made_however_long_the_player_stays_away()
    {
        using var game = AtTheMachine(stock: 0).Tap(Collect).Wait(1);
        Assert.False(game.Shows(Collect));
        Assert.StartsWith("3/5 01:59:5", game.PressBack().Wait(1).TextOf("LolipopButton"));

        // A week would hold 84 periods of two hours, but one batch is waiting. Taking 2 from the
        // stock of 3 makes room, so collecting gives 1 + 3 = 4.
        game.Clock(7 * 24 * 3600).Relaunch().PlayToMap();
        DataManager.Instance.playerData.AddBoosterQuantity(BoosterType.Lollipop, -2);
        game.Tap("OnUILolipopClick").Tap(Collect).Wait(1);
        Assert.Equal(4, Lollipops.GetCurrentLolipopAmount());
        Assert.False(Lollipops.IsBatchReady);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_counts_once_and_never_lengthens_the_wait(bool relaunch)
    {
        using var game = AtTheMachine(stock: 0).Tap(Collect).PressBack().Wait(120);
        var before = SecondsShown(game);

        game.Background().Clock(-30).Foreground();
        // Each step adds to the time used: 30 seconds back, then 60 of waiting and 30 back make
        // 120, then 30 minutes back come on top.
        Assert.Equal(before - 30, SecondsShown(game), 2.0);

        game.Wait(60).Clock(-30).Background().Foreground();
        Assert.Equal(before - 120, SecondsShown(game), 2.0);

        game.Background().Clock(-30 * 60).Foreground();
        Assert.Equal(before - 30 * 60 - 120, SecondsShown(game), 2.0);

        game.Background().Clock(10 * 60);
        if (relaunch) game.Relaunch().PlayToMap();
        else game.Foreground();
        // Ten minutes forward from the changed clock make 40 in all. The lower bound leaves
        // another half minute for a relaunch.
        Assert.InRange(SecondsShown(game), before - 40 * 60 - 150, before - 40 * 60 - 120 + 1);
    }

    [Fact]
    public void A_speed_up_takes_an_hour_off_and_the_countdown_ends_in_the_open_tab()
    {
        using var game = AtTheMachine(stock: 0).Tap(Collect).Background().Clock(3580).Foreground();
        game.Tap("OnTimerAdClick").Wait(10);
        // 7200 seconds less 3580 leave 3620. The advert takes off 3600 and the ten seconds of
        // waiting count too, so 10 remain.
        Assert.Equal(10, Lollipops.SecondsLeft, 1f);
        Assert.False(game.Wait(8).Shows(Collect));
        Assert.True(game.Wait(3).Shows(Collect));
        Assert.Contains("00:00:00", game.TextOf("LolipopCollectPopup"));
    }

    [Fact]
    public void A_batch_that_does_not_fit_fills_the_jar_and_frees_the_map()
    {
        // 4 + 3 is more than the jar's 5, so collecting anyway fills it, uses up the batch and
        // loses the surplus.
        using var game = AtTheMachine(stock: 4).Tap(Collect).Tap("LolipopNowStoreaPopup/OnCollectClick").UntilGone("LolipopNowStoreaPopup");
        Assert.Equal(5, Lollipops.GetCurrentLolipopAmount());
        Assert.False(Lollipops.IsBatchReady);
        game.PressBack().Wait(1);
        Assert.True(MapScroller.Current.isInterectable);
    }

    [Fact]
    public void An_overfull_jar_keeps_its_batch_until_gems_enlarge_it()
    {
        using var game = AtTheMachine(stock: 7, gems: 15).Tap(Collect).Tap("NotEnoughStoragePanel/OnYesClick").Wait(1);
        game.Tap("UpGradeStorageClick").Wait(2);
        var panel = game.Get<LolipopUpgradePanel>();
        Assert.Equal((0.4f, 0.6f), (panel.blueFillBar.FillAmount, panel.greenFillBar.FillAmount));
        // The first upgrade took all 15 gems, so a second try must end at the offer for more.
        game.Tap("UpGradeStorageClick").Until("NotEnoughGemsView");

        // The batch kept through the relaunch now fits: 7 + 3 fill the enlarged jar of 10.
        game.Relaunch().PlayToMap().Tap("OnUILolipopClick").Tap(Collect);
        Assert.Equal(("10/10", 0), (Lollipops.StockText, DataManager.Instance.playerData.Gem));
    }
}
