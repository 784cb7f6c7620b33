namespace LadleLane.Game;

/// <summary>The four boosters that can be taken into a shift, as the level and retry popups offer them.</summary>
public sealed class LevelPopupBoosterView : View
{
    public readonly List<LevelPopupBoosterItemView> levelPopupBoosterItemsView = [];

    /// <summary>Whether a lock's tip is open; only one is at a time.</summary>
    public bool isBubbleTipEnable => levelPopupBoosterItemsView.Exists(slot => slot.IsTipOpen);

    public static BoosterType GetRecommededType(LevelData shift) => shift switch
    {
        { specialConstraint: LevelSpecialConstraint.NoBurn } => BoosterType.BurnProof,
        { goal: LevelGoal.Coins } => BoosterType.DoubleCoin,
        { goal: LevelGoal.Likes } or { constraint: LevelConstraint.Time } => BoosterType.InstantCook,
        _ => BoosterType.Waiter,
    };

    /// <summary>Starts afresh, with no booster chosen.</summary>
    public void SetBoosterData(LevelData levelData)
    {
        GameManager.Instance.ClearBoostersList();
        foreach (var slot in levelPopupBoosterItemsView) slot.SetBoosterData(this, GetRecommededType(levelData));
    }

    protected override void Build(Node root) =>
        levelPopupBoosterItemsView.AddRange(BoosterSlotView.BuildStrip(root, type => new LevelPopupBoosterItemView(type)));
}
