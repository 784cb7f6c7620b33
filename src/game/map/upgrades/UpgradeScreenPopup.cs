namespace LadleLane.Game;

/// <summary>A popup over the upgrade screen, which already holds the map's lock.</summary>
public abstract class UpgradeScreenPopup : BaseView
{
    protected static PlayerData Player => DataManager.Instance.playerData;

    public void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView() => HideFx(Close);

    /// <summary>Reports what a step cost, against the restaurant of the screen that shows.</summary>
    protected static void LogSpent(string currency, int amount)
    {
        var level = LevelSelectionUIManager.Current.upgradeViews.currentUpgradeView!.level;
        AnalyticsManager.Instance.LogEvent_Resource_Used(currency, amount, ResourceItemType.Upgrade, $"W{level.world}R{level.restaurant}");
    }

    protected static void CountForDailyTasks(int coins) =>
        DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.SPEND_COINS, coins);

    protected void Show()
    {
        Open(lockMap: false);
        ShowFx();
    }
}
