namespace LadleLane.Game;

/// <summary>A popup over the upgrade screen, which already holds the map's lock.</summary>
public abstract class UpgradeScreenPopup : SimplePopup
{
    protected static PlayerData Player => DataManager.Instance.playerData;

    protected override bool LocksMap => false;

    public void OnClose()
    {
        Click();
        HideView();
    }

    /// <summary>Reports what a step cost, against the restaurant of the screen that shows.</summary>
    protected static void LogSpent(string currency, int amount)
    {
        var level = LevelSelectionUIManager.Current.upgradeViews.currentUpgradeView!.level;
        AnalyticsManager.Instance.LogEvent_Resource_Used(currency, amount, ResourceItemType.Upgrade, $"W{level.world}R{level.restaurant}");
    }

    protected static void CountForDailyTasks(int coins) =>
        DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.SPEND_COINS, coins);
}
