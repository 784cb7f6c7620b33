/*
 * Shows one dish slot of an order as two stacked buttons, one for a dish and one for an empty
 * place, of which ShowView leaves one active. The slot changes nothing itself: its clicks call the
 * OrderView, directly or through the dish picker's callback, and the OrderView then calls ShowView
 * again with the new dish.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>One place for a dish in an order's line.</summary>
sealed class FoodView(OrderView orderView) : View
{
    const float Width = 236, Height = 72;

    Node goFoodNotNull = null!, goFoodNull = null!, parentFood = null!;
    string food = "";

    static LevelEditor Editor => LevelEditor.Current;

    /// <summary>A dish that the kitchen has no model of shows as a warning, so that the designer can still swap or remove it.</summary>
    public void ShowView(string? food)
    {
        (goFoodNotNull.Active, goFoodNull.Active) = (food is not null, food is null);
        // Clearing comes before the null check, so that an emptied slot does not keep the last
        // dish's model.
        parentFood.DestroyChildren();
        if (food is null) return;
        this.food = food;
        var model = Editor.restaurantData.HasModel(food) ? Editor.restaurantData.SpawnFood(food) : Icon("ui/warning").Node;
        parentFood.With(
            Box(model).Scaled(0.52f).At(-80, 0),
            DishName(food, 134, Height - 4).Set(name => name.Align = TextAlign.Left).At(24, 0));
    }

    protected override void Build(Node root)
    {
        var remove = AsButton(OnRemove, Box(30, Height, Icon("editor/cross", 32))).Dock(Edge.Right);
        goFoodNotNull = AsButton(OnEdit, Box(Width, Height, parentFood = Box(), remove).Plated(Color.White, Palette.Sand));
        goFoodNull = AsButton(OnAdd, Box(Width, Height, Words("+", new(34, Palette.Wood))).Plated(Palette.Cream, Desk));
        root.Sized(Width, Height).With(goFoodNotNull, goFoodNull);
    }

    void OnAdd() => Editor.addFoodView.ShowView(orderView.AddFood, isEdit: false);

    /// <summary>
    /// The callback reads the food field when a dish is picked, not when the picker opens.
    /// </summary>
    void OnEdit() => Editor.addFoodView.ShowView(newFood => orderView.EditFood(food, newFood), isEdit: true);

    void OnRemove() => orderView.RemoveFood(food);
}
