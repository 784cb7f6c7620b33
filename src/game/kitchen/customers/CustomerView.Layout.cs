/*
 * Builds the order bubble and fits it to the number of dishes still wanted. Build makes the nodes
 * once, with an entry for each possible dish; UpdatePosition then picks paper, bar height and rows
 * when a customer comes and again after served dishes have landed.
 */
namespace LadleLane.Game;

// Everything is measured from the top left corner of the bubble's paper.
public sealed partial class CustomerView
{
    const int BubbleOrder = FoodView.FirstDishOrder - 10;
    const float DishX = 68;

    static readonly Curve curveOrder = Curve.Overshoot;
    static readonly Vector2 Tail = new(-28, 130);

    /// <summary>The bubble for one, two and three dishes.</summary>
    static readonly (string Paper, float BarHeight, float[] DishY)[] Shapes =
    [
        ("kitchen/order-bubble-1", 114, [73]),
        ("kitchen/order-bubble-2", 206, [68, 172]),
        ("kitchen/order-bubble-3", 298, [62, 165, 268]),
    ];

    public Node goOrder = null!, goLike = null!;

    /// <summary>The top of what is left in the patience bar.</summary>
    public Node goPatientTop = null!;

    readonly Sprite spriteSmile = "kitchen/patience-fill-smile";
    readonly Sprite spriteNormal = "kitchen/patience-fill-normal";
    readonly Sprite spriteAngry = "kitchen/patience-fill-angry";
    readonly List<FoodView> foodViews = [.. Enumerable.Range(0, LongestOrder).Select(_ => new FoodView())];

    SpriteRenderer paper = null!;
    Image bar = null!, srPatientFill = null!, srPatientAlert = null!;
    ParticleSystem arrival = null!;

    /// <summary>Closes the bubble up around the dishes that are left.</summary>
    public void UpdatePosition()
    {
        // Needs one to three entries; an empty list would give index -1, so DoServe hides the
        // bubble instead. Going from three dishes to two picks Shapes[1]: bar height 206, rows at
        // 68 and 172.
        var shape = Shapes[currentFoodViews.Count - 1];
        paper.Sprite = shape.Paper;
        bar.Sized(30, shape.BarHeight);
        // Rows follow the place in the list, so later dishes move up.
        foreach (var (i, entry) in currentFoodViews.Index()) entry.go.At(DishX, shape.DishY[i]);
    }

    protected override void Build(Node root)
    {
        // The height stays 0 until UpdatePosition sets it. goPatientTop is pinned to the bottom,
        // and SetPatient lifts it by the share: half of 206 is 103.
        bar = Picture("kitchen/patience-track", 30, 0).Dock(Edge.TopLeft, 129, 16).Holding(
            srPatientFill = Widget(new Image { Sprite = spriteSmile, FillMethod = FillMethod.Vertical }).Fill(),
            srPatientAlert = Widget(new Image { Sprite = "kitchen/patience-alert" }).Fill(),
            goPatientTop = Box().Pin(Edge.Bottom));
        goLike = Icon("ui/like", 58).At(140, -2).And(Fx.Bob(5, 1.2f));
        paper = Art(Shapes[0].Paper).At(-Tail.X, -Tail.Y).Holding([bar, goLike, .. foodViews.Select(entry => entry.go)]);
        // The paper's offset cancels Tail at full scale, so the bubble grows and shrinks around
        // its tail.
        goOrder = Box(paper).At(Tail.X, Tail.Y).Scaled(GoOrderScale).Hidden().Named("Order").With(new KeepClear { ByPictures = true, InScene = true });
        // Kept outside goOrder, so hiding or scaling the bubble leaves the burst alone.
        arrival = Widget(Fx.SparkleBurst(80, 8));
        arrival.Node.Order = FlyingDishOrder;
        root.With(goOrder, arrival).Order = BubbleOrder;
    }
}
