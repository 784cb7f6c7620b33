using System.Runtime.InteropServices;

namespace LadleLane.Platform;

/// <summary>One live particle. It disappears when its <see cref="Age"/> reaches its <see cref="Life"/>.</summary>
public record struct Particle(Sprite Sprite, Vector2 Position, Vector2 Velocity, float Life, float Size, float Rotation, float Spin)
{
    public float Age { get; set; }
}

/// <summary>Sends out small sprites in a burst, a stream or both. Life, speed, size and spin are ranges: least, greatest.</summary>
public sealed class ParticleSystem : Graphic
{
    const int MostParticles = 300;

    readonly List<Particle> particles = [];
    float played, owed;

    public Sprite[] Sprites { get; set; } = [];

    /// <summary>How many leave at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds after which the stream stops by itself; 0 for never.</summary>
    public float Duration { get; set; }

    public Vector2 Life { get; set; } = Vector2.One;

    /// <summary>In pixels a second.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Times the sprite's natural size.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Degrees a second. Particles that spin are born at any angle.</summary>
    public Vector2 Spin { get; set; }

    public Curve SizeOverLife { get; set; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; set; } = new((0.7f, 1), (1, 0));

    public bool PlayOnEnable { get; set; }

    public bool RealTime { get; set; }

    /// <summary>Whether particles stay behind when the object moves, as a trail does.</summary>
    public bool WorldSpace { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, oldest first, to read or to steer. Not to be kept beyond the frame.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Fires the burst and starts the stream. A stream that is already running just goes on.</summary>
    public void Play()
    {
        if (IsEmitting || !Node.IsActiveInHierarchy) return;
        (IsEmitting, played, owed) = (Rate > 0, 0, Burst == 0 ? 1 : 0);
        Emit(Burst);
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles && Sprites.Length > 0; i++)
        {
            var place = Area * new Vector2(LookDice.Range(-0.5f, 0.5f), LookDice.Range(-0.5f, 0.5f));
            var velocity = Maths.Heading(Direction + Spread * LookDice.Range(-0.5f, 0.5f)) * LookDice.Range(Speed);
            particles.Add(new(
                LookDice.Pick(Sprites), WorldSpace ? place + Node.WorldPosition : place, velocity, LookDice.Range(Life),
                LookDice.Range(Size), Spin == default ? 0 : LookDice.Range(0, 360), LookDice.Range(Spin)));
        }
    }

    /// <summary>A point of the screen in the space of <see cref="Particle.Position"/>.</summary>
    public Vector2 FromScreen(Vector2 point) => WorldSpace ? point - Node.ScreenPosition + Node.WorldPosition : Node.FromScreen(point);

    protected internal override void OnAttach() => Array.ForEach(Sprites, static sprite => sprite.Prepare());

    protected internal override void OnEnable()
    {
        Array.ForEach(Sprites, static sprite => sprite.ReportIfMissing());
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnUpdate()
    {
        var seconds = RealTime ? GameTime.RealDelta : GameTime.Delta;
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsEmitting) return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        played += seconds;
        if (Duration > 0 && played >= Duration) Stop();
    }

    protected internal override void Paint(Painter painter, in Rect box)
    {
        var space = Matrix3x2.Identity;
        if (particles.Count == 0 || WorldSpace && !Matrix3x2.Invert(Node.WorldMatrix, out space)) return;
        foreach (ref readonly var particle in Particles)
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * SizeOverLife[age];
            if (age >= 1 || size <= 0) continue;
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            place.Translation = particle.Position;
            painter.Sprite(particle.Sprite, particle.Sprite.Bounds, Color.WithAlpha(Alpha * AlphaOverLife[age]), place * space);
        }
    }
}
