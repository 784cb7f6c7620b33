namespace LadleLane.Game;

/// <summary>Changes between the map and a level behind the loading view, and has the new scene's package loaded and set up.</summary>
public sealed class SceneLoader : Manager<SceneLoader>
{
    const int FramesBeforeInterstitial = 4;

    /// <summary>The longest that the loading view waits for the new scene's pictures, in frames.</summary>
    const int MostFramesForPictures = 60;

    public SceneType loadingFromSceneType;
    public LevelSelectionSceneData levelSelectionSceneData = LevelSelectionSceneData.Plain;

    /// <summary>The scene in force; <see cref="SceneType.None"/> for the whole of a change.</summary>
    public SceneType sceneType = SceneType.UI;

    /// <summary>What a new player plays straight from the title.</summary>
    public LevelDetail? firstLevel;

    public UpgradesData? firstUpgradesData;

    LoadingView loadingView = null!;
    bool reloadGamePlayScene, reloadLevelSlectionScene;

    static Level Beginning => new(1, 1, 1);

    static PlayerData Save => DataManager.Instance.playerData;

    static AssetManager Assets => AssetManager.Instance;

    /// <summary>A player who has never ended a level and stands at the beginning: Play takes them straight into it.</summary>
    static bool IsNewPlayer => !DataManager.isFirstGameplayCompleted.Val && Save.level.IsAt(Beginning);

