/*
 * Plays short shifts at the Burger Hatch and checks who stands waiting, what they order and when
 * they leave. Each test sets the shift up first, moves the game on through its driver, then reads
 * the live managers and waiting guests, so its checks must come before the game is disposed.
 */
using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Tests;

/// <summary>The stream of customers, their orders and their patience.</summary>
public sealed class CustomerTests
{
    [Fact]
    public void Customers_fill_the_counter_in_different_looks_take_the_orders_in_turn_and_stop_at_the_budget()
    {
        var shift = Shift(6, s => (s.initCustomers, s.customerPatient, s.orders) = (7, 5, [Order(Burger), Order(Burger, Lemonade)]));
        using var game = Play(shift);
        Assert.Equal(4, Waiting.DistinctBy(guest => guest.character.index).Count());
        // Two orders taken in turn by four guests give 1, 2, 1 and 2 dishes; sorting makes their
        // places at the counter irrelevant.
        Assert.Equal([1, 1, 2, 2], Waiting.Select(guest => guest.view.currentFoodViews.Count).Order());

        game.Until(nameof(AddMoreCustomerView));

        Assert.Equal((0, 0), (GameplayManager.Current.RemainingCustomer, CustomerManager.Current.customer));
    }

    [Fact]
    public void Extra_customers_of_a_tutorial_do_not_make_the_stream_endless()
    {
        using var game = Play(Shift(1));
        var customers = CustomerManager.Current;
        customers.GenerateCustomer(customers.GetFreeSlot()!, customers.GetSpawnPoint(), customers.GetSpawnPoint(), patient: 60);

        game.Wait(20);

        // The shift's one customer and the extra one make two; a third would mean that the stream
        // had run on.
        Assert.Equal(2, Waiting.Count);
    }

    [Fact]
    public void A_dish_goes_to_the_least_patient_and_refills_one_who_wants_more()
    {
        using var game = Play(Shift(2, shift => (shift.initCustomers, shift.orders) = (1, [Order(Burger, Burger)])));
        var first = Waiting[0];

        // The second guest must be there first, or the dish would have no choice to make.
        game.UntilWaiting(2).ServeBurger().Wait(1);

        Assert.Single(first.order.foods);
        Assert.Single(first.view.currentFoodViews);
        Assert.InRange(first.currentPatient, 58, 60);
    }

    [Theory]
    [InlineData("1-1-5", true)]
    [InlineData("1-1-5-2", false)]
    [InlineData("1-1-6", false)]
    public void Nobody_gives_up_on_the_first_shift_of_the_first_five_levels(string level, bool stays)
    {
        using var game = Play(Shift(1, shift => shift.customerPatient = 2), level: level);
        game.Wait(3);
        Assert.Equal(stays, Waiting.Count == 1);
    }
}
