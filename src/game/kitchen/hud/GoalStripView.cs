namespace LadleLane.Game;

/// <summary>The strip that announces a shift's goal, time limit and special rule before play starts.</summary>
public sealed class GoalStripView(GameplayView hud) : View
{
    const float WaitTime = 1.5f;

    Label title = null!;
    GoalStripLine goal = null!, mainConstraint = null!, specialConstaint = null!;
    GoalStripAnimation goalStripAnimation = null!;
    Action? actionComplete;

    public void ShowView(Action actionComplete)
    {
        this.actionComplete = actionComplete;
        Node.Active = true;
        SetData();
        goalStripAnimation.StripOutAnimation(WaitTime, HideView);
    }

    public void HideView()
    {
        actionComplete?.Invoke();
        Node.Active = false;
    }

    protected override void Build(Node root)
    {
        goal = Part(new GoalStripLine(hud.imageGoal));
        mainConstraint = Part(new GoalStripLine(hud.imageConstraint));
        specialConstaint = Part(new GoalStripLine(hud.imageSpecialConstraint));
        var strip = Picture("ui/panel", 2800, 490).Holding(
            Ribbon(title = Text(""), 720).Pin(Edge.Top, 0, 16),
            Row(40, goal, mainConstraint, specialConstaint).Aligned(0).At(0, 30));
        goalStripAnimation = strip.Node.Add(new GoalStripAnimation { lines = [goal, mainConstraint, specialConstaint] });
        root.With(strip).Hidden();
    }

    void SetData()
    {
        var shift = GameplayManager.Current.levelData;
        title.ShowShiftTitle();
        goal.Show(shift.goal switch
        {
            LevelGoal.Coins => "Earn {count} coins",
            LevelGoal.Dishes => "Serve {count} dishes",
            _ => "Get {count} likes",
        }, shift.goalValue);
        mainConstraint.Show(shift.constraint == LevelConstraint.Time ? "In {count} seconds" : null, shift.constraintValue);
        specialConstaint.Show(shift.specialConstraint switch
        {
            LevelSpecialConstraint.NoBurn => "Don't let any food burn.",
            LevelSpecialConstraint.NoDustbin => "Don't throw food in dust-bin.",
            LevelSpecialConstraint.NoCustomerLeft => "No Customer should leave.",
            _ => null,
        });
    }
}
