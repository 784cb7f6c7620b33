/*
 * Draws one order as a number, a fixed row of dish slots and a remove button, and carries out the
 * edits that the slots ask for. Changes end in Become, which stores the list, redraws the slots or
 * has the page drop the row, and then has the economy recomputed.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>One line of the order list. Every change to it refreshes the economy.</summary>
public sealed class OrderView(LevelEditingView levelEditingView, Order order) : View
{
    public const float Width = 812;

    public readonly Order order = order;

    FoodView[] foodViews = [];
    Label textNumber = null!;

    public void SetNumber(int number)
    {
        Node.Name = $"Order-{number}";
        textNumber.SetNumber(number);
    }

    public void AddFood(string food) => Become(LevelEditor.Current.restaurantData.InDisplayOrder(order.ids.Append(food)));

    /// <summary>
    /// Takes out the first match, so of two equal dishes one stays.
    /// </summary>
    public void RemoveFood(string food) => Become(order.ids.Set(ids => ids.Remove(food)));

    public void EditFood(string oldFood, string newFood)
    {
        // Removed directly rather than through RemoveFood, which would drop a one-dish order as
        // empty before the new dish arrives.
        order.ids.Remove(oldFood);
        AddFood(newFood);
    }

    protected override void Build(Node root)
    {
        foodViews = [.. Enumerable.Range(1, OrderGenerator.MostDishes).Select(number => Part(new FoodView(this)).Named($"Slot-{number}"))];
        root.With(new Stack { Gap = 6, MinimumSize = new(Width, 0) })
            .With([textNumber = Cell("", 40, Strong, TextAlign.Centre), .. foodViews.Select(slot => slot.Node)])
            .With(AsButton(OnRemove, Icon("kitchen/dustbin-closed", 40)).Named("OnRemoveOrder"));
        RefereshView();
    }

    void OnRemove() => Become([]);

    void Become(List<string> ids)
    {
        order.ids = ids;
        if (ids is []) levelEditingView.RemoveOrderView(this);
        else RefereshView();
        levelEditingView.RefereshEconomy();
    }

    void RefereshView()
    {
        // Past the end of the list the dish is null: two dishes leave the third slot empty.
        foreach (var (index, slot) in foodViews.Index()) slot.ShowView(order.ids.ElementAtOrDefault(index));
    }
}
