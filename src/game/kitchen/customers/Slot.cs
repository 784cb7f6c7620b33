namespace LadleLane.Game;

/// <summary>A place at the counter. It is taken from the moment a customer heads for it until that customer starts to leave.</summary>
public sealed class Slot : Component
{
    public Customer? customer;

    public void SetBusy(Customer occupant) => customer = occupant;

    public void SetFree() => customer = null;

    public bool IsFree() => customer is null;

    public bool CanServeFood(Food food) => customer?.CanServeFood(food) == true;
}
