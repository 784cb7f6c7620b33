/*
 * Builds the gift's stage and the two clips that the rest of the class plays by name, the box's
 * drop and its opening. The title, rays and particles fade as one group and the box as another,
 * while the prizes belong to neither and so stay in sight as the stage clears.
 */
namespace LadleLane.Game;

partial class GiftBoxAnimation
{
    const float BoxY = 250;

    Animator giftBoxAnimator = null!;
    CanvasGroup backdrop = null!, wrapping = null!;
    Image boosterImage = null!;
    Label infiniteLifeText = null!, boosterText = null!, gemsText = null!;
    Node infiniteLifeObject = null!, boosterObject = null!, gemsObject = null!;
    ParticleSystem glowParticle = null!, StarParticle = null!;

    protected override void Build(Popup popup)
    {
        Node lid = Art("daily/gift-lid").At(0, -30), rays = Fx.Sunburst(1000);
        var giftBox = Box(Art("daily/gift-base").At(0, 90), lid).At(0, BoxY).Scaled(1.5f);
        var title = Ribbon(Text("A gift for you!"), 760).At(0, -330);
        // The ring and the confetti burst from the box but go behind the title and the prizes, which they would otherwise hide.
        glowParticle = Widget(Fx.Ring(520)).At(0, BoxY);
        StarParticle = Widget(Fx.Confetti()).At(0, BoxY);
        backdrop = Box(rays, glowParticle.Node, StarParticle.Node, title).Add(new CanvasGroup());
        wrapping = giftBox.Add(new CanvasGroup());
        // The box comes after the prizes, so that they start out behind it.
        popup.Free(
            backdrop,
            infiniteLifeObject = Prize(Icon("ui/heart-infinite", 190), out infiniteLifeText),
            boosterObject = Prize(boosterImage = Icon(null, 190), out boosterText),
            gemsObject = Prize(Icon("ui/gem", 190), out gemsText),
            giftBox);

        giftBoxAnimator = Node.Add(new Animator());
        // Keys in brackets are a time and a value. The box falls from 1000 above, lands at 0.35,
        // bounces up by 60, rests at 0.6 and then rocks by 7 degrees.
        var drop = giftBoxAnimator.Once("BoxInAnimation", 1)
            .Alpha(bg, (0, 0), (0.25f, Palette.Dim.A))
            .Scale(title, (0.1f, 0), (0.35f, 1.1f), (0.45f, 1))
            .Scale(rays, 0)
            .Y(giftBox, (0, -1000), (0.35f, 0), (0.48f, -60), (0.6f, 0))
            .Rotation(giftBox, (0.6f, 0), (0.7f, -7), (0.8f, 7), (0.9f, -7), (1, 0));
        var open = giftBoxAnimator.Once("GiftBox-OpenAnimation", 0.8f)
            .Scale(rays, 0, 1, 1)
            .X(lid, 0, 150, 210)
            .Y(lid, 0, -70, 90)
            .Rotation(lid, 0, 30, 50);
        foreach (var (prize, x, y) in new[] { (infiniteLifeObject, -340, -290), (boosterObject, 0, -350), (gemsObject, 340, -290) })
        {
            // Tucks the prizes back into the box at no size, which a replay needs after they have
            // flown off.
            drop.Scale(prize, 0).X(prize, 0).Y(prize, 0);
            // Each prize overshoots to 1.2 times its size and 30 above its place, then settles.
            open.Scale(prize, 0, 1.2f, 1).X(prize, 0, x, x).Y(prize, 0, y - 30, y);
        }
    }

    static Node Prize(Image picture, out Label amount) => Box(picture, amount = Readout(Lettering.White(64)).At(0, 120)).At(0, BoxY);
}
