namespace LadleLane.Game;

/// <summary>Chooses and runs the tutorial of a shift.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public void Init(List<Tutorial> tutorials) { }

    public void StartTutorial() { }

    public void AbortTutorial() { }

    public void CheckForFoodBurnTutorials(CookingTool cookingTool) { }
}
