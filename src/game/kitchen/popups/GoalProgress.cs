/*
 * Shows the goal's icon, its count and a bar, all read from the current shift whenever Refresh is
 * called; nothing updates in between.
 */
namespace LadleLane.Game;

/// <summary>A well that shows how far the shift's goal got.</summary>
sealed class GoalProgress : View
{
    Image imageGoal = null!, bar = null!;
    Label textGoal = null!;

    public void Refresh()
    {
        var (reached, shift) = (GameplayManager.Current.goal, GameplayManager.Current.levelData);
        imageGoal.Sprite = DataManager.Instance.commonSpriteData.GetLevelGoalSprite(shift.goal);
        textGoal.Text = $"{Localization.Grouped(reached)}/{Localization.Grouped(shift.goalValue)}";
        // The cast avoids integer division: 30 of 40 fills 0.75 of the bar, where whole numbers
        // would give 0.
        bar.FillAmount = (float)reached / shift.goalValue;
    }

    protected override void Build(Node root) => root.With(new Stack())
        .With(Well("Goal", Row(16, imageGoal = Icon(null, 96), ProgressBar(600, out bar, textGoal = Readout(), 72))));
}
