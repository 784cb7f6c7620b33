/*
 * Turns the free and the premium wheel on chosen slots and checks what is paid, what is sold and
 * when the next spin is free. Spin sets customIndex to fix the outcome, buys when the wheel is in
 * premium mode, and returns while the wheel still turns, so a test can interrupt it. Waiting for
 * OnSpinClick afterwards marks the end of a turn. The last test checks the weighted draw by
 * itself.
 */
using System.Globalization;

namespace LadleLane.Tests;

/// <summary>The free and the premium wheel.</summary>
public class LuckySpinTests
{
    /// <summary>
    /// Indexes that serve both as customIndex and as positions in slotTransformOb.
    /// </summary>
    const int SmallCoins = 0, BigCoins = 4, Respin = 6;

    static PlayerData Save => DataManager.Instance.playerData;

    static Driver AtTheWheel() => Driver.OnMap(Regular.Level).Tap("MapSpinButton/OnButtonClick");

    static Driver Spin(Driver game, int slot)
    {
        SpinWheelMain.Current.spinRewardHandler.customIndex = slot;
        // The mode is read before the tap. A premium spin first opens StoreSheet and turns only
        // after the purchase.
        var sells = SpinWheelMain.currentMode == SpinWheelMain.PREMIUM;
        game.Tap("OnSpinClick");
        return (sells ? game.Tap("StoreSheet/OnBuy") : game).Until(() => game.Get<SpinWheel>().isSpinning);
    }

