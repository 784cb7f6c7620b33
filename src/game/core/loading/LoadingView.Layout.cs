namespace LadleLane.Game;

partial class LoadingView
{
    const float ClothWidth = 1100, ClothCheck = 44;

    protected override void Build(Node root)
    {
        root.Order = 1;
        root.Fill().Hidden().With(
            Backdrop("title/backdrop"),
            imageLoading = Picture(null, 880, 660).At(0, -170).And(Fx.Bob(8, 2.6f)),
            Column(14,
                tips = Text("", Lettering.Prose).Within(ClothWidth, 96),
                ProgressBar(ClothWidth, out imageFill, progressText = Readout(), height: 68),
                RunningCloth()).Padded(64, 48).Backed("ui/panel").At(0, 345),
            loadingFailedPopup = Part(new LoadingFailedPopup()));
    }

    /// <summary>The bar is full long before a new package is ready, so this shows that the game is still at work.</summary>
    static Node RunningCloth() => Picture("ui/tablecloth-tile", ClothWidth, ClothCheck).And(new RawImageUVRectAnimation
    {
        xOffset = new(1, 0), xScale = new(ClothWidth / ClothCheck), speed = 1.5f, useLoop = true,
    });
}
