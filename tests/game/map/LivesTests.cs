/*
 * Moves the game's clock and sends the player away and back to check how lives return, run without
 * limit and are refilled. OnMapWith starts most tests with a chosen number of the five lives, and
 * Clock, Wait, Background, Foreground and Relaunch then make time pass in different ways. A
 * missing life returns after 30 minutes, and a clock set back counts as that much time passed.
 * Results are read from the hearts on the map's bar and from EnergyManager's remaining time.
 */
namespace LadleLane.Tests;

/// <summary>Lives: their return, infinite lives and the ways to refill them.</summary>
public class LivesTests
{
    static EnergyManager Lives => EnergyManager.Instance;

    /// <summary>
    /// Counts the hearts the player sees, not the stored amount, so a wrong bar fails even when the
    /// manager is right.
    /// </summary>
    static int HeartsShown(Driver game) => game.Get<EnergyBar>().heartSprite.Count(heart => heart.IsActiveInHierarchy);

    /// <summary>
    /// The game starts with five lives, so 5 - lives are spent: for 2 lives, 3 are used. The
    /// countdown to the next life starts here, which is the zero point of the tests' sums.
    /// </summary>
    static Driver OnMapWith(int lives, int gems = 50)
    {
        var game = Driver.OnMap("1-1-3", save => save.Gem = gems);
        Lives.UseEnergy(5 - lives);
        Lives.Initialize();
        return game;
    }

    /// <summary>
    /// Away for a while, then the clock set back, while away or after two minutes of play: a set-back counts as time passed,
    /// so the countdown never grows, and the lives go on from the clock as it is.
    /// </summary>
    [Theory]
    [InlineData(29, 0, false, 2, 1)]
    [InlineData(70, 0, false, 4, 20)]
    [InlineData(200, 0, false, 5, 0)]
    [InlineData(-50, 0, false, 3, 10)]
    [InlineData(20, -5, false, 2, 5)]
    [InlineData(20, -1, true, 2, 7)]
    public void Lives_come_back_while_the_player_is_away(int minutesAway, int minutesBack, bool backInFront, int lives, int minutesToNext)
    {
        using var game = OnMapWith(2);
        // Starting from 2 lives, 70 minutes away give two more and 10 minutes of the next period,
        // so 20 are left. Going back 50 gives one life and leaves 10. In the last row 20 away, 2
        // of play and 1 back make 23, which leaves 7.
        game.Background().Clock(minutesAway * 60).Foreground();
        (backInFront ? game.Wait(120) : game.Background()).Clock(minutesBack * 60).Background().Foreground();
        Assert.Equal(lives, HeartsShown(game));
        Assert.Equal(minutesToNext * 60, Lives.totalRemainingTime, 2f);
        // The start of a period is stored only while a life is missing, so a full bar must leave
        // no key behind.
        Assert.Equal(lives < 5, Preferences.HasKey("EnergyAddedTime"));
        if (lives == 5) return;

        // With 2 lives and 1 minute to the next, the bar is full after 1 + 2 * 30 = 61 minutes.
        // After 60 it must still show 4 hearts, and two minutes more pass the mark.
        var minutesToFull = minutesToNext + (4 - lives) * 30;
        game.Background().Clock((minutesToFull - 1) * 60).Foreground();
        Assert.Equal(4, HeartsShown(game));
        game.Background().Clock(2 * 60).Foreground();
        Assert.Equal(5, HeartsShown(game));
    }

    [Fact]
    public void A_clock_set_back_counts_once_however_often_the_player_returns()
    {
        using var game = OnMapWith(2);
        game.Background().Clock(-50 * 60).Foreground();
        var left = Lives.totalRemainingTime;
        for (var trip = 0; trip < 4; trip++)
        {
            // The third trip is a full relaunch, so the set-back must also be remembered as
            // counted in what is stored.
            if (trip == 2) game.Relaunch().PlayToMap();
            else game.Background().Foreground();
            Assert.Equal(3, HeartsShown(game));
            // The upper bound shrinks with each trip. A set-back counted again would add a life,
            // and a countdown that grew would pass the bound.
            Assert.InRange(Lives.totalRemainingTime, 1, left);
            left = Lives.totalRemainingTime;
        }

        game.Background().Clock(150 * 60).Foreground();
        Assert.Equal(5, HeartsShown(game));
    }

    [Fact]
    public void The_period_goes_on_across_a_relaunch_and_ends_on_the_bar()
    {
        using var game = OnMapWith(1);
        // 59 minutes bring one life and leave under a minute, so the next one falls due while the
        // bar is on the screen.
        game.Wait(1).Clock(59 * 60).Relaunch().PlayToMap();
        Assert.Equal(2, HeartsShown(game));
        game.Wait(Lives.totalRemainingTime + 2);
        Assert.Equal(3, HeartsShown(game));
        // "29:5" fits 29:50 to 29:59, which shows that a fresh period has just begun.
        Assert.StartsWith("29:5", game.TextOf("EnergyBar"));
    }

