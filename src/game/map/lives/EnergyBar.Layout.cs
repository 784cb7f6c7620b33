/*
 * Builds the lives bar from the tuned maximum: a socket for each possible life, holding a full
 * heart and its breaking effect. Heart and effect share an index, by which the rest of the class
 * finds them.
 */
namespace LadleLane.Game;

partial class EnergyBar
{
    /// <summary>
    /// Five hearts of 60 just fill the 300; six would need 360, so the row shrinks to 0.83. Fewer
    /// keep their full size.
    /// </summary>
    const float HeartSize = 60, HeartsWidth = 300;

    protected override void Build(Node root)
    {
        var count = Lives.energyData.maxEnergyAmount;
        heartSprite = [.. Enumerable.Range(0, count).Select(_ => Icon("ui/heart", HeartSize).Node)];
        heartParticle = [.. heartSprite.Select(_ => Widget(HeartBreak()))];
        // Hiding a heart uncovers the empty one that holds it.
        var sockets = heartSprite.Select((heart, i) => Icon("ui/heart-empty", HeartSize).Holding(heart, heartParticle[i]).Node);

        root.Sized(520, 72).Backed("ui/counter-pill").With(
            energyHeartBar = Row(0, [.. sockets]).Scaled(MathF.Min(1, HeartsWidth / (count * HeartSize))).At(-92, -1),
            infiniteBar = Row(10, Icon("ui/heart-infinite", 76).And(Fx.Pulse()), Text("Unlimited").AtMost(190)).At(-100, -2).Hidden(),
            timerText = Readout().AtMost(130).At(124, -2),
            fullText = Text("Full").AtMost(130).At(124, -2),
            Icon("ui/plus", PlusSize).Pin(Edge.Right, -20, -2));
    }

    static ParticleSystem HeartBreak() => new()
    {
        Sprites = ["ui/heart-broken"],
        Burst = 1,
        Life = new(1.8f),
        Speed = new(20),
        Spread = 0,
        Direction = 180,
        Gravity = new(0, 110),
        Size = new(HeartSize / 128),
        SizeOverLife = new((0, 1), (0.25f, 1.6f), (1, 1.3f)),
    };
}
