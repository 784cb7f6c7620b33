namespace LadleLane.Game;

/// <summary>The title screen.</summary>
public sealed partial class MainView : View
{
    const string InAnimation = "MainScreenInAnimation";

    /// <summary>Set once the title has offered a newcomer the languages by itself.</summary>
    static readonly BoolVariablePersistent languageOffered = new("LanguageOffered");

    public Animator animator = null!;
    public Label textVersion = null!;
    public InitLoadingView initLoadingView = null!;
    public Button playButton = null!;

    public void OnLoadingComplete()
    {
        if (GameUpdateHandler.Instance is { IsNewUpdateAvailable: true, IsForceUpdate: true })
        {
            UIManager.Current.forceUpdatePopup.ShowView();
            return;
        }
        animator.Node.Active = true;
        animator.Play(InAnimation);
        OfferLanguageOnFirstRun();
    }

    public void OnPlay()
    {
        playButton.Interactable = false;
        SoundManager.Instance.PlayButtonClickSFX();
        SceneLoader.BeginGameplay();
        AnalyticsManager.Instance.LogEvent_PlayClicked();
    }

    public void OnRewardAd() => AdManager.Instance.ShowRewardedAd(null, null);

    public void OnInterstitialAd() => AdManager.Instance.ShowInterstitial();

    /// <summary>
    /// A newcomer chooses a language when the consent panel closes. One who is asked for no consent is offered the same popup here,
    /// once; consent is not stored for that, since nobody gave it.
    /// </summary>
    static void OfferLanguageOnFirstRun()
    {
        if (!DataManager.Instance.IsFirstRun || !AdPath.StartsUnasked || languageOffered.Val) return;
        languageOffered.Val = true;
        UIManager.Current.languageSelectionView.ShowView();
    }

    protected override void OnStart()
    {
        var recovery = DataManager.Instance.Recovery;
        if (recovery == SaveRecovery.LastGoodSave) Notices.Post("Your save was damaged, so we went back to the last good one.");
        if (recovery == SaveRecovery.Defaults) Notices.Post("Your save was damaged beyond repair, so we had to start afresh. Sorry!");
        textVersion.SetTerm("v {version}", ("version", Services.Device.AppVersion));
        SoundManager.Instance.PlayTitleMusic();
        drift.Play();
        initLoadingView.ShowView();
    }
}
