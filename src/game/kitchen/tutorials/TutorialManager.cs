namespace LadleLane.Game;

/// <summary>Chooses and runs the tutorial of a shift, and those about burnt food.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>For the first burn: it stops the game.</summary>
    public required FoodBurnTutorial foodBurnTutorial;

    /// <summary>For every later burn: a reminder while play goes on.</summary>
    public required FoodBurnTutorial foodBurnTutorialNI;

    public List<Tutorial> tutorials = [];
    public Tutorial? currentTutorial;

    public void Init(List<Tutorial> tutorials)
    {
        this.tutorials = tutorials;
        currentTutorial = tutorials.Find(tutorial => tutorial.CanStartTutorial());
    }

    public void StartTutorial() => currentTutorial?.StartTutorial(() => After(Wait.Frame, CheckForMissedBurn));

    public void AbortTutorial()
    {
        if (!Tutorial.IsRunning) return;
        Tutorial.AbortRunning();
        if (currentTutorial == foodBurnTutorial) GameTime.Scale = 1;
    }

    public void CheckForFoodBurnTutorials(CookingTool cookingTool)
    {
        var shift = GameplayManager.Current;
        if (Tutorial.IsRunning || shift.state != GameplayState.Playing) return;
        if (shift.levelData.specialConstraint is LevelSpecialConstraint.NoBurn or LevelSpecialConstraint.NoDustbin) return;

        var isFirstBurn = foodBurnTutorial.CanStartTutorial();
        var lesson = isFirstBurn ? foodBurnTutorial : foodBurnTutorialNI;
        currentTutorial = lesson;
        lesson.Init(cookingTool);
        if (isFirstBurn) GameTime.Scale = 0;
        lesson.StartTutorial(isFirstBurn ? OnFoodBurnTutorialComplete : null);
    }

    public void OnFoodBurnTutorialComplete() => GameTime.Scale = 1;

    /// <summary>Food that burnt during a lesson got no word then, and its pan would stay blocked for someone who cannot empty it.</summary>
    void CheckForMissedBurn()
    {
        if (Restaurant.Current.cookingTools.Find(tool => tool.state == CookingToolState.Burned) is { } tool)
            CheckForFoodBurnTutorials(tool);
    }
}
