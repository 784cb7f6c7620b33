namespace LadleLane.Game;

/// <summary>The start scene's registry of views.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public MainView mainView = null!;
    public AdConsentView adConsentView = null!;
    public ForceUpdatePopup forceUpdatePopup = null!;
    public LanguageSelectionView languageSelectionView = null!;

    /// <summary>The designers' test panel; only a developer's run has one.</summary>
    public Node? goChangePlayerDataForTestingView;

    protected override void OnCreate()
    {
        base.OnCreate();
        goChangePlayerDataForTestingView?.Active = false;
    }
}
