namespace LadleLane.Game;

partial class AdGemsClaimView
{
    Label gemsText = null!;
    Button claimButton = null!, claimAndWatchButton = null!, bgButton = null!;
    ParticleMoveAnimationAdvance particleMoveAnimationAdvance = null!;
    ParticleSystem gemStarEffect = null!;

    /// <summary>Squeezes the pack as its gems leave, which a tap beside the buttons would otherwise not answer.</summary>
    ButtonScaleAnimation prizeSqueeze = null!;

    protected override void Build(Popup popup)
    {
        // A tap beside the buttons claims too, so that the gems are not lost by a slip.
        popup.Root.With(bgButton = TapAnywhere(OnClaimClick).Named("Background"));
        var prize = Box(720, 400,
            Fx.Sunburst(420),
            Picture("shop/gems-1", 380, 314).At(0, -30).And(prizeSqueeze = new() { smallScale = new(0.86f), speed = 0.3f }),
            gemStarEffect = Widget(Fx.Twinkle(420, 300)),
            gemsText = Readout(Lettering.White(96)).At(0, 140));
        popup.Title("Free gems")
            .Body(prize)
            .Buttons(claimAndWatchButton = Advert("Claim & watch", OnClaimAndWatchClick), claimButton = Primary("Claim", OnClaimClick));

        var bend = Box().At(420, 60);
        popup.Root.With(bend).With(particleMoveAnimationAdvance = Widget(new ParticleMoveAnimationAdvance
        {
            targetObject = Icon("ui/gem", 84),
            maximumInstances = 6,
            speed = 0.55f,
            interval = 0.06f,
            startPoint = prize,
            midPoint = bend,
        }));
    }
}
