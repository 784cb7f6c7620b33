namespace LadleLane.Game;

/// <summary>The lollipops that fly into the jar when a batch is collected.</summary>
static class LolipopFlight
{
    const int Count = 5;

    /// <summary>Add it last, so that they fly above the rest.</summary>
    public static MoveToTargetAnimation Between(Node from, Node to)
    {
        Node[] icons = [.. Enumerable.Range(0, Count).Select(_ => Icon("ui/booster-lollipop", 96).Node.Hidden())];
        return Widget(new MoveToTargetAnimation { objects = icons, initialPos = from, endPos = to, speed = 0.45f }).Fill().Holding(icons);
    }
}
