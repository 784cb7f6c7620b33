/*
 * Announces the shift before play and hands control back once the strip is done. ShowView keeps
 * the caller's callback, fills the lines from the current level data and starts the animation,
 * which receives HideView as its follow-up; HideView runs the callback and then deactivates the
 * node. GameplayManager.Current must already hold its level data when ShowView is called.
 */
namespace LadleLane.Game;

/// <summary>The strip that announces a shift's goal, time limit and special rule before play starts.</summary>
public sealed class GoalStripView(GameplayView hud) : View
{
    const float WaitTime = 1.5f, Width = 2800;

    Label title = null!;
    GoalStripLine targetConstraint = null!, mainConstraint = null!, specialConstaint = null!;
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
        // The callback runs while the strip is still active. GameplayManager.StartGame passes one
        // that starts a routine on the manager, so that routine does not depend on this node
        // staying active.
        actionComplete?.Invoke();
        Node.Active = false;
    }

    protected override void Build(Node root)
    {
        targetConstraint = Part(new GoalStripLine(hud.imageGoal));
        mainConstraint = Part(new GoalStripLine(hud.imageConstraint));
        specialConstaint = Part(new GoalStripLine(hud.imageSpecialConstraint));
        var cloth = Widget(new Image { Sprite = "ui/tablecloth-tile", Fit = ImageFit.Tile }).Sized(Width, 128);
        var goalStrip = Picture("ui/panel", Width, 580).Holding(
            cloth.Dock(Edge.Bottom, 0, -41),
            Ribbon(title = Text(""), 720).Pin(Edge.Top, 0, 16),
            Row(24,
                Box(345, 400, Picture("ui/chef-happy", 345, 400).At(0, 42)),
                targetConstraint, mainConstraint, specialConstaint).At(0, 16));
        // The kitchen waits while the strip is read, so it is dimmed behind it as behind a popup.
        var dim = new Block { Color = Palette.Dim.WithAlpha(0) };
        // The animation holds the same dim block that goes into the root below, and the lines in
        // the order in which the row shows them.
        goalStripAnimation = goalStrip.Node.Add(new GoalStripAnimation { lines = [targetConstraint, mainConstraint, specialConstaint], dim = dim });
        root.Fill().With(Widget(dim).Fill(), goalStrip).Hidden();
        // The strip is the first thing to cross the kitchen, and the widest.
        Renderer.ReadAhead(root);
    }

    void SetData()
    {
        var shift = GameplayManager.Current.levelData;
        title.ShowShiftTitle();
        targetConstraint.Show(shift.goal switch
        {
            LevelGoal.Coins => "Earn {count} coins",
            LevelGoal.Dishes => "Serve {count} dishes",
            _ => "Get {count} likes",
        }, shift.goalValue);
        // A shift limited by customers passes null text here, so the strip words a limit for timed
        // shifts alone.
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
