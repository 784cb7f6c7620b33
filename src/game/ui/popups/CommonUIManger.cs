namespace LadleLane.Game;

/// <summary>What the screens of every scene share: the open-popup list, the back key, and the popups that last the whole run.</summary>
public sealed partial class CommonUIManger : Manager<CommonUIManger>
{
    public Canvas canvas = null!;
    public LoadingView mainLoadingView = null!;
    public NoticeView noticeView = null!;

    /// <summary>The open popups, top last.</summary>
    public readonly List<BaseView> popupsInOutFx = [];

    public void ClearList()
    {
        if (popupsInOutFx is [{ IsDestroyed: true }, ..]) popupsInOutFx.Clear();
    }

    public void ClearListOnSceneLoad() => popupsInOutFx.Clear();

    /// <summary>Only the top popup dims the screen.</summary>
    public void HideBG() => SetLowerBackground(false);

    public void ShowBG() => SetLowerBackground(true);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) OnBackKey();
    }

    void OnBackKey()
    {
        if (popupsInOutFx is [.., var top]) top.OnBackButtonPressed();
    }

    void SetLowerBackground(bool shown)
    {
        if (popupsInOutFx is [.., var lower, _]) lower.bg.Enabled = shown;
    }
}
