namespace LadleLane.Game;

/// <summary>Keeps small things from just appearing.</summary>
public static class PopIn
{
    /// <summary>Makes a widget pop up, on real time, whenever its object becomes active.</summary>
    public static T PopsIn<T>(this T widget) where T : Component
    {
        var animator = new Animator { StartState = nameof(PopIn), RealTime = true };
        animator.Once(nameof(PopIn), 0.2f).Scale(widget, 0.3f, 1.25f, 1);
        return widget.And(animator);
    }
}
