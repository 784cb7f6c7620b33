namespace LadleLane.Playtest;

/// <summary>What must hold whatever the player does. It looks after every frame, and fails the run at the first breach.</summary>
public sealed class Invariants
{
    /// <summary>Longer than any flight, strip or loading view that holds the player up with no popup open.</summary>
    const int LongestHoldUp = 15 * 60;

    readonly Driver game;
    List<View> popups = [];
    Node? scene;
    SceneType sceneType;
    string? progressBeforeRelaunch;
    int heldUpFor;

    public Invariants(Driver game)
    {
        this.game = game;
        game.FrameEnded += Check;
        game.Relaunching += () => progressBeforeRelaunch = Progress();
    }

    /// <summary>The class of every popup and service sheet that the game has.</summary>
    public static IEnumerable<string> AllPopups =>
        typeof(BaseView).Assembly.GetTypes().Where(type => !type.IsAbstract && IsPopup(type)).Select(type => type.Name);

    public HashSet<Type> Opened { get; } = [];

    static PlayerData Save => DataManager.Instance.playerData;

    static bool IsPopup(Type type) => type.IsSubclassOf(typeof(BaseView)) || type.IsSubclassOf(typeof(ServiceSheet));

    /// <summary>All of the save that is earned. The key count and the pointer are only where the map last looked.</summary>
    static string Progress() => RecordJson.Write(new
    {
        Save.level, Save.Coin, Save.Gem, Save.LollipopUpgradeIndex, Save.boostersData, Save.stats.iapPurchased, Save.worldsData,
    });

    static void Require(bool holds, string breach)
    {
        if (!holds) throw new PlaytestException($"{breach} Showing: {Sight.Summary()}");
    }

    /// <summary>Why the player cannot play on just now, popups and tutorials aside; null when they can.</summary>
    static string? HoldUp() => SceneLoader.Instance.sceneType switch
    {
        SceneType.None => "the scene never finishes loading.",
        _ when GameTime.Scale == 0 || GameTime.IsSuspended => "time stands still.",
        SceneType.LevelSelection when !MapScroller.Current.isInterectable => "the map takes no input.",
        SceneType.GamePlay when !Bot.CanPlay => "the kitchen takes no input.",
        _ => null,
    };

    void Check()
    {
        if (game.Missing.Count > 0) Require(false, $"There is {game.Missing.Min}.");
        Require(Save is { Coin: >= 0, Gem: >= 0, Key: >= 0 }, "A balance is below 0.");
        Require(Save.boostersData.TrueForAll(booster => booster.quantity >= 0), "A booster's stock is below 0.");
        Require(EnergyManager.Instance.energyData.currentEnergyAmount >= 0, "The life count is below 0.");
        if (CommonUIManger.Instance.popupsInOutFx.Find(popup => !popup.IsLive) is { } ghost)
            Require(false, $"{ghost.GetType().Name} is on the open-popup list, but not active.");
        CheckRelaunch();

        var holdUp = NoteOpenPopups() || Tutorial.IsRunning ? null : HoldUp();
        heldUpFor = holdUp is null ? 0 : heldUpFor + (game.InBackground ? 0 : 1);
        if (heldUpFor > LongestHoldUp) Require(false, $"With no popup open, {holdUp}");
    }

    void CheckRelaunch()
    {
        if (progressBeforeRelaunch is not { } before) return;
        progressBeforeRelaunch = null;
        var after = Progress();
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
