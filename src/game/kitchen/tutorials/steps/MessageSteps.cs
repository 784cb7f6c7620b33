namespace LadleLane.Game;

/// <summary>Shows a message until the player taps anywhere. It counts frames, so it also runs while the game is stopped.</summary>
public class WaitForTapStep : TutorialStepWithView
{
    protected override void Begin()
    {
        viewData.showTapToContinue = true;
        base.Begin();
        CompleteAfter(Tapped());
    }

    static IEnumerator<Wait> Tapped()
    {
        // The tap that ended the step before must not end this one too.
        yield return Wait.Frame;
        yield return Wait.For(Released());
        yield return Wait.Frame;
    }
}

/// <summary>Shows the player the shift's goal.</summary>
public sealed class ShowGoalStep : WaitForTapStep
{
    protected override void Begin()
    {
        // One ring round the whole goal: the badge with its figure, and the bar beside it.
        viewData.transformCircleTarget = Hud.imageGoal.Node.Parent?.Parent;
        SwitchTapsOff();
        base.Begin();
    }
}

/// <summary>Shows a message for a few seconds.</summary>
public class PerformWaitStep : TutorialStepWithView
{
    const float Seconds = 3;

    protected override void Begin()
    {
        base.Begin();
        After(Seconds, OnStepComplete);
    }
}
