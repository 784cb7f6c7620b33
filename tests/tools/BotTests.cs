/*
 * Has the bot play real shifts and stretches of the campaign, then checks what it won, what was
 * saved and how fast it tapped. Single shifts are driven through a script, ShiftResult, ShiftTrial
 * or a Bot stepped by hand; longer stretches go through Campaign, whose ledger holds attempts and
 * coins. The tap rate comes from the options given at launch, so the same bot plays as a quick or
 * a slow player.
 */
namespace LadleLane.Tests;

/// <summary>The bot that plays shifts and the campaign.</summary>
public class BotTests
{
    /// <summary>
    /// Looks the data up on every use, so after a relaunch it gives what the new run loaded.
    /// </summary>
    static PlayerData Save => DataManager.Instance.playerData;

    [Fact]
    public void A_new_install_is_played_to_its_first_win()
    {
        using var game = Driver.Launch();
        var coins = game.Until("MainView/OnPlay").Get<DataManager>().playerData.Coin;
        new Script(game, TextWriter.Null).Play("tap LanguageSelectionView/OnOkClick\ntap MainView/OnPlay\nautoplay\nuntil LevelSuccessView");
        // The shift's coins are read while its success view is up, before the relaunch replaces
        // the running game.
        coins += GameplayManager.Current.coin;

        game.Relaunch();
        Assert.Equal((coins, 2, "1-1-2"), (Save.Coin, Save.GetSublevel(new(1, 1, 1)), Save.level.ToString()));
    }

    [Fact]
    public void The_bot_clears_a_wrong_plate_and_a_burnt_pan()
    {
        using var game = BurgerHatch.Play(BurgerHatch.Shift(2));
        game.MakeBurger().Tap("CheeseTub").BurnPatty();
        Assert.True(ShiftResult.Play(game).won);
    }

    [Theory]
    [InlineData(2.5)]
    [InlineData(1)]
    public void The_bot_keeps_to_its_rate(double tapsPerSecond)
    {
        using var game = BurgerHatch.Play(BurgerHatch.Shift(4), options: new() { TapsPerSecond = tapsPerSecond });
        var bot = new Bot(game);
        List<long> frames = [];
        while (Bot.CanPlay)
        {
            if (bot.Step()) frames.Add(game.FrameCount);
        }
        // The smallest gap must match exactly: 24 frames at 2.5 taps a second, 60 at 1. Longer
        // gaps pass, as the bot may find nothing to tap.
        Assert.Equal(60 / tapsPerSecond, frames.Zip(frames.Skip(1), (first, next) => next - first).Min());
    }

    [Fact]
    public void A_slow_player_wins_the_first_group_and_opens_its_gate()
    {
        using var game = Driver.Launch(new() { TapsPerSecond = 1 });
        var campaign = new Campaign(game, TextWriter.Null) { Until = new(1, 1, 6) };

        Assert.True(campaign.Run().Ok);
        Assert.Equal(18, campaign.Ledger.Won);
        // Later attempts may be lost, as long as 18 wins are reached in the end.
        Assert.All(campaign.Ledger.Attempts.Take(15), attempt => Assert.True(attempt.won, attempt.shift));
        Assert.InRange(campaign.Ledger.CoinsSpent, 1, campaign.Ledger.CoinsWon);
    }

    [Fact]
    public void Out_of_lives_the_campaign_waits_for_one_and_spends_nothing()
    {
        using var game = Driver.OnMap("1-1-1-2", _ => EnergyManager.Instance.UseEnergy(5));
        Assert.False(EnergyManager.Instance.CanUseEnergy());
        var campaign = new Campaign(game.Relaunch(), TextWriter.Null) { Until = new(1, 1, 1) };

        Assert.True(campaign.Run().Ok);
        Assert.Equal(2, campaign.Ledger.Won);
    }

    [Theory]
    [InlineData("1-1")]
    [InlineData("1-2")]
    [InlineData("1-3")]
    [InlineData("1-4")]
    [InlineData("2-1")]
    [InlineData("2-2")]
    public void A_restaurant_ends_with_a_shift_that_takes_both_speed_and_upgrades(string restaurant)
    {
        // Full upgrades win at 2.5 taps a second; taking away either the upgrades or the speed
        // must lose the same shift.
        Assert.Equal((true, false, false), (Wins("all", 2.5), Wins("none", 2.5), Wins("all", 1)));

        bool Wins(string upgrades, double rate) => ShiftTrial.Run($"{restaurant}-15-3", upgrades, new() { TapsPerSecond = rate }).won;
    }
}
