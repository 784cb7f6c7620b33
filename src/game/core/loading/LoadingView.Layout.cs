namespace LadleLane.Game;

partial class LoadingView
{
    protected override void Build(Node root)
    {
        root.Order = 1;
        root.Fill().Hidden().With(
            Backdrop("title/backdrop"),
            imageLoading = Picture(null, 880, 660).At(0, -170),
            Column(16,
                tips = Text("", Lettering.Prose).Within(1100, 96),
                ProgressBar(1100, out imageFill, progressText = Readout(), height: 68)).Padded(64, 52).Backed("ui/panel").At(0, 350),
            loadingFailedPopup = Part(new LoadingFailedPopup()));
    }
}
