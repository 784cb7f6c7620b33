namespace LadleLane.Game;

/// <summary>Pulls the live particles of a system to a target in real time, and removes each on arrival.</summary>
[Placeable]
public class ParticleMoveAnimation : Component
{
    const int MostSteered = 50;
    const float ArrivalDistance = 0.1f * Maths.PixelsPerUnit;

    /// <summary>When set, <see cref="target"/> follows it.</summary>
    public Node? targetPos;

    /// <summary>A point of the screen.</summary>
    public Vector2 target;

    public Vector2 targetPosOffset;

    /// <summary>The system on its own object when unset.</summary>
    public ParticleSystem myParticleSystem = null!;

    /// <summary>In pixels a second.</summary>
    public float minParticleMoveSpeed = 900, maxParticleMoveSpeed = 1500;

    readonly float[] particleMoveSpeed = new float[MostSteered];

    public void SetVectorFromTransform()
    {
        if (targetPos is null) Log.Error("Assign Target First!");
        else target = targetPos.ScreenPosition;
    }

    protected override void OnCreate() => myParticleSystem ??= Node.Get<ParticleSystem>();

    protected override void OnEnable()
    {
        for (var i = 0; i < MostSteered; i++) particleMoveSpeed[i] = LookDice.Range(minParticleMoveSpeed, maxParticleMoveSpeed);
    }

    protected override void OnUpdate()
    {
        var particles = myParticleSystem.Particles;
        if (particles.IsEmpty) return;
        if (targetPos is not null) SetVectorFromTransform();
        var finalPos = myParticleSystem.FromScreen(target + targetPosOffset);
        for (var i = 0; i < Math.Min(particles.Length, MostSteered); i++)
        {
            ref var particle = ref particles[i];
            if (Vector2.Distance(particle.Position, finalPos) <= ArrivalDistance) particle.Age = particle.Life;
            else particle.Position = Maths.MoveTowards(particle.Position, finalPos, particleMoveSpeed[i] * GameTime.RealDelta);
        }
    }
}

/// <summary>Another name under which a package may ask for a <see cref="ParticleMoveAnimation"/>.</summary>
public sealed class ParticleMoveWithCurve : ParticleMoveAnimation;
