using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>The order generator's dialog: how many orders, how many dishes in each on average, and how often each dish.</summary>
public sealed class AddOrdersView : EditorScreen
{
    const int InitOrders = 10, MostOrders = 50;
    const float SliderWidth = 460;

    List<AddOrdersItemView> items = [];
    TileGrid parent = null!;
    NumberField ifOrderCount = null!;
    Slider sliderFoodDensity = null!;
    Label[] foodValues = [];
    Label textFoodCount = null!;
    Action<List<Order>> onAdd = null!;

    int? FoodCount => ifOrderCount.Whole is { } count ? (int)MathF.Round(sliderFoodDensity.Value * count) : null;

    public void ShowView(Action<List<Order>> onAdd)
    {
        this.onAdd = onAdd;
        items = Editor.restaurantData.GetUnlockedFoods(Editor.level).ConvertAll(food => Part(new AddOrdersItemView(food.id)));
        parent.Refill(items.ConvertAll(item => item.Node));
        Set(InitOrders, Editor.GetCurrentPreset().GetOrderDensity());
        Activate();
    }

    /// <summary>
    /// Fills in the open dialog and presses its button. The density is taken after the count is clamped, so that fewer orders
    /// still share the whole dish total as far as three to an order allow.
    /// </summary>
    public void AddAtOnce(int orderCount, int dishTotal)
    {
        var count = Math.Clamp(orderCount, 1, MostOrders);
        Set(count, Math.Clamp(dishTotal / (float)count, 1, OrderGenerator.MostDishes));
        OnAdd();
    }

    public override void OnBack() => OnCancel();

    protected override void Build(Node root)
    {
        foodValues = [.. Enumerable.Range(0, OrderGenerator.MostDishes).Select(Tick)];
        sliderFoodDensity = Gauge(OnFoodDensityChange, SliderWidth, 1, OrderGenerator.MostDishes);
        root.Dialog(Words("Generate orders"),
            Row(Margin,
                Words("Orders"), ifOrderCount = Integer(OnOrderCountChange), Space(Margin),
                Words("Dishes"), textFoodCount = Cell("", 70, Lettering.Ink(30)).Named("FoodCount"),
                sliderFoodDensity.Holding([.. foodValues.Select(tick => tick.Node)])),
            Space(4),
            Words("A dish's weight is its share of the mix; 0 leaves it out.", Faint),
            parent = Part(new TileGrid()),
            Row(Margin, Command("Cancel", OnCancel), MainCommand("Add", OnAdd)));

        static Label Tick(int index) => Words("", Faint).Pin(new(index / (OrderGenerator.MostDishes - 1f), 1), 0, 16);
    }

    void Set(int orderCount, float density)
    {
        ifOrderCount.Show(orderCount);
        sliderFoodDensity.Value = density;
        OnOrderCountChange();
    }

    void OnOrderCountChange()
    {
        ifOrderCount.Clamp(1, MostOrders);
        SetFoodValues();
        SetFoodCount();
    }

    /// <summary>A count that is no number leaves the figures blank, since nothing can be added then.</summary>
    void SetFoodValues()
    {
        foreach (var (index, label) in foodValues.Index()) label.Text = $"{(index + 1) * ifOrderCount.Whole}";
    }

    void OnFoodDensityChange(float density) => SetFoodCount();

    void SetFoodCount() => textFoodCount.Text = $"{FoodCount}";

    void OnAdd()
    {
        if (ifOrderCount.Whole is not { } orderCount || FoodCount is not { } dishCount) return;
        if (items.Exists(item => item.Weight is null) || !items.Exists(item => item.Weight > 0)) return;
        onAdd(OrderGenerator.Deal(Editor.restaurantData, items.ConvertAll(item => (item.food, item.Weight!.Value)), orderCount, dishCount));
        HideView();
    }

    void OnCancel() => HideView();
}

/// <summary>One dish of the generator, with its weight.</summary>
sealed class AddOrdersItemView(string food) : View
{
    public readonly string food = food;

    NumberField ifWeight = null!;

    public int? Weight => ifWeight.Whole;

    protected override void Build(Node root)
    {
        root.Named(food).With(new Stack { Axis = Axis.Vertical, Padding = new(6, Gap) }).Plated(Paper, Palette.Sand)
            .With(DishCard(LevelEditor.Current.restaurantData.SpawnFood(food), food), ifWeight = Integer(OnWeightChange));
        ifWeight.Show(1);
    }

    void OnWeightChange() => ifWeight.Clamp(0);
}
