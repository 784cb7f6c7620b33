namespace LadleLane.Game;

/// <summary>
/// A bubble that explains a shift's goal, its time limit or its special rule. A second tap closes it. A lean moves the bubble aside
/// and leaves its tail on what it explains; the goal's hangs below it, clear of the caption of its well.
/// </summary>
public sealed class GoalBubbleTip(float lean = 0, bool below = false) : View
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
        tipText = Readout(Lettering.Ink(30)).Within(400);
        root.Hidden().With(below ? Bubble.Below(tipText, lean) : Bubble.Above(tipText, lean));
    }

    void Toggle(int index, string term)
    {
        SoundManager.Instance.PlayButtonClickSFX();
        levelPopUpView.HideBubbleTip(index);
        tipText.Term = term;
        Node.Active = !isBuubleTip;
    }
}
