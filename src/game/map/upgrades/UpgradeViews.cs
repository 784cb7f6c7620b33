namespace LadleLane.Game;

/// <summary>Holds the upgrade screens of the loaded world, and shows one of them over the whole map.</summary>
public sealed class UpgradeViews : BaseView
{
    /// <summary>A developer's button, which players never see.</summary>
    public Node goUpgradeAll = null!;

    public UpgradeView? currentUpgradeView;

    /// <summary>The upgrade screen is a screen of its own, which stays behind the popups that open on it.</summary>
    protected override bool FillsScreen => true;
    public readonly List<UpgradeView> upgradeViews = [];

    Node screens = null!;

    /// <summary>The button whose level popup opens again when the screen closes.</summary>
    LevelButton? levelButton;

    public void AddUpgradeView(UpgradeScreen template)
    {
        var view = screens.AddChild(new UpgradeView(template), active: false);
        upgradeViews.Add(view);
        view.Init();
    }

    /// <summary>All screens belong to the loaded world, so only the restaurant is compared.</summary>
    public UpgradeView? GetUpgradeView(Level level) => upgradeViews.Find(view => view.level.restaurant == level.restaurant);

    public void ShowView(Level level, LevelButton? levelButtonForAutoOpenLevelPopupOnClose)
    {
        if (GetUpgradeView(level) is not { } view) return;
        currentUpgradeView?.Node.Active = false;
        JoinList();
        levelButton = levelButtonForAutoOpenLevelPopupOnClose;
        currentUpgradeView = view;
        Open();
        view.ShowView();
    }

    public override void HideView()
    {
        if (!Node.Active) return;
        LeaveList();
        UnlockMap();
        currentUpgradeView?.HideView();
        levelButton?.OnClick();
        Close();
    }

    /// <summary>The coins spent here count for the daily tasks, however the screen is left.</summary>
    public override void OnBackButtonPressed()
    {
        HideView();
        DailyTaskManager.Instance.SaveDailyTaskPlayerData();
        DailyTaskManager.Instance.OnMapInit();
    }

    public void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        OnBackButtonPressed();
    }

    public void OnGemsClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        CommonUIManger.Instance.miniPurchaseView.ShowView(MiniShopLocation.UPGRADE_SHOP);
    }

    public void OnUpgradeAll()
    {
        currentUpgradeView?.OnUpgradeAll();
        Log.Info("OnUpgradeAll clicked");
    }

    protected override void Build(Popup popup) => popup.Root.With(
        screens = Box().Fill(),
        Ribbon(Text("Upgrades"), 620, 124).With(new KeepClear()).Pin(Edge.Top, 0, 76),
        Part(new UpgradeTopbarView(OnGemsClick)).And(new KeepClear()).Dock(Edge.TopLeft, 56, 26),
        CloseButton(OnClose).And(new KeepClear()).Pin(Edge.TopRight, -76, 66),
        goUpgradeAll = Secondary("Upgrade", OnUpgradeAll).And(new KeepClear()).Pin(Edge.TopRight, -320, 70).Hidden());
}