    /// <summary>
    /// Accepts a thousands separator whatever the machine's culture, so "1,500" gives 1500.
    /// </summary>
    static int AmountOn(RewardSlot slot) => int.Parse(slot.rewardText.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>Whether its text runs level across the window, as it does on a wheel that is turning.</summary>
    static bool IsUpright(Node node) =>
        node.WorldMatrix is var world && MathF.Abs(world.M12) < 1e-3f * MathF.Abs(world.M11) && world.M11 > 0;

    [Fact]
    public void Both_wheels_pay_the_slot_under_the_needle_whatever_happens_while_they_turn()
    {
        using var game = AtTheWheel();
        // The first round uses the free spin and the second a bought one, so both wheels are
        // covered.
        foreach (var slot in new[] { BigCoins, SmallCoins })
        {
            var coins = Save.Coin;
            var promised = AmountOn(game.Get<SpinWheel>().slotTransformOb[slot]);
            Spin(game, slot).Wait(1);
            // Each prize reads level while the wheel turns, its amount clear of its picture.
            Assert.All(game.Get<SpinWheel>().slotTransformOb, each =>
            {
                Assert.True(IsUpright(each.rewardImage.Node) && IsUpright(each.rewardText.Node), each.rewardText.Text);
                Assert.False(Boxes.Of(each.rewardImage.Node).Overlaps(Boxes.Of(each.rewardText.Node)), each.rewardText.Text);
            });
            // Pressing back, leaving the game and a day's jump of the clock all happen during the
            // turn. None may stop it, close the view or change the prize.
            game.PressBack().Background().Clock(Regular.Day).Foreground().Wait(4.5f);
            Assert.True(game.Shows("LuckySpinView") && !MapScroller.Current.isInterectable);
            // The needle is at the top, so the slot with the smallest screen Y must show the
            // amount read before the spin.
            Assert.Equal(promised, AmountOn(game.Get<SpinWheel>().slotTransformOb.MinBy(each => each.Node.ScreenPosition.Y)!));

            game.Until("OnSpinClick");
            Assert.Equal(coins + promised, Save.Coin);
            // The day skipped during the free spin does not make the next one free, but the day
            // skipped during the bought one does.
            Assert.Equal(slot == BigCoins ? SpinWheelMain.PREMIUM : SpinWheelMain.FREE, SpinWheelMain.currentMode);
        }
        Assert.True(game.PressBack().Wait(2).Get<MapScroller>().isInterectable);
        // Only the second round is a purchase, so each event appears once.
        Assert.Equal(["IAP_Successfull", "PremiumSpin_Successfull"],
            game.FirebaseEvents().Select(line => line.Split(' ')[0]).Where(name => name is "IAP_Successfull" or "PremiumSpin_Successfull"));
    }

    [Theory]
    [InlineData(SpinWheelMain.FREE)]
    [InlineData(SpinWheelMain.PREMIUM)]
    public void A_spin_cut_short_turns_again_at_the_next_launch_and_pays_the_same_prize_once(bool mode)
    {
        using var game = AtTheWheel();
        // The free spin has to be used up before the wheel sells one. The expected total is taken
        // after that payment.
        if (mode == SpinWheelMain.PREMIUM) Spin(game, SmallCoins).Until("OnSpinClick");
        var expected = Save.Coin + AmountOn(game.Get<SpinWheel>().slotTransformOb[SmallCoins]);

        // The game ends two seconds into the turn. At the next launch the wheel opens and turns
        // without a tap or a second purchase, and the launch after that pays nothing more.
        Spin(game, SmallCoins).Wait(2).Relaunch().PlayToMap().Until("LuckySpinView").Until("OnSpinClick");
        Assert.Equal((expected, SpinWheelMain.PREMIUM), (Save.Coin, SpinWheelMain.currentMode));
        game.Relaunch().PlayToMap().Wait(10);
        Assert.Equal((expected, false), (Save.Coin, game.Shows("LuckySpinView")));
    }

    [Theory]
    [InlineData("working", "StoreSheet/OnCancel")]
    [InlineData("declining", "StoreSheet/OnBuy")]
    public void A_premium_spin_that_is_not_paid_for_does_not_turn_and_stays_on_sale(string store, string answer)
    {
        using var game = Driver.OnMap(Regular.Level, options: new RunOptions().WithSetting("store", store));
        // The first spin uses up the free one, and the second tap opens the store, which is
        // cancelled or declines.
        Spin(game.Tap("MapSpinButton/OnButtonClick"), SmallCoins).Until("OnSpinClick").Tap("OnSpinClick").Tap(answer).Wait(1);
        Assert.False(game.Get<SpinWheel>().isSpinning);
        Assert.Empty(Save.stats.iapPurchased);
        game.Tap("OnSpinClick").Until("StoreSheet");
    }

    [Fact]
    public void A_respin_is_free_even_after_a_relaunch_and_time_away_counts_towards_the_next_free_spin()
    {
        using var game = AtTheWheel();
        Assert.Equal("Free spin!", Spin(game, Respin).Until("OnSpinClick").TextOf("OnSpinClick"));
        game.Relaunch().PlayToMap().Tap("MapSpinButton/OnButtonClick");
        Assert.Equal("Free spin!", game.Until("OnSpinClick").TextOf("OnSpinClick"));
        Spin(game, SmallCoins).Until("OnSpinClick").Background().Clock(3 * 3600).Foreground();
        // Three hours away leave just under five, so a free spin comes every eight hours and time
        // in the background counts.
        Assert.StartsWith("04:59:", game.Get<LuckySpinView>().panelTimerText.Text);

        // Lands 40 seconds before the spin is due, so the button still sells until the wait below
        // has passed.
        game.Clock(5 * 3600 - 40).Relaunch().PlayToMap().Tap("MapSpinButton/OnButtonClick").Until("OnSpinClick");
        Assert.StartsWith("Spin", game.TextOf("OnSpinClick"));
        Assert.Equal("Free spin!", game.Wait(40).TextOf("OnSpinClick"));
    }

    /// <summary>
    /// The first weight is 0.5 of a sum of 0.9, about 0.556 of the draws. When all weights are 0,
    /// the first index is drawn each time.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.3f, 0.1f }, 50 / 90.0)]
    [InlineData(new[] { 0f, 0f, 0f }, 1)]
    public void Weights_count_relative_to_their_sum(float[] weights, double shareOfFirst)
    {
        // A fixed seed makes the 5000 draws repeatable, so the tolerance cannot fail by chance.
        Dice.Seed(1);
        var share = Enumerable.Range(0, 5000).Count(_ => ProbabilityController.GetRandom(weights) == 0) / 5000.0;
        Assert.Equal(shareOfFirst, share, tolerance: 0.02);
    }
}
