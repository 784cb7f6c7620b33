namespace LadleLane.Game;

/// <summary>One world's map: turns the save into its look, stages the player's arrival, and knows its groups and buttons.</summary>
[Placeable]
public sealed class WorldMap : Singleton<WorldMap>
{
    const string WorldOpenRewardKey = "WorldOpenReward";
    const float ScrollBackSeconds = 1;

    /// <summary>How far, in steps of how many pixels, the camera may move off the player's level to keep the map clear of the screen's buttons.</summary>
    const int NudgeSteps = 30;
    const float NudgeStep = 24;

    /// <summary>The room, in units, that the map's things keep from the screen's buttons, as any two things to press keep.</summary>
    const float Apart = 15;

    /// <summary>What shows of a thing at the screen's edge is no narrower than this, or it reads as a button that the edge cuts.</summary>
    const float Sliver = 42;

    public float width;
    public List<LevelsGroup> levelsGroups = [];
    public List<RestaurantButton> restaurantButtons = [];

    /// <summary>The world whose opening gift is still due, or 0. It is stored, so that the gift outlives the run.</summary>
    public static int worldOpenReward
    {
        get => Preferences.GetInt(WorldOpenRewardKey);
        set => Preferences.SetInt(WorldOpenRewardKey, value);
    }

    /// <summary>The player's newest level, while it is still at its first shift.</summary>
    public LevelButton? levelButtonMaxPlayable { get; set; }

    /// <summary>The first level of the current group whose key is still to be won.</summary>
    public LevelButton? levelButtonKeyRemaining { get; set; }

    public LevelButton? levelButtonPlayerPointer { get; set; }

    public LevelButton? levelButtonForAutoScroll { get; private set; }

    public LevelButton? levelButtonForAutoOpen { get; private set; }

    public LevelButton? levelButtonForKeyAnimation { get; set; }

    bool canPerformAutoOpen;

    /// <summary>How much of the map showed when it last placed its camera; zero until it has.</summary>
    Vector2 shownSize;

    static LevelSelectionSceneData SceneData => SceneLoader.Instance.levelSelectionSceneData;

    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    public void Init()
    {
        MapScroller.Current.Init(width);
        UI.levelSelectionView.SetWorld(GetWorld());
        LiveopsOffer_Handler.instance?.LoadOffers();
        AutoOpenPopupHandler.Current.Init();
        InitLevelGroups();
        SetLevelGroups();
        InitRestaurantButtons();

        UpdateLevelButtonForAutoScroll();
        PerformAutoScroll();
        shownSize = Screen.Visible.Size;
        UpdateLevelButtonForAutoOpen();
        SetCanPerformAutoOpen();
        PerformKeyAnimation();
        if (SceneData.isNewLevelUnlocked) levelButtonMaxPlayable?.PerformNewLevelUnlockedFx();
        CheckForWorldOpenReward();

        DailiTaskSystem();
        HappinessChallangeSystem();
        SetKeyDataForCurrentWorld();
    }

    /// <summary>A window of another shape shows the map as it would have opened at that shape, its level in view.</summary>
    protected override void OnUpdate()
    {
        if (shownSize == Vector2.Zero || shownSize == Screen.Visible.Size) return;
        shownSize = Screen.Visible.Size;
        PerformAutoScroll();
    }

    public int GetWorld() => levelsGroups[0].FirstLevel.world;

    public LevelsGroup? GetCurrentLevelsGroup() => levelsGroups.Find(group => group.state == LevelGroupState.Current);

    /// <summary>Every level before the current group counts as one key.</summary>
    public int GetTotalCollectedKey() => GetCurrentLevelsGroup() is { } group
        ? DataManager.Instance.worldData.GetLevelInWorld(group.FirstLevel) - 1 + group.GetCollectedKeys()
        : 0;

    public GroupEndButton GetLastGroupEndButtonOfCurrentMap() => levelsGroups[^1].groupEndButton;

    public LevelButton? GetLevelButton(Level level) =>
        levelsGroups.Select(group => group.GetLevelButton(level)).FirstOrDefault(button => button is not null);

    public LevelsGroup? Prev(LevelsGroup group) => levelsGroups.ElementAtOrDefault(levelsGroups.IndexOf(group) - 1);

    public LevelsGroup? Next(LevelsGroup group) => levelsGroups.ElementAtOrDefault(levelsGroups.IndexOf(group) + 1);

    public void InitRestaurantButtons() => restaurantButtons.ForEach(button => button.Init());

    public void UpdateLevelButtonForAutoScroll() =>
        levelButtonForAutoScroll = levelButtonMaxPlayable ?? levelButtonKeyRemaining ?? levelButtonPlayerPointer;

    public void UpdateLevelButtonForAutoOpen() => levelButtonForAutoOpen = levelButtonMaxPlayable ?? levelButtonKeyRemaining;

    public void SetKeyDataForCurrentWorld()
    {
        if (GetWorld() == DataManager.Instance.playerData.level.world) DataManager.Instance.playerData.Key = GetTotalCollectedKey();
    }

    static void DailiTaskSystem() => DailyTaskManager.Instance.OnMapInit();

    static void HappinessChallangeSystem() => HappinessChallangeManager.Instance.OnMapInit();

    void InitLevelGroups() => levelsGroups.ForEach(group => group.Init());

    void SetLevelGroups() => levelsGroups.ForEach(group => group.Set());

    void PerformAutoScroll()
    {
        if (levelButtonForAutoScroll is { } button) MapScroller.Current.AutoScroll(ClearView(button));
    }

