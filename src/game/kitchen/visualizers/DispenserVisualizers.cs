namespace LadleLane.Game;

/// <summary>One way of showing a dispenser's state. A dispenser may have several.</summary>
[Placeable]
public abstract class DispenserVisualizer : Component
{
    Dispenser dispenser = null!;

    public virtual void Init(Dispenser dispenser) => this.dispenser = dispenser;

    public float GetCookTime() => dispenser.cookTime;

    public virtual void OnDispenserStart() { }

    public virtual void OnDispenserStop() { }

    public virtual void OnCooked() { }

    public virtual void OnBurned() { }
}

/// <summary>Shows one object while it works and another while it rests.</summary>
public class DispenserVisualizerAsGameObject : DispenserVisualizer
{
    [Shorthand] public Node? goDispenserStart;
    public Node? goDispenserStop;

    public override void OnDispenserStart() => Show(goDispenserStart);

    public override void OnDispenserStop() => Show(goDispenserStop);

    public virtual void HideAll() => Looks.ShowOnly(null, goDispenserStart, goDispenserStop);

    protected void Show(Node? shown)
    {
        HideAll();
        shown?.Active = true;
    }
}

/// <summary>Adds an object each for the cooked and the burnt product.</summary>
public sealed class DispenserVisualizerAsCookableGameObject : DispenserVisualizerAsGameObject
{
    public Node? goCooked, goBurned;

    public override void OnCooked() => Show(goCooked);

    public override void OnBurned() => Show(goBurned);

    public override void HideAll() => Looks.ShowOnly(null, goDispenserStart, goDispenserStop, goCooked, goBurned);
}

/// <summary>Plays particles while it works, and others when it is done.</summary>
public sealed class DispenserVisualizerAsParticleSystem : DispenserVisualizer
{
    public ParticleSystem[] dispencerParticles = [], dispencerStopParticles = [];

    public override void OnDispenserStart() => Looks.Play(dispencerParticles);

    public override void OnDispenserStop()
    {
        Looks.Stop(dispencerParticles);
        Looks.Play(dispencerStopParticles);
    }
}

/// <summary>Shows one sprite while it works and another while it rests.</summary>
public sealed class DispenserVisualizerAsSpriteRenderer : DispenserVisualizer
{
    public required SpriteRenderer target;
    public Sprite? spriteDispenserStart, spriteDispenserStop;

    public override void OnDispenserStart() => target.Sprite = spriteDispenserStart;

    public override void OnDispenserStop() => target.Sprite = spriteDispenserStop;
}

/// <summary>Stretches a one-second animation over the time that it works.</summary>
public sealed class DispenserVisualizerAsSpeedAnimator : DispenserVisualizer
{
    public required Animator animators;
    public float preCookTime = 0.5f;
    public bool usePreCookAnimation;
    public string preCookingAnimation = "", startAnimation = "", stopAnimation = "";

    public override void OnDispenserStart() =>
        Start(animators.PlayOver(GetCookTime(), startAnimation, usePreCookAnimation ? (preCookingAnimation, preCookTime) : null));

    public override void OnDispenserStop()
    {
        StopRoutines();
        animators.PlayAtOwnSpeed(stopAnimation);
    }
}

/// <summary>Plays one animation when it starts and another when it stops.</summary>
public sealed class DispenserVisualizerAsTimedAnimator : DispenserVisualizer
{
    public required Animator animators;
    public string startAnimation = "", stopAnimation = "";

    public override void OnDispenserStart() => animators.PlayIfNamed(startAnimation);

    public override void OnDispenserStop() => animators.PlayIfNamed(stopAnimation);
}
