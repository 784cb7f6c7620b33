namespace LadleLane.Game;

/// <summary>Holds the screens of the daily bonus, and says when they are due.</summary>
public sealed class DailyRewardUIManager : Singleton<DailyRewardUIManager>
{
    public required DailyRewardView dailyRewardView;
    public required DailyRewardCollectView dailyRewardCollectView;
    public DailyRewardAnimation dailyRewardAnimation = null!;

    public bool IsEnabled() => DailyRules.HasReached(DailyRewardManager.Current.dailyRewardDataSO.openAt);

    /// <summary>True once for each map with a bonus to collect.</summary>
    public bool CanShow()
    {
        var manager = DailyRewardManager.Current;
        if (manager.isShown || !IsEnabled()) return false;
        manager.isShown = true;
        return true;
    }

    protected override void OnAttach() =>
        dailyRewardAnimation = Node.Add(new DailyRewardAnimation(dailyRewardView, dailyRewardCollectView));
}
