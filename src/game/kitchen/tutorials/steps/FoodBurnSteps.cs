namespace LadleLane.Game;

/// <summary>Shows the first burnt food until the player taps.</summary>
public sealed class WaitForTapForFoodBurn : WaitForTapStep
{
    protected override void Begin()
    {
        viewData.transformCircleTarget = TutorialManager.Current.foodBurnTutorial.cookingTool;
        base.Begin();
    }
}

/// <summary>Has the player empty the burnt tool by a double tap, timed on real time since the game is stopped.</summary>
public sealed class WaitForDoubleTapOnCookingToolStep : TutorialStepWithView
{
    const float DoubleTapSeconds = 0.4f;

    double lastClickTime = double.MinValue;

    protected override Action actionCircleClick => OnCircleClick;

    static CookingTool Tool => TutorialManager.Current.foodBurnTutorial.cookingTool;

    protected override void Begin()
    {
        (viewData.transformCircleTarget, viewData.transformSecondaryCircleTarget) = (Tool, Dustbin.Instance?.Node);
        base.Begin();
        Overlay.ShowDoubleTap();
    }

    void OnCircleClick()
    {
        var isDouble = GameTime.RealNow - lastClickTime < DoubleTapSeconds;
        lastClickTime = GameTime.RealNow;
        if (!isDouble)
        {
            SoundManager.Instance.PlayButtonClickSFX();
            return;
        }

        Tool.OnDoubleClick();
        OnStepComplete();
    }
}

/// <summary>Reminds the player of the double tap, until the burnt tool is emptied or a few seconds have passed.</summary>
public sealed class PerformWaitForDoubleTapStep : TutorialStepWithView
{
    const float Seconds = 4;

    protected override void Begin()
    {
        var tool = TutorialManager.Current.foodBurnTutorialNI.cookingTool;
        viewData.transformHandTarget = tool;
        base.Begin();
        Overlay.ShowDoubleTap();
        CompleteAfter(WhileBurnt(tool));
    }

    static IEnumerator<Wait> WhileBurnt(CookingTool tool)
    {
        for (var until = GameTime.Now + Seconds; GameTime.Now < until && tool.state == CookingToolState.Burned;) yield return Wait.Frame;
    }
}

/// <summary>The same reminder for a fixed time, with an icon of the step's own.</summary>
public sealed class PerformWaitForDoubleTap : PerformWaitStep
{
    protected override void Begin()
    {
        var tool = viewData.transformHandTarget = TutorialManager.Current.foodBurnTutorialNI.cookingTool;
        viewData.doubleTap?.ScreenPosition = tool.ScreenPosition - new Vector2(0, Maths.PixelsPerUnit);
        viewData.doubleTap?.Active = true;
        base.Begin();
    }

    protected override void End() => viewData.doubleTap?.Active = false;
}
