namespace LadleLane.Game;

partial class WorldSelectionUIItem
{
    const float Width = 440, Height = 480;

    Label worldName = null!, keyText = null!;
    Image worldImage = null!;
    Node card = null!, locked = null!, keyObject = null!, selected = null!;
    TapAwayTip bubbleTip = null!;

    /// <summary>The tile after the last world.</summary>
    public static Node ComingSoon() => Box(Width, Height, Postcard("map/world-soon"), Heading("Coming soon")).Backed("ui/inset-well");

    protected override void Build(Node root)
    {
        keyObject = Amount("ui/key", keyText = Readout(), 60).At(0, 172);
        selected = Art("map/player-pin").At(130, -70).Scaled(0.8f).And(Fx.Bob());
        // A locked world greys over and shows a padlock, both part of its card, which a press answers with the tip.
        var shade = Box(Width - 12, Height - 20).At(0, -4).With(new Block { Color = Palette.Slate.WithAlpha(0.5f), CornerRadius = 36 });
        locked = Box(Width, Height, shade, Icon("ui/lock", 150));
        // The tip hangs below the name, where an open world shows its keys, and leaves the postcard in sight.
        var tip = Text("Win every key of the world before it!", Lettering.Small).Within(360);
        bubbleTip = Part(new TapAwayTip(Bubble.Below(tip))).At(0, 130);
        card = Box(Width, Height, worldImage = Postcard(null), worldName = Heading(""), keyObject, selected, locked, bubbleTip.Node)
            .Backed("ui/card");
        root.Sized(Width, Height).With(Tap(OnWorldClick, card));
    }

    static Image Postcard(Sprite? picture) => Picture(picture, 390, 285).At(0, -74);

    static Label Heading(string term) => Text(term, Lettering.Heading).AtMost(Width - 60).At(0, 108);
}
