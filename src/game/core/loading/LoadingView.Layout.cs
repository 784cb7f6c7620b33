namespace LadleLane.Game;

partial class LoadingView
{
    const float ClothWidth = 1100, ClothCheck = 44, PictureY = -180;

    /// <summary>Frames a restaurant's picture and sets it off from the street. The logo needs neither.</summary>
    Node postcard = null!;

    protected override void Build(Node root)
    {
        root.Order = 1;
        root.Fill().Hidden().With(
            Backdrop("title/backdrop"),
            postcard = Box(
                Widget(new Block { Color = Palette.Dim.WithAlpha(0.4f) }).Fill(),
                Picture("ui/panel", 890, 694).At(0, PictureY + 4)).Fill(),
            imageLoading = Picture(null, 800, 600).At(0, PictureY),
            Column(14,
                tips = Text("", Lettering.Prose).Within(ClothWidth, 96),
                ProgressBar(ClothWidth, out imageFill, progressText = Readout(), height: 68),
                RunningCloth()).Padded(64, 48).Backed("ui/panel").At(0, 360),
            loadingFailedPopup = Part(new LoadingFailedPopup()));
    }

    /// <summary>The bar is full long before a new package is ready, so this shows that the game is still at work.</summary>
    static Node RunningCloth() => Picture("ui/tablecloth-tile", ClothWidth, ClothCheck).And(new RawImageUVRectAnimation
    {
        xOffset = new(1, 0), xScale = new(ClothWidth / ClothCheck), speed = 1.5f, useLoop = true,
    });
}
