/*
 * Lays out the purchase celebration and records its In and Out clips. Build puts the prize, count,
 * particles, balance bar and gem shower into the fields that ShowView and the closing coroutine
 * fill and play. The In clip hands control back through its event, which calls PlayParticles.
 */
namespace LadleLane.Game;

partial class BoosterPurchaseFeedback
{
    Node gemShower = null!;

    protected override void Build(Popup popup)
    {
        var title = Title();
        var rays = Fx.Sunburst(760);
        var count = Row(8, Readout(Lettering.White(120), "+"), boosterCount = Readout(Lettering.White(120))).At(0, 280);
        var prize = Box(boosterImage = Icon(null, 380).And(Fx.Bob(12)));
        popup.Root.With(
            // The sparkles and confetti go behind the title, the prize and its count, which they would otherwise hide.
            rays, circle = Widget(Fx.Ring(420)),
            stars = Widget(Fx.Twinkle(620, 520)),
            fireStars = Widget(Fx.SparkleBurst(460, 26)),
            firestar = Widget(Fx.Confetti()).At(0, 200),
            title, prize, count,
            BalanceBar(),
            gemShower = GemShower());

        boosterFeedbackAnimation = Node.Add(new Animator());
        // The event matters for more than the sparkles: PlayParticles also starts the coroutine
        // that plays Out and hides the popup, so without it the popup would stay open.
        boosterFeedbackAnimation.Once(In, 0.7f)
            .Alpha(bg, (0, 0), (0.35f, Dimming)).Scale(rays, (0.2f, 0), (0.8f, 1))
            .Scale(prize, (0, 0), (0.45f, 1.25f), (0.7f, 0.94f), (1, 1)).Rotation(prize, (0, -25), (0.5f, 6), (1, 0))
            .Scale(title, (0.1f, 0), (0.5f, 1.08f), (0.7f, 1)).Scale(count, (0.5f, 0), (0.85f, 1.15f), (1, 1))
            .Event(0.4f, PlayParticles);
        boosterFeedbackAnimation.Once(Out, 0.4f)
            .Alpha(bg, Dimming, 0).Scale(rays, 1, 0).Scale(prize, (0, 1), (0.3f, 1.15f), (1, 0))
            .Scale(title, (0, 1), (0.5f, 0)).Scale(count, (0, 1), (0.5f, 0));
    }

    Node GemShower()
    {
        var gems = Widget(new ParticleSystem
        {
            Sprites = ["ui/gem"], Burst = 14, Life = new(2), Speed = new(600, 1800), Drag = 5, Size = new(0.4f, 0.6f), RealTime = true,
        });
        var target = GemPlace();
        // An icon hangs from its top left corner, so that corner is steered to just short of the target.
        particleMoveAnimation = gems.Node.Add(new ParticleMoveAnimation { targetPos = target, targetPosOffset = new(-32) });
        // The emitter and its target share one filling box, so they keep their places relative to
        // each other when the coroutine moves the box to the popup's parent.
        return Box(gems, target).Fill().Named("GemShower");
    }
}
