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

    /// <summary>The popups off the list that each popup on it faded out as it opened.</summary>
    readonly Dictionary<BaseView, List<BaseView>> coveredOffList = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance) SceneLoader.ReadLoadingViewAhead();
    }

    public void ClearList()
    {
        if (popupsInOutFx is [{ IsDestroyed: true }, ..]) popupsInOutFx.Clear();
    }

    public void ClearListOnSceneLoad()
    {
        popupsInOutFx.Clear();
        coveredOffList.Clear();
    }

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
        // A popup that keeps off the list, as the daily bonus does, gives way to the one that opens on it, and comes back when that goes.
        if (popupsInOutFx is not [.., var top]) return;
        if (shown)
        {
            if (!coveredOffList.Remove(top, out var covered)) return;
            foreach (var popup in covered) popup.SetCovered(false);
            return;
        }
        foreach (var popup in Scenes.FindAll<BaseView>())
        {
            if (popup == top || !popup.Node.IsActiveInHierarchy || !popup.bg.Enabled || popupsInOutFx.Contains(popup)) continue;
            if (coveredOffList.Values.Any(list => list.Contains(popup))) continue;
            popup.SetCovered(true);
            if (!coveredOffList.TryGetValue(top, out var list)) coveredOffList[top] = list = [];
            list.Add(popup);
        }
    }
}
