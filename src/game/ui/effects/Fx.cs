namespace LadleLane.Game;

/// <summary>The house's ready-made effects. Each is a new component, to be tuned further and added to an object.</summary>
[Placeable]
public static class Fx
{
    public const string Idle = "Idle";

    static readonly Curve PopAndShrink = new((0, 0.3f), (0.2f, 1), (1, 0));
    static readonly Curve Billow = new((0, 0.5f), (1, 1));
    static readonly Curve FadeInAndOut = new((0, 0), (0.2f, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>Stars and sparkles that fly apart on each play.</summary>
    public static ParticleSystem SparkleBurst(float radius = 160, int count = 14) => new()
    {
        Sprites = ["fx/sparkle", "fx/star-small"], Burst = count, Life = new(0.5f, 0.9f), Speed = new(radius * 2, radius * 5), Drag = 4,
        Size = new(0.5f, 1.1f), Spin = new(-180, 180), SizeOverLife = PopAndShrink, RealTime = true,
    };

    /// <summary>Sparkles that wink here and there in a box while it plays.</summary>
    public static ParticleSystem Twinkle(float width, float height) => new()
    {
        Sprites = ["fx/sparkle"], Rate = 5, Area = new(width, height), Life = new(0.6f, 1), Size = new(0.4f, 0.9f),
        SizeOverLife = Curve.Pulse, RealTime = true,
    };

    /// <summary>Sparkles left behind by a flying object while it plays.</summary>
    public static ParticleSystem Trail() => new()
    {
        Sprites = ["fx/sparkle", "fx/star-small"], Rate = 36, Area = new(30), Life = new(0.3f, 0.55f), Speed = new(10, 70),
        Size = new(0.4f, 0.7f), SizeOverLife = PopAndShrink, WorldSpace = true, RealTime = true,
    };

    /// <summary>One ring that widens and fades on each play.</summary>
    public static ParticleSystem Ring(float radius = 160) => new()
    {
        Sprites = ["fx/ring"], Burst = 1, Life = new(0.45f), Size = new(radius / 64), SizeOverLife = Curve.EaseOut,
        AlphaOverLife = new((0.3f, 1), (1, 0)), RealTime = true,
    };

    /// <summary>A party popper, aimed in degrees clockwise from straight up.</summary>
    public static ParticleSystem Confetti(float direction = 0) => new()
    {
        Sprites = ["fx/confetti-1", "fx/confetti-2", "fx/confetti-3", "fx/confetti-4", "fx/confetti-5", "fx/confetti-6"],
        Burst = 50, Direction = direction, Spread = 55, Speed = new(700, 2400), Gravity = new(0, 750), Drag = 2.2f, Life = new(1.8f, 2.8f),
        Size = new(0.9f, 1.4f), Spin = new(-400, 400), RealTime = true,
    };

    /// <summary>Coins or gems that fly in an arc from the returned object to its <c>endPoint</c>, which the caller sets.</summary>
    public static ParticleMoveAnimationAdvance Flight(Sprite icon, int count = 10)
    {
        var bend = Box().At(0, 140);
        var flight = new ParticleMoveAnimationAdvance { targetObject = Icon(icon, 76), maximumInstances = count, midPoint = bend };
        (flight.speed, flight.interval, flight.startPoint) = (0.7f, 0.05f, Node.Of(flight).With(bend));
        return flight;
    }

    public static ParticleSystem Steam() => Puffs("kitchen/steam-puff", 1.8f);

    public static ParticleSystem Smoke() => Puffs("kitchen/smoke-puff", 2.6f);

    /// <summary>Slowly turning rays to stand behind a prize.</summary>
    public static Node Sunburst(float diameter = 520) => new Node("Sunburst") { Size = new(diameter) }
        .With(new Image { Sprite = "fx/sunburst" })
        .With(new LoadingRotater { speed = 0.2f })
        .With(new Scenery());

    /// <summary>Five stars that wink in turn at set places in a box, for something precious that stands still.</summary>
    public static Node Glitter(float width, float height)
    {
        Vector2[] places = [new(-0.4f, -0.3f), new(0.38f, 0.12f), new(-0.05f, -0.46f), new(-0.32f, 0.36f), new(0.3f, -0.36f)];
        var stars = Array.ConvertAll(places, place => Icon("fx/sparkle", 64).At(place.X * width, place.Y * height).Hidden());
        return Box([.. stars.Select(star => star.Node)]).With(new StarParticleAnimation { starImages = stars }).With(new Scenery());
    }

    /// <summary>Pops these parts in, one after another, whenever its own object is switched on.</summary>
    public static PopUpInOutAnimationAdvance PopIn(params Node[] parts) => new() { objects = parts, isBG = false };

    /// <summary>Rocks its object to and fro by so many degrees to either side.</summary>
    public static RotateWithCurveLocal Rock(float degrees, float seconds) =>
        new() { startRotation = -degrees, endRotation = degrees, speed = 1 / seconds };

    /// <summary>Floats its object gently up and down.</summary>
    public static Animator Bob(float height = 8, float seconds = 2) => Idling(seconds, Channel.Y, 0, -height);

    /// <summary>Makes its object swell and shrink, to call for a press.</summary>
    public static Animator Pulse(float scale = 1.08f, float seconds = 1.1f) => Idling(seconds, Channel.Scale, 1, scale);

    static Animator Idling(float seconds, Channel channel, float rest, float peak)
    {
        var animator = new Animator { StartState = Idle, RealTime = true };
        animator.Loop(Idle, seconds).Tracks.Add(new() { Channel = channel, Values = [rest, peak, rest] });
        return animator;
    }

    static ParticleSystem Puffs(Sprite sprite, float rate) => new()
    {
        Sprites = [sprite], Rate = rate, Area = new(50, 0), Spread = 24, Speed = new(40, 65), Life = new(1.1f, 1.5f),
        Size = new(0.8f, 1.1f), SizeOverLife = Billow, AlphaOverLife = FadeInAndOut,
    };
}