    /// <summary>
    /// Where the camera looks to show a level: at the level, or at the nearest place beside it where the least of the map's levels,
    /// gates and restaurants lies under or close by the screen's own buttons, their captions and badges. The level, and its group's
    /// gate when that is near, must show whole and clear; they count more than all the rest together, so that they are the last to be
    /// given up.
    /// </summary>
    Vector2 ClearView(LevelButton button)
    {
        Layout.Settle();
        var (scroller, target) = (MapScroller.Current, button.Node.WorldPosition);
        var (start, best, fewest) = (scroller.Node.Position, target, int.MaxValue);
        List<Rect> screen = [];
        foreach (var side in UI.levelSelectionView.Node.FindAll<Button>())
        {
            if (side.Node.IsActiveInHierarchy && Footprint(side.Node) is { } area) screen.Add(area);
        }
        List<Node> things = [];
        foreach (var group in levelsGroups) things.AddRange([.. group.levelButtons.Select(level => level.Node), group.groupEndButton.Node]);
        foreach (var restaurant in restaurantButtons) things.AddRange(restaurant.Node.Children);
        things.RemoveAll(thing => !thing.IsActiveInHierarchy);
        var gate = button.levelsGroup.groupEndButton.Node;
        var gateIsNear = gate.IsActiveInHierarchy && MathF.Abs(gate.WorldPosition.X - target.X) < Screen.Visible.Width / 2;
        var weight = 2 * things.Count + 1;

        for (var step = 0; step <= 2 * NudgeSteps && fewest > 0; step++)
        {
            var nudged = target + new Vector2((step + 1) / 2 * (step % 2 == 0 ? -NudgeStep : NudgeStep), 0);
            scroller.AutoScroll(nudged);
            var covered = 0;
            foreach (var thing in things)
            {
                if (Footprint(thing) is { } area) covered += thing == button.Node || (gateIsNear && thing == gate) ? Focus(area) : Other(area);
            }
            if (covered < fewest) (best, fewest) = (nudged, covered);
        }
        scroller.Node.Position = start;
        return best;

        int Focus(Rect area) => area.Intersect(Screen.Visible) == area && !IsCovered(area) ? 0 : weight;

        // Something that only peeps in at the screen's edge is the rest of the map, which the player has yet to scroll to; it counts
        // for less than what shows, but a mere sliver of it counts too.
        int Other(Rect area)
        {
            var seen = area.Intersect(Screen.Visible);
            if (seen.IsEmpty) return 0;
            var sliver = seen != area && MathF.Min(seen.Width, seen.Height) < Sliver ? 1 : 0;
            if (!IsCovered(area)) return sliver;
            return seen.Width * seen.Height < area.Width * area.Height / 2 ? 1 + sliver : 2;
        }

        bool IsCovered(Rect area) => screen.Exists(side => side.Inflate(Apart).Overlaps(area));
    }

    /// <summary>
    /// All that a thing and what stands on it draw, on the screen, but for what is drawn behind it, such as the glow of the player's
    /// level; null where it draws nothing.
    /// </summary>
    static Rect? Footprint(Node node)
    {
        if (node.Order < 0) return null;
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? node.ToScreen(sprite.Bounds)
            : node.Find<Image>() is { Sprite: not null } || node.Find<Label>() is { Text: not "" } ? node.ScreenBox : null;
        foreach (var child in node.Children)
        {
            if (child.Active && Footprint(child) is { } more) all = all?.Union(more) ?? more;
        }
        return all;
    }

    /// <summary>Nothing opens by itself over a tutorial that is due.</summary>
    void SetCanPerformAutoOpen() => canPerformAutoOpen = !UI.IsTutorialTriggred();

    void PerformKeyAnimation()
    {
        if (levelButtonForKeyAnimation is not { } button)
        {
            HandOverToPlayer();
            return;
        }
        MapScroller.Current.SetInterectable(false);
        button.levelsGroup.groupEndButton.PerformKeyAnimation(button, () => Start(DoAutoScrollBack()));
    }

    IEnumerator<Wait> DoAutoScrollBack()
    {
        if (levelButtonForAutoScroll is { } button)
        {
            var view = ClearView(button);
            foreach (var _ in Progress.OverGameTime(ScrollBackSeconds))
            {
                MapScroller.Current.AutoScrollSmooth(view);
                yield return Wait.Frame;
            }
        }
        MapScroller.Current.SetInterectable(true);
        HandOverToPlayer();
    }

    void HandOverToPlayer()
    {
        Start(DoStartTutorial());
        PerformAutoOpen();
    }

    static IEnumerator<Wait> DoStartTutorial()
    {
        yield return Wait.Frame;
        yield return Wait.For(LoadingView.UntilGone());
        UI.StartTutorial();
    }

    void PerformAutoOpen()
    {
        if (!canPerformAutoOpen || AutoOpenPopupHandler.Current.StartShowPopups() || levelButtonForAutoOpen is not { } button) return;
        if (SceneData.doOpenUpgrade) UI.upgradeViews.ShowView(button.Level, button);
        else if (SceneData.doAutoOpenLevelPopUp) button.OnClick();
    }

    void CheckForWorldOpenReward()
    {
        if (worldOpenReward != GetWorld()) return;
        worldOpenReward = 0;
        if (AssetManager.Instance.worldAsset!.worldOpenRewarddata is { } reward) UI.giftBoxAnimation.ShowView(reward, OnActionComplete);
    }

    void OnActionComplete() => UI.restaurantWelComeView.ShowView(AssetManager.Instance.worldAsset!.GetRestaurantData(1));
}
