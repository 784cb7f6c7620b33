namespace LadleLane.Game;

partial class WorldSelectionUIItem
{
    const float Width = 440, Height = 480;

    Label worldName = null!, keyText = null!;
    Image worldImage = null!;
    Node card = null!, localImage = null!, keyObject = null!, selected = null!;
    TapAwayTip bubbleTip = null!;

    /// <summary>The tile after the last world.</summary>
    public static Node ComingSoon() => Box(Width, Height, Postcard("map/world-soon"), Heading("Coming soon")).Backed("ui/inset-well");

    protected override void Build(Node root)
    {
        keyObject = Amount("ui/key", keyText = Readout(), 60).At(0, 172);
        selected = Art("map/player-pin").At(130, -70).Scaled(0.8f).And(Fx.Bob());
        card = Box(Width, Height, worldImage = Postcard(null), worldName = Heading(""), keyObject, selected).Backed("ui/card");

        var shade = Box(Width - 12, Height - 20).At(0, -4).With(new Block { Color = Palette.Slate.WithAlpha(0.5f), CornerRadius = 36 });
        localImage = Tap(OnLockClick, Box(Width, Height, shade, Icon("ui/lock", 150))).Set(cover => cover.PressedScale = 1);
        var tip = Text("Win every key of the world before it!", Lettering.Small).Within(320);
        bubbleTip = Part(new TapAwayTip(Bubble.Above(tip))).At(0, -76);
        root.Sized(Width, Height).With(Tap(OnWorldClick, card), localImage, bubbleTip);
    }

    static Image Postcard(Sprite? picture) => Picture(picture, 390, 285).At(0, -74);

    static Label Heading(string term) => Text(term, Lettering.Heading).AtMost(Width - 60).At(0, 108);
}
