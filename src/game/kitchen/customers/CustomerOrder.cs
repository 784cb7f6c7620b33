namespace LadleLane.Game;

/// <summary>The dishes that one customer wants; a dish may be wanted more than once.</summary>
public sealed class CustomerOrder
{
    public List<Food> foods = [];

    public CustomerOrder Clone() => new() { foods = [.. foods] };
}
