/*
 * Turns a cooking tool's changes of state into something to look at: swapped objects or sprites,
 * particles, animations or a colour fade. Init has to hand over the tool first, because the
 * cooking and burning times are read from it; after that, one callback stands for one state:
 * cooking, cooked, burned or empty. The base callbacks do nothing, so a subclass overrides just
 * the states that it shows. Looks that take time start a routine or timer in OnCooking, sized by
 * GetCookTime.
 */
namespace LadleLane.Game;

/// <summary>One way of showing a cooking tool's state. A tool may have several.</summary>
[Placeable]
public abstract class CookingFoodVisualizer : Component
{
    /// <summary>
    /// Null until Init has run, so asking for a time before that throws.
    /// </summary>
    CookingTool cookingTool = null!;

    public void Init(CookingTool tool) => cookingTool = tool;

    public float GetCookTime() => cookingTool.cookTime;

    public float GetBurnTime() => cookingTool.burnTime;

    public virtual void OnCooking() { }

    public virtual void OnCooked() { }

    public virtual void OnBurned() { }

    public virtual void OnEmpty() { }
}

/// <summary>Shows one object for each state.</summary>
public sealed class CookingFoodVisualizerAsGameObject : CookingFoodVisualizer
{
    public Node? goCooking, goCooked, goBurned, goEmpty;

    public override void OnCooking() => Show(goCooking);

    public override void OnCooked() => Show(goCooked);

    public override void OnBurned() => Show(goBurned);

    public override void OnEmpty() => Show(goEmpty);

    /// <summary>
    /// A state whose object is not set still hides the other three, and so shows nothing.
    /// </summary>
    void Show(Node? shown) => Looks.ShowOnly(shown, goCooking, goCooked, goBurned, goEmpty);
}

/// <summary>Plays particles for each state.</summary>
public sealed class CookingFoodVisualizerAsParticleSystem : CookingFoodVisualizer
{
    /// <summary>
    /// psCookingCooked starts with cooking and plays on through the cooked state, as OnCooked
    /// leaves it alone; burning or emptying stops it.
    /// </summary>
    public ParticleSystem[] psCooking = [], psCooked = [], psCookingCooked = [], psBurned = [];

    public override void OnCooking() => Looks.Play([.. psCooking, .. psCookingCooked]);

    public override void OnCooked()
    {
        Looks.Stop(psCooking);
        Looks.Play(psCooked);
    }

    public override void OnBurned()
    {
        Looks.Stop([.. psCooking, .. psCookingCooked, .. psCooked]);
        Looks.Play(psBurned);
    }

    /// <summary>
    /// The burned particles are stopped here and in no other callback, so they play until the tool
    /// is emptied.
    /// </summary>
    public override void OnEmpty() => Looks.Stop([.. psCooking, .. psCookingCooked, .. psCooked, .. psBurned]);
}

/// <summary>Shows one sprite for each state.</summary>
public sealed class CookingFoodVisualizerAsSpriteRenderer : CookingFoodVisualizer
{
    public required SpriteRenderer target;
    public Sprite? spriteCooking, spriteCooked, spriteBurned, spriteEmpty;

    public override void OnCooking() => target.Sprite = spriteCooking;

    public override void OnCooked() => target.Sprite = spriteCooked;

    public override void OnBurned() => target.Sprite = spriteBurned;

    public override void OnEmpty() => target.Sprite = spriteEmpty;
}

/// <summary>Stretches a one-second animation over the cooking time.</summary>
public sealed class CookingFoodVisualizerAsSpeedAnimator : CookingFoodVisualizer
{
    public required Animator animators;
    /// <summary>
    /// Taken out of the cooking time, not added to it, and used only with usePreCookAnimation.
    /// </summary>
    public float preCookTime = 0.5f;
    public bool usePreCookAnimation;
    public string preCookingAnimation = "", cookingAnimation = "", cookedAnimation = "", burnAnimation = "", noMotion = "";

