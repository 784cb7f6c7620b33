namespace LadleLane.Game;

partial class CommonRewardFeedback
{
    const string FrameIn = "FrameIn", FrameOut = "FrameOut";

    /// <summary>Coins, gems, each of the seven boosters, and lives.</summary>
    const int MostRewards = 10;

    Animator frame = null!;

    protected override void Build(Popup popup)
    {
        for (var i = 0; i < MostRewards; i++) slots.Add(Slot());
        var title = Title();
        popup.Root.With(
            title,
            Grid(5, 10, [.. slots.Select(slot => slot.boostObject)]).At(0, 50).Set(grid => grid.IsSortingGroup = true),
            BalanceBar(),
            coinPos = CoinPlace(),
            gemEndPos = GemPlace(),
            lifeEndPos = Box().Pin(Edge.TopLeft, 90, 62),
            boosterEndPos = Box().Pin(Edge.TopLeft, 104, 204));

        frame = Node.Add(new Animator());
        frame.Once(FrameIn, 0.35f).Alpha(bg, 0, Dimming).Track(title, Channel.Scale, Curve.Overshoot);
        frame.Once(FrameOut, 1.2f).Alpha(bg, (0.3f, Dimming), (1, 0)).Scale(title, (0, 1), (0.05f, 1.06f), (0.2f, 0));
    }

    static RewardSlot Slot()
    {
        var rays = Fx.Sunburst(380);
        var glow = Box(rays).Add(new Animator());
        glow.Once(GlowIn, 0.5f).Alpha(rays, 0, 1);
        glow.Once(GlowOut, 0.25f).Alpha(rays, 1, 0).Scale(rays, 1, 0.5f);

        var picture = Icon(null, 210);
        var quantity = Readout(Lettering.White(64)).AtMost(280).At(0, 132);
        var moving = Box(picture, quantity);
        var sparkles = Widget(Fx.Twinkle(260, 260));
        // The rays and sparkles reach into the next slots, so all of them go behind every prize and its count.
        (glow.Node.Order, sparkles.Node.Order) = (-1, -1);
        return new(Box(310, 330, glow.Node, sparkles, moving), moving, picture, quantity, glow, sparkles);
    }

    /// <summary>The parts of one prize's place in the feedback.</summary>
    sealed record RewardSlot(
        Node boostObject, Node MovingObject, Image purchasedBoostImage, Label quantityText, Animator BGFlower, ParticleSystem Sparkles);
}
