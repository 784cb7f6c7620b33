/*
 * Builds the title screen: the moving harbour, the logo, the chef with the Play button, the
 * version text and the loading view. Chef and Play share one hidden group, apart from the loading
 * view, so the bar can run before they appear. Build also sets the fields for the button,
 * animator, version text and loading view.
 */
namespace LadleLane.Game;

partial class MainView
{
    MoveAndFadeWithCurveSprite drift = null!;

    protected override void Build(Node root)
    {
        playButton = Primary("Play", OnPlay).Sized(480, 160).And(Fx.Pulse(1.05f));
        // The entrance scales this box, which leaves the button inside free for its own pulse.
        var play = Box(playButton).At(0, 370);
        var chef = Picture("ui/chef-happy", 440, 510).Dock(Edge.BottomLeft, 90, 24);
        var title = Box(chef, play).Fill().Hidden();
        animator = title.Add(new Animator { RealTime = true });
        // Play overshoots to 1.15 before settling at 1. The chef starts 540 below his place, since
        // Y grows downwards, and rises 14 past it.
        animator.Once(InAnimation, 0.7f).Scale(play, (0, 0), (0.55f, 1.15f), (0.8f, 0.97f), (1, 1)).Y(chef, (0, 540), (0.7f, -14), (1, 0));

        root.Fill().With(
            Harbour(),
            Art("title/logo").Scaled(0.8f).At(-15, -265).And(Fx.Bob(7, 3.4f)).Holding(Steam(), Fx.Glitter(760, 480)),
            title,
            textVersion = Readout(Lettering.White(28)).Dock(Edge.BottomRight, -28, -18),
            initLoadingView = Part(new InitLoadingView()));
        // Inside the title group, these buttons stay hidden until it shows.
        if (Engine.IsDev) title.With(Column(8, Trial("Rewarded", OnRewardAd), Trial("Interstitial", OnInterstitialAd)).Dock(Edge.TopRight));
    }

    /// <summary>A button for a developer to try adverts with.</summary>
    static Node Trial(string name, Action onClick) => Lozenge("ui/button-blue", onClick, 280, 104, Text(name, Lettering.White(36)));

    /// <summary>The lane down to the harbour, in motion.</summary>
    Node Harbour()
    {
        Node nearCloud = Art("title/cloud").At(420, 130), farCloud = Art("title/cloud").At(1500, 90).Scaled(0.8f);
        Node boat = Art("title/boat").At(800, 652).Scaled(0.6f).And(Fx.Rock(3, 3.2f)), bunting = Art("title/bunting").At(668, 650);
        Node glint = Art("title/glint").At(1060, 640), otherGlint = Art("title/glint").At(930, 684);
        var harbour = Backdrop("title/backdrop", [nearCloud, farCloud, glint, otherGlint, Drift(), boat, Gull(), bunting, .. Lights()]);
        // One fade on the parent serves the glows from Lights, which set no colours of their own;
        // that keeps them in step.
        harbour.Add(new ColorLerpParent { colors = new(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.75f)), speed = 1 / 3f });
        // Each track ends on the value it began with, so the loop restarts without a jump. One
        // glint peaks four times while the other fades out three times, so they drift in and out
        // of step.
        harbour.Add(new Animator { RealTime = true, StartState = "Breeze" }).Loop("Breeze", 16)
            .X(nearCloud, 0, 70, 0).X(farCloud, 0, -90, 0)
            .X(boat, 0, 36, 0).Y(boat, 0, 4, 0, 4, 0, 4, 0, 4, 0, 4, 0)
            .Y(bunting, 0, 3, 0, 3, 0, 3, 0)
            .Alpha(glint, 0, 1, 0, 1, 0, 1, 0, 1, 0).Alpha(otherGlint, 1, 0, 1, 0, 1, 0, 1);
        return harbour;
    }

    /// <summary>A glint that drifts along the water, shows and fades, and then starts again.</summary>
    Node Drift()
    {
        Node from = Box().At(700, 668), to = Box().At(1150, 680);
        var glint = Art("title/glint");
        drift = new MoveAndFadeWithCurveSprite
        {
            sprite = glint, startPoint = from, endPoint = to, timeToComplete = 9, xCurve = Curve.Linear, yCurve = Curve.Linear,
            colorOverAnimation = new((0, Color.Clear), (0.35f, Color.White), (0.65f, Color.White), (1, Color.Clear)),
        };
        // Set after the initialiser, because there the field would still be null. The glint is
        // clear at both ends of its run, which hides the jump back to the start.
        drift.afterAnimation = drift.Play;
        return Box(from, to, glint.And(drift));
    }

    /// <summary>Crosses the sky above the roofs, from beyond one edge of the widest screen to beyond the other.</summary>
    static Node Gull()
    {
        Node from = Box().At(2400, 170), to = Box().At(-480, 50);
        // The height curve gives the share of the way from 170 to 50: 0.5 is 110, 0.1 dips back to
        // 158, and 0.9 climbs to 62.
        var flight = new MoveWithCurveSeparateAxis
        {
            startPos = from, endPos = to, speed = 1 / 26f, useLoop = true,
            xAnimationCurve = Curve.Linear, yAnimationCurve = new((0, 0), (0.25f, 0.5f), (0.5f, 0.1f), (0.75f, 0.9f), (1, 1)),
        };
        var wings = new ImageAnimation { sprites = ["title/gull", "title/gull-down", "title/gull", "title/gull-up"], speed = 6 };
        return Box(from, to, Art("title/gull").And(flight).And(wings));
    }

    /// <summary>The two lamps on the quay and the lighthouse, which glow in step.</summary>
    static Node[] Lights() =>
        [.. new[] { (668, 688, 1f), (1252, 688, 1f), (1118, 548, 0.6f) }.Select(light =>
            Art("fx/glow").At(light.Item1, light.Item2).Scaled(light.Item3).And(new ColorLerpWithMainParent()).And(new Scenery()))];

    /// <summary>
    /// Its position counts within the logo, which holds it, so the steam follows the logo's
    /// bobbing.
    /// </summary>
    static Node Steam() => Widget(Fx.Steam()).At(440, 150)
        .Set(steam => (steam.Sprites, steam.Size, steam.PlayOnEnable) = (["title/steam"], new(1.4f, 1.9f), true));
}
