namespace LadleLane.Game;

/// <summary>One lesson, made of steps.</summary>
public class Tutorial : Component
{
    public static bool IsRunning { get; set; }

    public virtual bool CanStartTutorial() => false;

    public virtual void StartTutorial(Action? onComplete) => onComplete?.Invoke();
}
