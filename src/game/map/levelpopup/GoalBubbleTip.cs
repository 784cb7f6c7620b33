namespace LadleLane.Game;

/// <summary>
/// A bubble that explains a shift's goal, its time limit or its special rule. A second tap closes it. The goal's and the time limit's
/// stand on their left, out over the dimmed scene, as all around them in the popup must stay in sight: the well's caption, the goal
/// and the rules.
/// </summary>
public sealed class GoalBubbleTip(bool onLeft = false) : View
{
    Label tipText = null!;
    LevelData levelData = null!;
    LevelPopUpView levelPopUpView = null!;

    public bool isBuubleTip => Node.Active;

    public void SetLevelDetail(LevelData shift, LevelPopUpView popup)
    {
        (levelData, levelPopUpView) = (shift, popup);
        Close();
    }

    public void Close() => Node.Active = false;

    public void OnGoalClick() => Toggle(0, levelData.goal switch
    {
        LevelGoal.Coins => "Coins to earn to complete the level!",
        LevelGoal.Dishes => "Serve Dishes to complete the level!",
        _ => "Collect 'Smiles' frim customers to complete the level!",
    });

    public void OnMainConstaintClick() => Toggle(1, "Serve customers before time runs out!");

    public void OnSpecialClick() => Toggle(2, levelData.specialConstraint switch
    {
        LevelSpecialConstraint.NoBurn => "Don't burn anything!",
        LevelSpecialConstraint.NoDustbin => "Do not throw any food in trash!",
        _ => "No customer should leave without serving!",
    });

    protected override void Build(Node root)
    {
        tipText = Readout(Lettering.Ink(30)).Within(onLeft ? 320 : 400);
        root.Hidden().With(onLeft ? Bubble.LeftOf(tipText) : Bubble.Above(tipText));
    }

    void Toggle(int index, string term)
    {
        SoundManager.Instance.PlayButtonClickSFX();
        levelPopUpView.HideBubbleTip(index);
        tipText.Term = term;
        Node.Active = !isBuubleTip;
    }
}
