namespace LadleLane.Game;

/// <summary>What the screens of every scene share: the open-popup list, the back key, and the popups that last the whole run.</summary>
public sealed partial class CommonUIManger : Manager<CommonUIManger>
{
    public Canvas canvas = null!;
    public LoadingView mainLoadingView = null!;
    public EnergyRestorePopUp energyRestorePopUp = null!;
    public MiniPurchaseView miniPurchaseView = null!;
    public BoosterPurchaseView boosterPurchaseView = null!;
    public PurchaseFaileView purchaseFaileView = null!;
    public AdLoadingView adLoadingView = null!;
    public NoAdAvailableView noAdAvailableView = null!;
    public TutorialView tutorialView = null!;
    public NoInterNetAvailable noInterNetAvailable = null!;
    public NoticeView noticeView = null!;

    /// <summary>The open popups, top last.</summary>
    public readonly List<BaseView> popupsInOutFx = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance) SceneLoader.ReadLoadingViewAhead();
    }

    public void ClearList()
    {
        if (popupsInOutFx is [{ IsDestroyed: true }, ..]) popupsInOutFx.Clear();
    }

    public void ClearListOnSceneLoad() => popupsInOutFx.Clear();

    /// <summary>Only the top popup dims the screen, and the one beneath it fades out.</summary>
    public void HideBG() => SetLowerBackground(false);

    public void ShowBG() => SetLowerBackground(true);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) OnBackKey();

        // A notice does not break into a shift, nor into a change of scene.
        var calm = SceneLoader.Instance.sceneType is SceneType.UI or SceneType.LevelSelection;
        if (calm && !noticeView.Node.Active && Notices.TryTake(out var term)) noticeView.ShowView(term);
    }

    void OnBackKey()
    {
        if (Tutorial.IsRunning) return;
        var scene = SceneLoader.Instance.sceneType;
        if (popupsInOutFx is [.., var top]) top.OnBackButtonPressed();
        else if (scene == SceneType.GamePlay && GameplayUIManager.Instance is { pauseView.Node.Active: false } level)
            level.gameplayView.OnPauseClick();
        else if (scene == SceneType.LevelSelection && LevelSelectionUIManager.Instance is { gameQuitView.Node.Active: false } map)
            map.gameQuitView.ShowView();
    }

    void SetLowerBackground(bool shown)
    {
        if (popupsInOutFx is [.., var lower, _])
        {
            lower.bg.Enabled = shown;
            lower.SetCovered(!shown);
        }
        // A popup that keeps off the list, as the daily bonus does, gives way to any that is on it. As the top one goes, the list
        // still holds it.
        var covered = !shown || popupsInOutFx.Count > 1;
        foreach (var popup in Scenes.FindAll<BaseView>())
        {
            if (popup.Node.IsActiveInHierarchy && popup.bg.Enabled && !popupsInOutFx.Contains(popup)) popup.SetCovered(covered);
        }
    }
}
