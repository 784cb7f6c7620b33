namespace LadleLane.Game;

/// <summary>Has the player tap a level of the map's current group.</summary>
public sealed class LevelButtonClickStep : GuidedStep
{
    public required Level level;

    LevelButton? levelButton;

    protected override void Begin()
    {
        var map = WorldMap.Current;
        levelButton = map.GetCurrentLevelsGroup()?.levelButtons.ElementAtOrDefault(level.level - 1);
        viewData.transformCircleTarget = map.GetLevelButton(level)?.Node;
        base.Begin();
        if (viewData.transformCircleTarget is { } target) Start(KeepInView(target));
    }

    protected override bool TryAct()
    {
        levelButton?.OnClick();
        return true;
    }

    /// <summary>The map can be flung during its first second, locked or not.</summary>
    static IEnumerator<Wait> KeepInView(Node target)
    {
        for (; ; )
        {
            MapScroller.Current.AutoScrollSmooth(target.WorldPosition);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Opens the popup of the level that is next to play.</summary>
public sealed class AutoOpenLevelStep : TutorialStep
{
    protected override void Begin()
    {
        LevelSelectionUIManager.Current.AutoOpenLevelPopUpView();
        OnStepComplete();
    }
}

/// <summary>Has the player open an item of the upgrade screen, and gives its price to someone who cannot pay it.</summary>
public sealed class UpgradeItemClickStep : GuidedStep
{
    public required UpgradeId upgradeId;

    UpgradeItem upgradeItem = null!;

    protected override Node Subject => upgradeItem;

    protected override void Begin()
    {
        upgradeItem = LevelSelectionUIManager.Current.upgradeViews.currentUpgradeView!.GetUpgradeItem(upgradeId.id)!;
        var player = DataManager.Instance.playerData;
        if (player.Coin < upgradeItem.NextPrice) player.Coin += upgradeItem.NextPrice;
        base.Begin();
    }

    protected override bool TryAct()
    {
        upgradeItem.OnUpgrade();
        return true;
    }
}

/// <summary>Shows the recommended upgrade, if there is one, until the player taps.</summary>
public sealed class RecommendedItemWaitStep : WaitForTapStep
{
    protected override void Begin()
    {
        var screen = LevelSelectionUIManager.Current.upgradeViews.currentUpgradeView!;
        var item = screen.upgradeRecommendation.currentRecommendedUpgradeItem;
        viewData.transformCircleTarget = item?.Node;
        // The arrow points at the mark itself, above the card, where it lies on no other card.
        if (viewData.showArrow) viewData.transformArrowTarget = item?.goRecommended;
        if (viewData.transformCircleTarget is null) OnStepComplete();
        else base.Begin();
    }
}

/// <summary>Opens the popup that asks for a rating.</summary>
public sealed class OpenRateUsPopup : TutorialStepWithView
{
    protected override void Begin()
    {
        base.Begin();
        LevelSelectionUIManager.Current.rateUsView.ShowView();
        OnStepComplete();
    }
}
