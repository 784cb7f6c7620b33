/*
 * Builds the dial's pictures and, on attach, the node tree that the countdown routines then fill,
 * turn, scale and shake.
 */
namespace LadleLane.Game;

partial class TimerAnimation
{
    public readonly Image greenImage = Face("kitchen/dial-fill-green"), redImage = Face("kitchen/dial-fill-red");
    public readonly Image greenBG = Face("kitchen/dial-background-green"), redBG = Face("kitchen/dial-background-red");
    public readonly Node vibrateClock = Part("kitchen/dial-body"), mainClock = new("Clock"), clockHand = Part("kitchen/dial-hand");

    public readonly ParticleSystem burnParticle = new()
    {
        Sprites = ["fx/star-small"], Color = Color.Hex(0xFF7043), Rate = 3, Spread = 150, Speed = new(80, 110), Life = new(0.5f, 0.7f),
        Size = new(0.3f, 0.45f),
    };

    protected override void OnAttach()
    {
        // Set here because the pop-in overwrites the scale of mainClock.
        Node.Scale = new(1.1f);
        mainClock.With(vibrateClock, greenBG.Node, redBG.Node, greenImage.Node, redImage.Node, Part("kitchen/dial-glass"), clockHand);
        // The particles stand beside mainClock, so its pop-in and shake do not move them.
        Node.With(Node.Of(burnParticle), mainClock);
    }

    static Node Part(Sprite sprite) => Node.Of(new SpriteRenderer { Sprite = sprite });

    /// <summary>
    /// Radial, so at a FillAmount of 0.25 a quarter shows while the hand stands at 90 degrees.
    /// </summary>
    static Image Face(Sprite sprite) =>
        new Node("Face") { Size = new(60) }.Add(new Image { Sprite = sprite, FillMethod = FillMethod.Radial });
}
