/*
 * Plays short shifts in a driven game and checks what each booster does, what it costs and when it
 * is refused. Most tests set up a shift and a stock, use a booster through the Driver, let game
 * time pass and then compare the stock with the shift's counters. Level and Stock read the running
 * game, so they are valid only while a Driver is open.
 */
using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Tests;

/// <summary>The boosters in a shift.</summary>
public sealed class BoosterTests
{
    static GameplayManager Level => GameplayManager.Current;

    [Fact]
    public void A_lollipop_refills_one_customer_and_a_second_one_meanwhile_costs_nothing()
    {
        using var game = Play(Shift(1), save => save.SetBoosterQuantity(BoosterType.Lollipop, 2)).Wait(50);
        var customer = Waiting[0];
        Assert.Equal(CustomerMood.Angry, customer.character.currentMood);

        // The second use comes while the first one's animation still runs, so only one of the two
        // lollipops is spent.
        game.UseBooster(BoosterType.Lollipop).UseBooster(BoosterType.Lollipop).Until(() => !customer.isLolipopAnimRunning).Wait(1);

        Assert.Equal((1, CustomerMood.Smile), (Stock(BoosterType.Lollipop), customer.character.currentMood));
        // One second of waiting has passed since the refill, which puts the value 1 below a full
        // 60.
        Assert.Equal(59, customer.currentPatient, tolerance: 0.1);
    }

    [Theory]
    [InlineData(BoosterType.WonderDish, 1)]
    [InlineData(BoosterType.Zestro, 3)]
    public void A_serving_booster_serves_whole_orders_without_a_combo_and_is_kept_at_an_empty_counter(BoosterType booster, int served)
    {
        using var game = Enter(Shift(3, shift => shift.orders = [Order(Burger, Lemonade, Burger)]));
        // No customer stands at the counter yet, so this use must leave the stock at 3.
        game.UntilGone(nameof(GoalStripView)).UseBooster(booster);
        Assert.Equal(3, Stock(booster));

        game.UntilWaiting(3).UseBooster(booster).Wait(1.2f);

        // Each order has three dishes: one customer served gives 3 dishes and leaves 2 customers,
        // three give 9 and leave none.
        Assert.Equal((2, 3 * served, 3 - served, 0), (Stock(booster), Level.dish, Level.RemainingCustomer, Level.totalCoinsFromCombo));
    }

    [Fact]
    public void A_booster_in_flight_at_the_end_does_not_bring_its_customer_back()
    {
        using var game = Play(Shift(2, shift => shift.specialConstraint = LevelSpecialConstraint.NoDustbin));

        // Zestro is still on its way when the binned bun breaks the rule, and refusing the second
        // chance ends the shift under it.
        game.UseBooster(BoosterType.Zestro).TrashBun().Tap("SecondChanceView/OnClose").Wait(10);

        Assert.Equal(0, Level.RemainingCustomer);
        // The "or" joins the two types inside the pattern, so IsLive applies to both.
        Assert.DoesNotContain(Scenes.FindAll<Component>(), left => left is Customer or InGameBoostersAnimatiosn && left.IsLive);
    }

    /// <summary>
    /// Buying puts the booster to work at once: one dish is served and 2 of the pack's 3 remain.
    /// </summary>
    [Theory]
    [InlineData("OnBuyClick", 2, 1)]
    [InlineData("OnCloseClick", 0, 0)]
    public void An_empty_booster_offers_a_pack_and_the_shift_resumes_either_way(string answer, int stock, int dishes)
    {
        using var game = Play(Shift(2), save => save.SetBoosterQuantity(BoosterType.WonderDish, 0));
        game.UseBooster(BoosterType.WonderDish);
        Assert.Equal(0, GameTime.Scale);

        game.Tap($"BoosterPurchaseView/{answer}").Wait(2);

        Assert.Equal((1, stock, dishes), (GameTime.Scale, Stock(BoosterType.WonderDish), Level.dish));
    }

    [Fact]
    public void A_locked_booster_takes_no_taps()
    {
        using var game = Play(Shift(1), level: "1-1-2");
        game.UseBooster(BoosterType.Zestro).Wait(2);
        Assert.Equal((3, 0), (Stock(BoosterType.Zestro), Level.dish));
    }

    [Fact]
    public void Boosters_picked_in_a_pause_are_spent_once_and_work_at_once()
    {
        using var game = Play(Shift(2));
        // BurnProof is picked twice, which takes the pick back, so its stock stays at 3 while the
        // others fall to 2.
        game.AddBoosters(BoosterType.DoubleCoin, BoosterType.InstantCook, BoosterType.Waiter, BoosterType.BurnProof, BoosterType.BurnProof);
        Assert.Equal([3, 2, 2, 2], BoostersData.PreLevel.Select(Stock));

        // InstantCook has the patty ready in half a second, and the burger is served without a tap
        // on the plate.
        game.LayBun().StartPatty().Wait(0.5f).Tap(Pan.Node);
        Assert.Equal(2 * GameplayManager.CoinPerDish, Level.totalCoinsFromServe);

        // DoubleCoin is already active and is not charged again; BurnProof is now spent, and the
        // patty stays cooked through 30 seconds.
        game.AddBoosters(BoosterType.DoubleCoin, BoosterType.BurnProof).StartPatty().Wait(30);
        Assert.Equal(CookingToolState.Cooked, Pan.state);
        Assert.Equal([2, 2, 2, 2], BoostersData.PreLevel.Select(Stock));
    }

    static int Stock(BoosterType booster) => DataManager.Instance.playerData.GetBoosterData(booster).quantity;
}
