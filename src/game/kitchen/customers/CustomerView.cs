namespace LadleLane.Game;

/// <summary>The bubble beside a customer: the dishes still wanted, the patience bar and the like.</summary>
public sealed partial class CustomerView : View
{
    public const int LongestOrder = 3;

    const float GoOrderScale = 0.95f, ShowSeconds = 0.2f, HideSeconds = 0.1f, CheckMarkSeconds = 0.2f;
    const int FlyingDishOrder = 400;

    /// <summary>The entries that still show a dish.</summary>
    public readonly List<FoodView> currentFoodViews = [];

    /// <summary>From the walk-in until the bubble has gone; the customer does not walk off before that.</summary>
    public bool isLeaveAnimationRunning = true;

    bool isLikeLevel;
    int dishesArriving;
    Routine? resizing;

    /// <summary>The middle of the bubble on the screen.</summary>
    public Vector2 BubblePosition => Node.ScreenPosition + paper.Sprite!.Bounds.Centre;

    public void OnComing(Customer customer)
    {
        isLeaveAnimationRunning = true;
        isLikeLevel = GameplayManager.Current.levelData.goal == LevelGoal.Likes;
        foreach (var (i, food) in customer.order.foods.Index())
        {
            foodViews[i].Init(food, i);
            currentFoodViews.Add(foodViews[i]);
        }
        UpdatePosition();
    }

    public void ShowOrder() => Resize(DoShowOrder());

    public void HideOrder() => Resize(DoHideOrder());

    /// <summary>Shows a share of patience, from 0 to 1.</summary>
    public void SetPatient(float val)
    {
        var mood = Customer.MoodAt(val);
        srPatientFill.FillAmount = val;
        srPatientFill.Sprite = mood switch { CustomerMood.Smile => spriteSmile, CustomerMood.Normal => spriteNormal, _ => spriteAngry };
        srPatientAlert.Alpha = mood == CustomerMood.Angry ? (float)Math.Abs(Math.Sin(5 * GameTime.Now)) : 0;
        goPatientTop.Position = new(0, -val * srPatientFill.Node.Box.Height);
        SetActiveLike(mood == CustomerMood.Smile);
    }

    /// <summary>Ticks the dish off, and answers where on the screen the goal's badge sets off from.</summary>
    public Vector2 OnFoodServed(Food food, Servable? servable)
    {
        if (GetFoodView(food) is not { } entry) return default;
        currentFoodViews.Remove(entry);
        Start(DoServe(entry, food, servable));
        return (isLikeLevel ? goLike : entry.go).ScreenPosition;
    }

    /// <summary>A served customer's bubble goes once its last dish has arrived.</summary>
    public void OnLeaving(CustomerLeavingReason reason)
    {
        if (reason == CustomerLeavingReason.TimeOut) HideOrder();
    }

    public FoodView? GetFoodView(Food food) => currentFoodViews.Find(entry => entry.food == food);

    void SetActiveLike(bool isActive) => goLike.Active = isLikeLevel && isActive;

    void Resize(IEnumerator<Wait> steps)
    {
        resizing?.Stop();
        resizing = Start(steps);
    }

    IEnumerator<Wait> DoShowOrder()
    {
        goOrder.Active = true;
        foreach (var t in Progress.OverGameTime(ShowSeconds))
        {
            goOrder.Scale = new(GoOrderScale * curveOrder[t]);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> DoHideOrder()
    {
        foreach (var t in Progress.OverGameTime(HideSeconds))
        {
            goOrder.Scale = new(GoOrderScale * curveOrder[1 - t]);
            yield return Wait.Frame;
        }
        goOrder.Hidden().Scaled(GoOrderScale);
        currentFoodViews.ForEach(entry => entry.Hide());
        currentFoodViews.Clear();
        isLeaveAnimationRunning = false;
    }

    IEnumerator<Wait> DoServe(FoodView entry, Food food, Servable? servable)
    {
        dishesArriving++;
        if (servable is not null)
        {
            var dish = FoodView.SpawnModel(food, FlyingDishOrder);
            var landing = Node.WorldPosition + entry.go.Position;
            yield return Wait.For(FoodMoveAnimation.Current.MoveItem(dish, servable.Node.WorldPosition, landing));
            ObjectPool.Recycle(dish);
        }
        entry.Hide();
        entry.goCheckMark.Active = true;
        arrival.At(entry.go.Position.X, entry.go.Position.Y).Play();
        yield return Wait.Seconds(CheckMarkSeconds);
        entry.goCheckMark.Active = false;

        // The bubble keeps its shape while another dish is still flying to its old place.
        if (--dishesArriving > 0) yield break;
        if (currentFoodViews.Count > 0) UpdatePosition();
        else HideOrder();
    }
}
