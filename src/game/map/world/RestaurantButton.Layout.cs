namespace LadleLane.Game;

partial class RestaurantButton
{
    /// <summary>It stands with the middle of its bottom edge on the object.</summary>
    public required Sprite building;

    /// <summary>The middle of the board that carries its name, from the object.</summary>
    public Vector2 sign;

    public float signWidth = 270;

    Node goDownload = null!, goUpgrade = null!, goLocked = null!;
    Label textKey = null!;

    protected override void Build(HitArea tapArea)
    {
        var size = building.Size;
        var name = Text(Catalogue.GetRestaurantName(level.world, level.restaurant), Lettering.White(42)).AtMost(signWidth);
        goUpgrade = Marker("ui/upgrade-arrow", Text("Upgrade"));
        goDownload = Marker("ui/download", Text("Download"));
        goLocked = Marker("ui/lock", textKey = Readout());

        // A restaurant still ahead comes in from the right, so its left shoulder is the first to clear the side buttons.
        var shoulder = size.X * 0.45f;
        var markers = Box(goUpgrade.At(shoulder, 0), goDownload.At(-shoulder, 0), goLocked.At(-shoulder, 0));

        // The foot is left free for the levels and their keys that stand before it.
        tapArea.Area = new Rect(-size.X * 0.52f, -size.Y * 0.96f, size.X * 1.08f, size.Y * 0.82f);
        PressedScale = 0.97f;
        Node.Named($"Restaurant-{level.world}-{level.restaurant}").With(
            Picture(building, size.X, size.Y).At(0, -size.Y / 2),
            name.At(sign.X, sign.Y),
            markers.At(0, -size.Y * 0.86f).With(Fx.Bob(6, 2.6f)));
    }

    static Node Marker(Sprite icon, Label caption) =>
        Icon("ui/button-round", 100).Holding(Icon(icon, 64).At(0, -3), Caption(caption, 200).Pin(Edge.Bottom, 0, 2)).Hidden();
}
