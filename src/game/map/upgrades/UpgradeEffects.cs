namespace LadleLane.Game;

/// <summary>An item at its step, and beside it at the next if there is one: its picture, and a line for each effect that it has.</summary>
public sealed class UpgradeEffects : View
{
    static readonly (UpgradeType Type, string Icon, string Term)[] Kinds =
    [
        (UpgradeType.Price, "ui/coin", "Coins earned"),
        (UpgradeType.Dish, "ui/dish", "How many at once"),
        (UpgradeType.CookTime, "ui/clock", "Seconds to make"),
    ];

    public void Show(UpgradeItem item)
    {
        var step = item.levelIndex;
        var hasNext = step < item.LastStep;
        Node.DestroyChildren();
        Node.With(hasNext ? Row(16, Look(item, step), Arrow(84), Look(item, step + 1)).InReadingOrder() : Look(item, step));
        foreach (var (type, icon, term) in Kinds)
        {
            if (item.upgradeData.GetUpgrade(type) is not { } effect) continue;
            var values = Row(16, Value(effect.GetValue(step), Palette.Ink)).Sized(220, 0).InReadingOrder();
            if (hasNext) values.With(Arrow(44), Value(effect.GetValue(step + 1), Palette.Forest));
            var caption = Text(term).Within(400, 60).Set(label => label.Align = Localization.IsRightToLeft ? TextAlign.Right : TextAlign.Left);
            Node.With(Row(20, Icon(icon, 64), caption, values).InReadingOrder().Padded(28, 8).Backed("ui/inset-well").Named(type.ToString()));
        }
    }

    protected override void Build(Node root) => root.With(new Stack { Axis = Axis.Vertical, Gap = 12 });

    static Node Look(UpgradeItem item, int step) => Column(4, Picture(item.PictureAt(step), 280, 200), item.Stars(step, 52)).Padded(10, 6);

    static Label Value(int value, Color colour) => Readout(new TextStyle(52, colour)).Set(label => label.SetNumber(value));

    /// <summary>An arrow from the step now to the next, which points the way the player reads.</summary>
    static Node Arrow(float size) => Icon("ui/upgrade-arrow", size).Node.Set(arrow => arrow.Rotation = Localization.IsRightToLeft ? -90 : 90);
}