    [Fact]
    public void A_missing_life_with_no_period_stored_starts_one()
    {
        // No life is spent here, so the period has to be started by the game when it finds lives
        // missing.
        using var game = Driver.OnMap("1-1-3", _ => Preferences.SetInt("CurrentEnergyAmount", 0));
        game.Background().Clock(31 * 60).Foreground();
        Assert.Equal(1, HeartsShown(game));
    }

    [Fact]
    public void Infinite_lives_add_up_cost_nothing_and_end_full()
    {
        using var game = OnMapWith(0);
        Lives.StartInfifniteLife(60, 0);
        game.Clock(30 * 60);
        // 30 minutes are left of the first 60, and 1470.5 more make 1500.5, or 25:00:30. The bar
        // must show 25 hours and not roll over at 24.
        Lives.StartInfifniteLife(24.5 * 60 + 0.5, 0);
        Assert.Contains("25:00:2", game.Frames().TextOf("EnergyBar"));
        Assert.True(Lives.TrySpendLife());
        Assert.Contains("Infinite Lives", game.Tap("OnEnergyBarClick").Until("MaxLivesView").TextOf("MaxLivesView"));

        game.Background().Clock(26 * 3600).Foreground();
        Assert.False(Lives.IsInfiniteEnergy());
        Assert.Equal(5, HeartsShown(game));
    }

    /// <summary>
    /// Ten minutes were granted before the clock moved. After 60 nothing is left, so 30 minutes
    /// remain. Five back count as five used, so 5 + 30 = 35 minutes, or 2100 seconds. Fifty back
    /// use up the first grant.
    /// </summary>
    [Theory]
    [InlineData(60, 1800)]
    [InlineData(-5, 2100)]
    [InlineData(-50, 1800)]
    public void A_new_infinite_period_adds_only_what_is_left_of_the_last(int clockMinutes, float seconds)
    {
        using var game = OnMapWith(3);
        Lives.StartInfifniteLife(10, 0);
        game.Clock(clockMinutes * 60);
        Lives.StartInfifniteLife(30, 0);
        Assert.Equal(seconds, Lives.GetInfiniteTime(), 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Infinite_lives_last_no_longer_than_granted_when_the_clock_is_set_back(bool relaunch)
    {
        using var game = OnMapWith(3);
        Lives.StartInfifniteLife(30, 0);
        game.Wait(60).Background().Clock(-30).Foreground();
        // From 30 minutes, one of play and half a minute of set-back leave 28:30. The next round
        // takes the same again and leaves 27:00, and twenty minutes back leave 7:00.
        Assert.Equal(29 * 60 - 30, Lives.totalRemainingTime, 1f);

        game.Wait(60).Clock(-30).Background().Foreground();
        Assert.Equal(27 * 60, Lives.totalRemainingTime, 1f);

        game.Background().Clock(-20 * 60).Foreground();
        Assert.Equal(7 * 60, Lives.totalRemainingTime, 1f);

        game.Background().Clock(3.5 * 60);
        if (relaunch) game.Relaunch().PlayToMap();
        else game.Foreground();
        // Moving on 3.5 minutes from the changed clock leaves 3:30 of the 7. The lower bound
        // allows half a minute for the relaunch.
        Assert.InRange(Lives.totalRemainingTime, 3 * 60, 3.5f * 60 + 1);

        game.Background().Clock(4 * 60).Foreground();
        Assert.False(Lives.IsInfiniteEnergy());
    }

    /// <summary>
    /// A refill takes 12 gems and fills all five lives. With 11 nothing is taken and the gem shop
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 5, false)]
    [InlineData(11, 11, 0, true)]
    public void Playing_with_no_life_offers_a_refill_for_gems(int gems, int gemsLeft, int lives, bool offersGems)
    {
        using var game = OnMapWith(0, gems);
        game.Tap("Level-1-1-3").Tap("LevelPopUpView/OnPlay").Tap("OnRestoreByGemClick").Wait(1);
        Assert.Equal((gemsLeft, lives), (DataManager.Instance.playerData.Gem, HeartsShown(game)));
        Assert.Equal(offersGems, game.Shows("MiniPurchaseView"));
    }

    [Fact]
    public void A_watched_advert_gives_one_life()
    {
        using var game = OnMapWith(0);
        game.Tap("OnEnergyBarClick").Tap("OnADClick").Wait(8);
        Assert.Equal(1, HeartsShown(game));
        Assert.False(game.Shows("EnergyRestorePopUp"));
    }

    [Fact]
    public void Giving_up_a_shift_breaks_one_heart_on_the_map()
    {
        using var game = Driver.OnMap("1-1-3");
        game.Tap("Level-1-1-3").Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay).Wait(5);
        game.Tap("OnPauseClick").Tap("PauseView/OnExitClick").Tap("PauseExitView/OnYesClick").UntilScene(SceneType.LevelSelection);
        Assert.Equal(4, HeartsShown(game));
        // The effect plays on the fifth heart, the one just lost, and on no other.
        Assert.Equal([false, false, false, false, true], game.Get<EnergyBar>().heartParticle.Select(effect => effect.IsPlaying));
    }
}
