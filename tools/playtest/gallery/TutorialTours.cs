namespace LadleLane.Playtest;

/// <summary>Plays to each tutorial of the content, and has the <see cref="Pupil"/> take it.</summary>
public static class TutorialTours
{
    static readonly Dictionary<string, List<SyllabusEntry>> Read = [];

    /// <summary>Launches as a player who has seen all but this tutorial, and plays until it has started.</summary>
    public static Driver Reach(string key, RunOptions? options = null, Action<PlayerData>? arrange = null)
    {
        var (_, place, tutorial) = Entries(options).First(entry => entry.Tutorial.prefsKey == key);
        var level = place == TutorialPlace.AnyShift ? "1-1-6" : tutorial.level.ToString();
        var game = Driver.AtTitle(level, save =>
        {
            Preferences.SetInt(key, 1);
            arrange?.Invoke(save);
        }, options).PlayToMap();

        if (place != TutorialPlace.Map) game.Tap($"Level-{level}");
        if (place == TutorialPlace.UpgradeScreen) game.Tap("LevelPopUpView/OnUpgrade");
        if (place is TutorialPlace.Kitchen or TutorialPlace.AnyShift) game.Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
        if (tutorial is FoodBurnTutorial) BurnAPatty(game);
        if (tutorial is AdTutorial { coinAmount: var coins }) WinWith(game, coins);
        return game.Until(() => Tutorial.IsRunning || IsDone(key), $"{key} to start");
    }

    /// <summary>Read once for each content folder, since it takes loading every kitchen.</summary>
    public static List<SyllabusEntry> Entries(RunOptions? options = null)
    {
        var folder = options?.ContentDir ?? "";
        if (!Read.TryGetValue(folder, out var entries))
        {
            using var game = Driver.Launch(options);
            Read[folder] = entries = Syllabus.Load();
        }
        return [.. entries];
    }

    /// <summary>Follows the overlay until the tutorial has ended, with a look at each new view of it.</summary>
    public static Driver Take(this Driver game, Action<TutorialView>? look = null, float seconds = 60)
    {
        var (overlay, seen, last) = (CommonUIManger.Instance.tutorialView, default(TutorialViewData), game.FrameCount + seconds * 60);
        while (Tutorial.IsRunning)
        {
            if (game.FrameCount > last) throw new PlaytestException($"The tutorial is stuck at \"{overlay.data.msgTerm}\".");
            if (look is not null && overlay.IsLive && overlay.data != seen)
            {
                seen = overlay.data;
                game.Wait(0.6f);
                // Where a popup stands aside for the message, the message comes in once it has moved.
                if (overlay.IsArranging) game.Until(() => !overlay.IsArranging, "the lesson's popup to stand aside").Wait(0.4f);
                if (overlay.IsLive && overlay.data == seen) look(overlay);
            }
            else if (!Pupil.Step(game)) game.Frames();
        }

        return game;
    }

    public static bool IsDone(string key) => Preferences.GetInt(key, 1) == 0;

    [Tour]
    static void EveryStep(Gallery gallery)
    {
        foreach (var key in Entries(gallery.Options).Select(entry => entry.Tutorial.prefsKey))
        {
            using var game = Reach(key, gallery.Options);
            var (name, step) = ($"TutorialView-{key.Replace("tutorial-", "")}", 0);
            game.Take(_ => gallery.ShootNow(game, $"{name}-{++step:00}"));
            if (step == 0) gallery.ShootNow(game.Wait(1), name);
        }
    }

    static void BurnAPatty(Driver game) => game.Until(() => Camera.Current.RaycasterEnabled).Tap("PattyTub");

    /// <summary>Gives the shift its goal and its coins, and lets the customers come and go.</summary>
    public static void WinWith(Driver game, int coins)
    {
        var shift = GameplayManager.Current;
        (shift.goal, shift.coin) = (shift.levelData.goalValue, coins);
        game.Until(() => shift.state == GameplayState.Over, "the shift's end", seconds: 600);
    }
}