    /// <summary>The title's Play.</summary>
    public static void BeginGameplay()
    {
        if (!HasInstance) return;
        if (IsNewPlayer) Instance.FirstGameplay();
        else Instance.LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.UI);
    }

    public void FirstGameplay() => Start(BeginGameplayLoad());

    public void LoadWorld(int world)
    {
        Save.levelPlayerPointer = new(world, 1, 1);
        LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.LevelSelection);
    }

    public void LoadLevelSelectionScene(LevelSelectionSceneData record, SceneType loadingFromSceneType)
    {
        (levelSelectionSceneData, this.loadingFromSceneType) = (record, loadingFromSceneType);
        Start(DoLoadLevelSelectionScene());
    }

    public void LoadGamePlayScene(SceneType loadingFromSceneType)
    {
        this.loadingFromSceneType = loadingFromSceneType;
        Start(DoLoadGamePlayScene());
    }

    public void ReloadGamePlayScene() => reloadGamePlayScene = true;

    public void ReloadLevelSlectionScene() => reloadLevelSlectionScene = true;

    public Sprite? GetLoadingViewSpriteForLevelSelectionScene() =>
        loadingFromSceneType is SceneType.UI or SceneType.LevelSelection ? null : LoadingSpriteOf(Save.levelPlayerPointer);

    public IEnumerator<Wait> DoLoadLevelSelectionSceneRetrunAction(bool isSuccess) =>
        isSuccess ? SetUpMap() : Fail(LoadingSceneType.MapLoading);

    public IEnumerator<Wait> DoLoadGamePlaySceneReturnAction(bool isSuccess) =>
        isSuccess ? SetUpLevel() : Fail(LoadingSceneType.RestaurantLoading);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read behind the start-up loading view, so that a new player's Play shows at once and the level's loading view follows
        // without a pause. The save is loaded by now.
        if (!IsInstance) return;
        if (IsNewPlayer) ReadFirstLevel();
        ReadLoadingViewAhead();
    }

    /// <summary>
    /// Has the loading view's pictures made behind the start-up loading view, with the restaurant a new player goes to first. Called
    /// by whichever of the loader and the shared screens is created second.
    /// </summary>
    public static void ReadLoadingViewAhead()
    {
        if (HasInstance && CommonUIManger.HasInstance)
            CommonUIManger.Instance.mainLoadingView.ReadAhead(IsNewPlayer ? LoadingSpriteOf(Beginning) : null);
    }

    /// <summary>Has the loading view's pictures made with a level's restaurant, while the player decides whether to play it.</summary>
    public static void ReadLoadingViewAhead(Level level)
    {
        if (CommonUIManger.HasInstance) CommonUIManger.Instance.mainLoadingView.ReadAhead(LoadingSpriteOf(level));
    }

    /// <summary>
    /// Every way out of a shift passes through a popup, and the loading view that follows shows the same restaurant. Its pictures
    /// may have made room for the kitchen's, so they are made again while the popup shows.
    /// </summary>
    public static void ReadLoadingViewAheadInShift()
    {
        if (HasInstance && Instance.sceneType == SceneType.GamePlay) ReadLoadingViewAhead(Save.levelPlayerPointer);
    }

    void ReadFirstLevel()
    {
        firstLevel ??= Content.TryLoad<LevelDetail>(LevelDetail.FileOf(Beginning), out _);
        firstUpgradesData ??= Content.TryLoad<UpgradesData>(UpgradesData.FileOf(Beginning), out _);
    }

    protected override void OnUpdate()
    {
        if (reloadGamePlayScene)
        {
            reloadGamePlayScene = false;
            Start(DoLoadGamePlayScene());
        }
        if (reloadLevelSlectionScene)
        {
            reloadLevelSlectionScene = false;
            Start(DoLoadLevelSelectionScene());
        }
    }

    static Sprite? LoadingSpriteOf(Level level) =>
        Assets.worldAsset?.restaurantsData.ElementAtOrDefault(level.restaurant - 1)?.spriteLoading;

    IEnumerator<Wait> BeginGameplayLoad()
    {
        // Read already at start-up, unless the first world's package came only since.
        ReadFirstLevel();
        if (firstLevel is null || firstUpgradesData is null)
        {
            // Both lie in the first world's package, so the map's load will fail too, and say so.
            LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.UI);
            yield break;
        }

        var catalogue = DataManager.Instance.worldData;
        firstLevel.levelInGlobe = catalogue.GetLevelInGlobe(firstLevel.level);
        firstLevel.levelInWorld = catalogue.GetLevelInWorld(firstLevel.level);
        firstLevel.sublevel = Save.GetSublevel(firstLevel.level);
        GameManager.Instance.StartGame(firstLevel, firstUpgradesData, SceneType.UI);
        yield return Wait.For(Assets.loader.LoadWorldAsset(Save.levelPlayerPointer.world, isBeginGamePlay: true));
    }

    IEnumerator<Wait> DoLoadLevelSelectionScene()
    {
        yield return Wait.For(ChangeScene(SceneName.LevelSelection, GetLoadingViewSpriteForLevelSelectionScene()));
        var world = Math.Min(Math.Min(Save.levelPlayerPointer.world, Save.level.world), Assets.worldData.worlds.Count);
        while (world > 1 && !Assets.worldData.IsWorldAvailable(world - 1)) world--;
        yield return Wait.For(Assets.loader.LoadWorldAsset(world, isBeginGamePlay: false));
    }

    IEnumerator<Wait> DoLoadGamePlayScene()
    {
        yield return Wait.For(ChangeScene(SceneName.GamePlay, LoadingSpriteOf(GameManager.Instance.levelDetail.level)));
        GameplayManager.Current.Init();
        yield return Wait.For(Assets.loader.LoadRestaurantAsset(Save.levelPlayerPointer.world, Save.levelPlayerPointer.restaurant));
    }

    IEnumerator<Wait> ChangeScene(string name, Sprite? picture)
    {
        sceneType = SceneType.None;
        Tutorial.AbortRunning();
        // Loading waits on game time, so a scene that was left frozen would never be followed by another.
        GameTime.Scale = 1;
        CommonUIManger.Instance.ClearListOnSceneLoad();
        loadingView = CommonUIManger.Instance.mainLoadingView;
        loadingView.ShowView(picture);

        var load = Scenes.LoadAsync(name);
        for (var done = false; !done;)
        {
            done = load.IsDone;
            loadingView.SetProgressBar(load.Progress);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    IEnumerator<Wait> SetUpMap()
    {
        var package = Assets.worldAsset!;
        foreach (var template in package.GetUpgradeViews()) LevelSelectionUIManager.Current.upgradeViews.AddUpgradeView(template);
        LevelSelectionUIManager.Current.AddTutorials(package);
        package.worldMap.Copy().Set(map => map.SetParent(Scenes.Root)).Get<WorldMap>().Init();
        yield return Wait.For(Sprite.AllRead());
        yield return Wait.For(Utility.DoCollectGC());
        yield return Wait.For(UntilPicturesMade());

        loadingView.HideView();
        SoundManager.Instance.PlayLevelSelectionMusic(package.audioClip);
        sceneType = SceneType.LevelSelection;
        for (var frame = 0; frame < FramesBeforeInterstitial; frame++) yield return Wait.Frame;
        AdManager.Instance.ShowInterstitial();
    }

    IEnumerator<Wait> SetUpLevel()
    {
        var package = Assets.restaurantAsset!;
        yield return Wait.For(package.prefabRestaurant.CopyTo(Scenes.Root).DoInitRestaurant());
        CustomerCharacterManager.Current.Init(DataManager.Instance.customerCharactersData);
        CustomerManager.Current.Init();
        yield return Wait.For(Sprite.AllRead());
        yield return Wait.For(Utility.DoCollectGC());
        yield return Wait.For(UntilPicturesMade());

        loadingView.HideView();
        GameManager.Instance.KeepStartCost();
        GameplayManager.Current.StartGame();
        SoundManager.Instance.PlayGamePlayMusic(package.audioClip);
        sceneType = SceneType.GamePlay;
    }

    /// <summary>Lets the pictures of the scene behind the loading view be made, so that its first frame need not make them.</summary>
    static IEnumerator<Wait> UntilPicturesMade()
    {
        for (var frame = 0; frame < MostFramesForPictures && Renderer.IsMakingPictures; frame++) yield return Wait.Frame;
    }

    IEnumerator<Wait> Fail(LoadingSceneType failed)
    {
        yield return Wait.Frame;
        loadingView.ShowLoadingFailedPopup(failed);
    }
}