    /// <summary>
    /// With a cook time of 4 and the opening switched on, the opening gets 0.5 seconds and
    /// cookingAnimation then runs at speed 1 / 3.5, about 0.29, so that its one second fills the
    /// rest.
    /// </summary>
    public override void OnCooking() =>
        Start(animators.PlayOver(GetCookTime(), cookingAnimation, usePreCookAnimation ? (preCookingAnimation, preCookTime) : null));

    public override void OnCooked()
    {
        // PlayOver may still be waiting for its opening to end, and would then play the cooking
        // state over the cooked one.
        StopRoutines();
        animators.PlayAtOwnSpeed(cookedAnimation);
    }

    public override void OnBurned() => animators.PlayAtOwnSpeed(burnAnimation);

    public override void OnEmpty() => animators.PlayAtOwnSpeed(noMotion);
}

/// <summary>Plays an animation for each state, and one more shortly before the food is done.</summary>
public sealed class CookingFoodVisualizerAsTimedAnimator : CookingFoodVisualizer
{
    public required Animator animators;

    /// <summary>How long before the end of cooking <see cref="timedAnimation"/> starts.</summary>
    public float waitTime;

    public bool useTimedAnimation = true;
    public string cookingAnimation = "", timedAnimation = "", cookedAnimation = "", burnAnimation = "", noMotion = "";

    public override void OnCooking()
    {
        animators.PlayIfNamed(cookingAnimation);
        // A cook time of 5 and a waitTime of 1.5 give a delay of 3.5 seconds.
        if (useTimedAnimation)
            Start(MarloxHelper.WaitForSomeNormalTime(GetCookTime() - waitTime, () => animators.PlayIfNamed(timedAnimation)));
    }

    public override void OnCooked() => animators.PlayIfNamed(cookedAnimation);

    public override void OnBurned() => animators.PlayIfNamed(burnAnimation);

    public override void OnEmpty() => animators.PlayIfNamed(noMotion);
}

/// <summary>Animates the container that feeds a tool for as long as the tool cooks.</summary>
public sealed class CookingFoodVisualizerAtIngredientContainer : CookingFoodVisualizer
{
    public required Animator animator;
    public string cookingAnimation = "", noAnimation = "No Motion", speedParameter = "None";
    public bool stretchAnimation;

    public override void OnCooking()
    {
        // A cook time of 4 sets the parameter to 0.25. No timer is needed here, since OnCooked
        // ends a stretched animation.
        if (stretchAnimation) animator.SetFloat(speedParameter, 1 / GetCookTime());
        else
        {
            // Drops the timer of an earlier round, which would otherwise send the container to
            // rest in the middle of this one.
            StopRoutines();
            After(GetCookTime(), Rest);
        }
        animator.PlayIfNamed(cookingAnimation);
    }

    public override void OnCooked()
    {
        // Without stretching, the timer set in OnCooking calls Rest instead.
        if (stretchAnimation) Rest();
    }

    void Rest() => animator.PlayIfNamed(noAnimation);
}

/// <summary>Takes a sprite through a gradient while the food cooks, as when a browned patty fades in over a raw one.</summary>
public sealed class FoodCookAlphaAnimation : CookingFoodVisualizer
{
    [Shorthand] public required SpriteRenderer spriteRenderer;
    /// <summary>
    /// The default starts fully transparent and ends opaque in the sprite's own colours.
    /// </summary>
    public Gradient colorToAnimate = new(Color.Clear, Color.White);

    public override void OnCooking()
    {
        // Two fades at once would both write the colour, frame by frame.
        StopRoutines();
        Start(Fade());
    }

    /// <summary>
    /// Nothing resets the colour afterwards, so the sprite keeps the last one until the next
    /// cooking starts.
    /// </summary>
    IEnumerator<Wait> Fade()
    {
        foreach (var t in Progress.OverGameTime(GetCookTime()))
        {
            spriteRenderer.Color = colorToAnimate[t];
            yield return Wait.Frame;
        }
    }
}
