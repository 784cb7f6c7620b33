namespace LadleLane.Playtest;

/// <summary>Plays every shift in order from a new install, as a player who pays nothing and buys the recommended upgrades.</summary>
public sealed class Campaign(Driver game, TextWriter log)
{
    const int MostAttemptsAtOneShift = 8;

    /// <summary>A campaign may take ten attempts for every nine shifts.</summary>
    const double MostAttemptsPerShift = 300 / 270.0;

    const float SecondsToReachAShift = 180, CalmSeconds = 0.5f;

    /// <summary>The buttons that leave a popup. The daily bonus can only be claimed; what it gives is then left unused.</summary>
    static readonly string[] WaysOut = ["OnClose", "OnCloseClick", "HideView", "OnMapClick", "OnGrateClick", "PlayAnimationOut"];

    /// <summary>Where the game shows a new player the upgrades.</summary>
    readonly Level firstWithUpgrades = new(1, 1, 3);

    bool isLevelChosen;

    /// <summary>The last level to play; the game's last when unset.</summary>
    public Level? Until { get; init; }

    public bool BuysUpgrades { get; init; } = true;

    public Ledger Ledger { get; } = new();

    static PlayerData Save => DataManager.Instance.playerData;

    /// <summary>Some popups stay off the list of open ones, so the one in front is looked for.</summary>
    static BaseView? TopPopup => Scenes.FindAll<BaseView>().FindAll(view => view.IsLive) is [_, ..] open
        ? HitArea.At(Screen.Frame.Centre)?.Node.FindAbove<BaseView>() ?? open[^1]
        : null;

    static bool IsMapCalm => !GameTime.IsSuspended && TopPopup is null && MapScroller.Instance is { isInterectable: true };

    public Outcome Run()
    {
        game.Until("MainView/OnPlay");
        var levels = DataManager.Instance.worldData.AllLevels().TakeWhile(level => Until?.IsBefore(level) != true).ToList();
        var shifts = levels.Count * LevelDetail.ShiftCount;
        List<string> problems = [];
        try { levels.ForEach(PlayThrough); }
        catch (PlaytestException problem) { problems.Add(problem.Message); }

        var attempts = Ledger.Attempts.Count;
        if (attempts > Math.Ceiling(shifts * MostAttemptsPerShift)) problems.Add($"{attempts} attempts are too many for {shifts} shifts.");
        if (Ledger.GemsSpent + Ledger.Purchases > 0) problems.Add("Gems or money were spent.");
        return Outcome.Of(problems, new
        {
            shifts, won = Ledger.Won, attempts, gemsSpent = Ledger.GemsSpent, purchases = Ledger.Purchases, coinsWon = Ledger.CoinsWon,
            coinsSpent = Ledger.CoinsSpent, gameMinutes = (int)(game.FrameCount * GameTime.Step / 60),
        });
    }

    void PlayThrough(Level level)
    {
        while (Save.GetSublevel(level) <= LevelDetail.ShiftCount)
        {
            Reach(level);
            var result = ShiftResult.Play(game);
            Ledger.Attempts.Add(result);
            log.WriteLine($"{result.shift,-9}{(result.won ? "won " : "LOST")} {result.goal,4} of {result.goalValue,-4} "
                + $"in {result.seconds,3} s, {Save.Coin} coins in hand, {Ledger.CoinsSpent} spent");
            if (!result.won && Ledger.Attempts.Count(attempt => attempt.shift == result.shift) >= MostAttemptsAtOneShift)
                throw new PlaytestException($"{result.shift} was lost {MostAttemptsAtOneShift} times.");
        }
    }

    /// <summary>From wherever the game stands to the start of a level's next shift.</summary>
    void Reach(Level level)
    {
        isLevelChosen = false;
        for (var last = game.FrameCount + SecondsToReachAShift / GameTime.Step; !Bot.CanPlay;)
        {
            if (game.FrameCount > last) throw new PlaytestException($"The way to {level} is barred. Showing: {Sight.Summary()}");
            if (Pupil.Step(game)) continue;
            if (!GameTime.IsSuspended && !CommonUIManger.Instance.mainLoadingView.Node.Active) TakeStepTowards(level);
            game.Frames(6);
        }
    }

    void TakeStepTowards(Level level)
    {
        switch (TopPopup)
        {
            case { cg.Interactable: false } or GiftBoxAnimation: break;
            case LevelPopUpView popup when isLevelChosen:
                if (NextUpgrade(level) is not null) TryTap(popup, "OnUpgrade");
                else if (HasLife()) TryTap(popup, "OnPlay");
                break;
            case UpgradeViews when NextUpgrade(level) is { } card: TryTap(card, "OnUpgrade"); break;
            case UpgradePopUpView popup when NextUpgrade(level) == popup.upgradeItem: TryTap(popup, "OnUpgrade"); break;
            case { } popup: _ = WaysOut.Any(button => TryTap(popup, button)); break;
            case null when SceneLoader.Instance.sceneType == SceneType.LevelSelection: CrossMap(level); break;
            case null when Sight.Find("MainView/OnPlay") is { } play: game.Tap(play); break;
        }
    }

    void CrossMap(Level level)
    {
        // Popups that open by themselves do so within moments of each other.
        if (IsMapCalm) game.Wait(CalmSeconds);
        if (!IsMapCalm) return;
        var download = DownloadUIHandler.Instance.downloadStatus;
        if (download == DownloadStatus.Download) game.Tap("OnDownloadClick");
        if (download != DownloadStatus.None) return;

        var map = WorldMap.Current;
        isLevelChosen = !Save.level.IsBefore(level) && map.GetWorld() == level.world;
        var target = isLevelChosen ? map.GetLevelButton(level)!.Node : map.GetCurrentLevelsGroup()!.groupEndButton.Node;
        if (Sight.Shows(target)) game.Tap(target);
    }

    UpgradeItem? NextUpgrade(Level level) => BuysUpgrades && !level.IsBefore(firstWithUpgrades)
        && LevelSelectionUIManager.Current.upgradeViews.GetUpgradeView(level) is { } screen
        && screen.upgradeRecommendation.currentRecommendedUpgradeItem is { } card && card.NextPrice <= Ledger.CoinsToSpend ? card : null;

    /// <summary>Without one, the player goes away until the next life is due.</summary>
    bool HasLife()
    {
        var lives = EnergyManager.Instance;
        if (lives.CanUseEnergy() || lives.IsInfiniteEnergy()) return true;
        game.Background().Clock(lives.GetTimeToAddEnergy()).Foreground();
        return false;
    }

    bool TryTap(View view, string name)
    {
        var button = Sight.FindAll(name).Find(node => node.IsWithin(view.Node) && Sight.IsReady(node));
        if (button is null || Sight.PointOn(button) is not { } point) return false;
        game.Tap(point);
        return true;
    }
}
