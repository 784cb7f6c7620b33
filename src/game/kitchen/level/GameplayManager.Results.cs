/*
 * Settles a shift after its outcome is known. Both OnWon and OnLost expect OnGameOver to have run,
 * so the state is already Over and the daily tasks have their coin progress. A win is banked by
 * SaveWin, reported, and followed by the success popup after a delay; a loss banks no coins or
 * gems and opens the fail popup at once. Both paths end by saving the daily tasks and share
 * LogResult for analytics.
 */
namespace LadleLane.Game;

// What a won or lost shift leaves in the save and reports.
public sealed partial class GameplayManager
{
    const float SecondsBeforeSuccess = 1.5f;

    static PlayerData Player => DataManager.Instance.playerData;

    /// <summary>An extra shift pays coins only.</summary>
    public int GemsForWinning => levelDetail.isExtraShift ? 0 : levelData.gemReward;

    /// <summary>
    /// Reports only for a last level whose win brings a key; other shifts fall through silently.
    /// </summary>
    public void LogRestaurantLastKeyCollectEvent()
    {
        if (levelDetail is { isLastLevel: true, willGotKey: true, level: var level })
            AnalyticsManager.Instance.LogEvent_RestaurantCoinCount(level.world, level.restaurant);
    }

    void OnWon()
    {
        MakeGameRunningWithNoEffect();
        // A win gives back one energy, which would mean nothing while energy is infinite.
        if (!EnergyManager.Instance.IsInfiniteEnergy()) EnergyManager.Instance.AddEnergy(1);
        TestResultDataManager.Current.PrintDataInFile();
        // Saving comes before LogWonEvent because that event reports the player's coin and gem
        // totals, which must already include this win.
        SaveWin();
        CustomerManager.Current.OnGameEnd();
        SoundManager.Instance.PlaySFX(Sfx.Win);
        Start(WaitAndShowLevelSuccessView());
        LogWonEvent();
        OfferManager.Instance.isLevelPlayed = true;

        if (levelDetail.willGotKey) AddTaskProgress(DailyTaskCategory.COLLECT_KEYS);
        AddTaskProgress(DailyTaskCategory.WIN_LEVEL);
        AddTaskProgress(DailyTaskCategory.COLLECT_GEMS, GemsForWinning);
        // This must follow the progress calls above, or the keys, win and gems just added would
        // miss this save.
        DailyTaskManager.Instance.SaveDailyTaskPlayerData();
    }

    static IEnumerator<Wait> WaitAndShowLevelSuccessView()
    {
        yield return Wait.Seconds(SecondsBeforeSuccess);
        Views.levelSuccessView.ShowView();
    }

    void SaveWin()
    {
        // The coins are added once per shift: CanGameOver bars a second ending while the state is
        // Over, and a win never leads to an offer that would reopen play.
        Player.Coin += coin;
        if (levelDetail.isExtraShift) Preferences.SetInt(GameManager.Instance.prefsKeyExtraShift, -1);
        else
        {
            AdjustManager.Instance.TrackEvent(AdjustConstants.GetLevelToken(levelDetail.levelInGlobe));
            Player.Gem += GemsForWinning;
            Player.SetSublevel(levelDetail.level, levelDetail.sublevel + 1);
        }

        // The last level of a group unlocks nothing: the group's gate does that.
        isNewLevelUnlocked = !levelDetail.isLastLevel && levelDetail.level.IsAt(Player.level);
        // The flag is worked out before this increment, because afterwards the played level would
        // no longer match the player's own. Replaying an earlier level does not match either, so
        // it unlocks nothing.
        if (isNewLevelUnlocked) Player.level.level++;
        DataManager.Instance.SavePlayerData();
    }

    void OnLost()
    {
        // A broken rule ends a shift whose clock still has seconds to count.
        StopRoutines();
        MakeGameRunningWithNoEffect();
        CustomerManager.Current.OnGameEnd();
        SoundManager.Instance.PlaySFX(Sfx.Lose);
        Views.levelFailView.ShowView();
        LogLostEvent();
        // Lost shifts still count towards daily tasks, so the progress added in OnGameOver is
        // saved here.
        DailyTaskManager.Instance.SaveDailyTaskPlayerData();
    }

    /// <summary>The kitchen answers taps again, but nothing counts while the state is over.</summary>
    void MakeGameRunningWithNoEffect() => SetGameplayIntractable(true);

    void LogWonEvent()
    {
        var analytics = AnalyticsManager.Instance;
        analytics.LogEvent_Resource_Added(ResourceCurrency.Coins, coin, ResourceItemType.Gameplay, "LevelComplete");
        // Extra shifts and levels without a gem reward give 0, and no gem event is sent for them.
        if (GemsForWinning > 0)
            analytics.LogEvent_Resource_Added(ResourceCurrency.Gems, GemsForWinning, ResourceItemType.Gameplay, "LevelComplete");
        LogResult(analytics.LogEvent_LevelSuccessfull, analytics.LogEvent_LevelSuccessfullExtraShift);
    }

    void LogLostEvent() =>
        LogResult(AnalyticsManager.Instance.LogEvent_LevelFailed, AnalyticsManager.Instance.LogEvent_LevelFailedExtraShift);

    /// <summary>
    /// The two delegates differ in the sublevel, which the extra shift leaves out. As every
    /// parameter is an int, the compiler cannot catch swapped arguments, so keep the order in step
    /// with the analytics methods.
    /// </summary>
    void LogResult(Action<int, int, int, int, int, int, int> logShift, Action<int, int, int, int, int, int> logExtraShift)
    {
        var (level, number) = (levelDetail.level, levelDetail.levelInGlobe);
        var lives = EnergyManager.Instance.energyData.currentEnergyAmount;
        if (levelDetail.isExtraShift) logExtraShift(level.world, level.restaurant, number, Player.Coin, Player.Gem, lives);
        else logShift(level.world, level.restaurant, number, levelDetail.sublevel, Player.Coin, Player.Gem, lives);
    }
}
