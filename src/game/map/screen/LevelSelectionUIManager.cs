namespace LadleLane.Game;

/// <summary>The map scene's registry of views, and the owner of its tutorials.</summary>
public sealed class LevelSelectionUIManager : Singleton<LevelSelectionUIManager>
{
    public UpgradeViews upgradeViews = null!;
    public UpgradePopUpView upgradePopUpView = null!;
    public FullyUpgradePopUpView fullyUpgradePopUpView = null!;
    public UpgradeItemLockedView upgradeItemLockedView = null!;
    public NotEnoughCoinsView notEnoughCoinsView = null!;

    public void AutoOpenLevelPopUpView() { }

    public void OnTutorialComplete() => MapScroller.Current.SetInterectable(true);
}
