/*
 * Builds the download panel's node tree once and fills the fields that the rest of the class
 * drives. The heading is there at every stage, while the stage nodes share one box of fixed size,
 * where SetView turns on the one that is wanted.
 */
namespace LadleLane.Game;

partial class DownloadMiniView
{
    const float StageWidth = 440;

    protected override void Build(Node root)
    {
        var heading = Column(0,
            restaurantName = Text("", Lettering.Heading).AtMost(340),
            downloadSize = Readout(Lettering.Small));
        var stages = Box(StageWidth, 120,
            goDownload = Box(Secondary("Download", OnDownloadClick, "ui/download")),
            goConnecting = Waiting("Connecting…"),
            goDownloading = ProgressBar(StageWidth - 20, out fillBar, downloadedSize = Readout()),
            goDownloaded = Amount("ui/tick", Text("Ready to cook!").AtMost(340)),
            goLoadLevels = Waiting("Loading levels…"),
            goError = Row(12, Icon("ui/warning", 72), Text("Download failed").AtMost(240), CloseButton(OnCloseClick)));
        var card = Row(24, heading.Sized(340, 0), stages).Padded(36, 22).Backed("ui/card").With(new HitArea());
        goDownloaded.Add(Fx.PopIn(goDownloaded));
        // The panel starts hidden, and it takes ShowView to bring it up.
        root.Fill().Hidden().With(card.Dock(Edge.Top, 0, 130)).Add(Fx.PopIn(card));
    }

    static Node Waiting(string term) => Row(16, Icon("ui/spinner", 72).And(new LoadingRotater { speed = 3 }), Text(term).AtMost(330));
}
