namespace LadleLane.Game;

/// <summary>A booster slot before a shift starts, which may be recommended or free.</summary>
public sealed class LevelPopupBoosterItemView(BoosterType type) : BoosterSlotView(type)
{
    LevelPopupBoosterView levelPopupBoosterView = null!;

    protected override List<BoosterType> Picks => GameManager.Instance.preBoosters;

    protected override bool IsAnyTipOpen => levelPopupBoosterView.isBubbleTipEnable;

    public void SetBoosterData(LevelPopupBoosterView strip, BoosterType recommendedType)
    {
        levelPopupBoosterView = strip;
        freeTag.Active = false;
        recomended.Active = recommendedType == boosterType && !boosterData.IsLocked;
        HideBubbleTip();
        Refresh();
    }

    /// <summary>A tutorial's treat: the first booster chosen is not taken from the stock.</summary>
    public void SetBoosterFree()
    {
        GameManager.Instance.isPreBoosterFromTutorial = true;
        // Given free, it is not also offered as the one to buy: the two tags would stand one over the other.
        (freeTag.Active, recomended.Active) = (true, false);
        Refresh();
    }
}
