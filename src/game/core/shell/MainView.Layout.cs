namespace LadleLane.Game;

partial class MainView
{
    protected override void Build(Node root)
    {
        playButton = Primary("Play", OnPlay).Sized(480, 160).And(Fx.Pulse(1.05f));
        var play = Box(playButton).At(0, 370);
        var chef = Picture("ui/chef-happy", 440, 510).Dock(Edge.BottomLeft, 90, 24);
        var title = Box(chef, play).Fill().Hidden();
        animator = title.Add(new Animator { RealTime = true });
        animator.Once(InAnimation, 0.7f).Scale(play, (0, 0), (0.55f, 1.15f), (0.8f, 0.97f), (1, 1)).Y(chef, (0, 540), (0.7f, -14), (1, 0));

        root.Fill().With(
            Harbour(),
            Art("title/logo").Scaled(0.8f).At(-15, -265).And(Fx.Bob(7, 3.4f)).Holding(Steam()),
            title,
            textVersion = Readout(Lettering.White(28)).Dock(Edge.BottomRight, -28, -18),
            initLoadingView = Part(new InitLoadingView()));
    }

    /// <summary>The lane down to the harbour, in motion.</summary>
    static Node Harbour()
    {
        Node nearCloud = Art("title/cloud").At(420, 130), farCloud = Art("title/cloud").At(1500, 90).Scaled(0.8f);
        Node boat = Art("title/boat").At(800, 652).Scaled(0.6f), bunting = Art("title/bunting").At(668, 650);
        Node gull = Art("title/gull").At(1620, 230), glint = Art("title/glint").At(1060, 640), otherGlint = Art("title/glint").At(930, 684);
        var harbour = Backdrop("title/backdrop", nearCloud, farCloud, glint, otherGlint, boat, gull, bunting);
        harbour.Add(new Animator { RealTime = true, StartState = "Breeze" }).Loop("Breeze", 16)
            .X(nearCloud, 0, 70, 0).X(farCloud, 0, -90, 0)
            .X(boat, 0, 36, 0).Y(boat, 0, 4, 0, 4, 0, 4, 0, 4, 0, 4, 0)
            .X(gull, 0, -60, 0).Y(gull, 0, -22, 8, -16, 0)
            .Y(bunting, 0, 3, 0, 3, 0, 3, 0)
            .Alpha(glint, 0, 1, 0, 1, 0, 1, 0, 1, 0).Alpha(otherGlint, 1, 0, 1, 0, 1, 0, 1);
        return harbour;
    }

    static Node Steam() => Widget(Fx.Steam().Set(steam => (steam.Sprites, steam.Size, steam.PlayOnEnable) = (["title/steam"], new(1.4f, 1.9f), true))).At(440, 150);
}
