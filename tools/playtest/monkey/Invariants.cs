namespace LadleLane.Playtest;

/// <summary>What must hold whatever the player does. It looks after every frame, and fails the run at the first breach.</summary>
public sealed class Invariants
{
    /// <summary>Longer than any flight, spin or loading view.</summary>
    const int LongestHoldUp = 15 * 60;

    readonly Driver game;
    List<View> popups = [];
    Node? scene;
    SceneType sceneType;
    string? progressBeforeRelaunch;
    bool wasInLesson;
    int heldUpFor;

    public Invariants(Driver game)
    {
        this.game = game;
        game.FrameEnded += Check;
        game.Stopped += () => (wasInLesson, progressBeforeRelaunch) = (Tutorial.IsRunning, Progress(Tutorial.IsRunning));
    }

    /// <summary>The class of every popup and service sheet that the game has.</summary>
    public static IEnumerable<string> AllPopups =>
        typeof(BaseView).Assembly.GetTypes().Where(type => !type.IsAbstract && IsPopup(type)).Select(type => type.Name);

    public HashSet<Type> Opened { get; } = [];

    /// <summary>Whether something is holding the player up that must pass by itself.</summary>
    public bool IsHeldUp => heldUpFor > 0;

    static PlayerData Save => DataManager.Instance.playerData;

    /// <summary>Three popups do without the common base.</summary>
    static bool IsPopup(Type type) => type.IsSubclassOf(typeof(BaseView)) || type.IsSubclassOf(typeof(ServiceSheet))
        || type.Name is nameof(AdConsentView) or nameof(DailyTaskRewardCollectView) or nameof(InternetFailView);

    /// <summary>
    /// All of the save that is earned. The key count and the pointer are only where the map last looked, and a lesson that is cut off
    /// takes back the coins it has advanced, to advance them again.
    /// </summary>
    static string Progress(bool inLesson) => RecordJson.Write(new
    {
        Save.level, Coin = inLesson ? 0 : Save.Coin, Save.Gem, Save.LollipopUpgradeIndex, Save.boostersData, Save.stats.iapPurchased,
        Save.worldsData,
    });

    static void Require(bool holds, string breach)
    {
        if (!holds) throw new PlaytestException($"{breach} Showing: {Sight.Summary()}");
    }

    /// <summary>What is wrong just now, if it lasts; null when the player can play on.</summary>
    static string? HoldUp(bool isPopupOpen)
    {
        if (Tutorial.IsRunning) return null;
        if (isPopupOpen)
        {
            var common = CommonUIManger.Instance;
            if (common.adLoadingView.IsLive) return Input.KeyTaker is null ? "The wait for an advert or the store never ends." : null;
            if (common.popupsInOutFx is [.., { cg.Interactable: false }]) return "The top popup takes no input.";
            return Bot.CanPlay && !GameTime.IsSuspended ? "The shift runs on behind a popup." : null;
        }
        return SceneLoader.Instance.sceneType switch
        {
            SceneType.None => "The scene never finishes loading.",
            _ when GameTime.Scale == 0 || GameTime.IsSuspended => "With no popup open, time stands still.",
            SceneType.LevelSelection when !MapScroller.Current.isInterectable => "With no popup open, the map takes no input.",
            SceneType.GamePlay when !Bot.CanPlay => "With no popup open, the kitchen takes no input.",
            _ => null,
        };
    }

    void Check()
    {
        if (game.Missing.Count > 0) Require(false, $"There is {game.Missing.Min}.");
        Require(Save is { Coin: >= 0, Gem: >= 0, Key: >= 0 }, "A balance is below 0.");
        Require(Save.boostersData.TrueForAll(booster => booster.quantity >= 0), "A booster's stock is below 0.");
        var lives = EnergyManager.Instance.energyData;
        Require(lives.currentEnergyAmount >= 0 && lives.currentEnergyAmount <= lives.maxEnergyAmount, "The life count is out of bounds.");
        if (CommonUIManger.Instance.popupsInOutFx.Find(popup => !popup.IsLive) is { } ghost)
            Require(false, $"{ghost.GetType().Name} is on the open-popup list, but not active.");
        CheckRelaunch();

        var holdUp = HoldUp(NoteOpenPopups());
        heldUpFor = holdUp is null ? 0 : heldUpFor + (game.InBackground ? 0 : 1);
        Require(heldUpFor <= LongestHoldUp, holdUp!);
    }

    /// <summary>No level has been skipped, and none has been played beyond its last shift.</summary>
    static void CheckLevels()
    {
        var levels = DataManager.Instance.worldData.AllLevels().ToList();
        Require(levels.Exists(Save.level.IsAt), $"The player is at {Save.level}, which is no level.");
        foreach (var level in levels)
        {
            var (next, least) = (Save.GetSublevel(level), level.IsBefore(Save.level) ? 2 : 1);
            var most = Save.level.IsBefore(level) ? 1 : LevelDetail.ShiftCount + 1;
            if (next < least || next > most) Require(false, $"The player is at {Save.level}, and {level} is at shift {next}.");
        }
    }

    void CheckRelaunch()
    {
        if (progressBeforeRelaunch is not { } before) return;
        progressBeforeRelaunch = null;
        CheckLevels();
        var after = Progress(wasInLesson);
        if (after == before) return;
        var from = Math.Max(0, before.AsSpan().CommonPrefixLength(after) - 50);
        Require(false, $"A relaunch changed the progress.\nFrom {Excerpt(before)}\nto {Excerpt(after)}\n");

        string Excerpt(string progress) => progress[from..Math.Min(from + 100, progress.Length)];
    }

    /// <summary>Answers whether there is one. Not every popup joins the open-popup list, so each is asked itself.</summary>
    bool NoteOpenPopups()
    {
        if (scene != Scenes.Root || sceneType != SceneLoader.Instance.sceneType)
        {
            (scene, sceneType) = (Scenes.Root, SceneLoader.Instance.sceneType);
            popups = Scenes.FindAll<View>().FindAll(view => IsPopup(view.GetType()));
        }
        var any = false;
        foreach (var popup in popups)
        {
            if (!popup.IsLive) continue;
            Opened.Add(popup.GetType());
            any = true;
        }
        return any;
    }
}
