/*
 * Gives the map scene's code one place to reach its popups and screens, and runs the map's
 * tutorials one at a time. AddTutorials must come first, as it copies the world's templates into
 * the scene. IsTutorialTriggred then makes the choice, and StartTutorial starts the chosen one and
 * turns off the map scroller until the tutorial calls OnTutorialComplete.
 */
namespace LadleLane.Game;

/// <summary>The map scene's registry of views, and the owner of its tutorials.</summary>
public sealed class LevelSelectionUIManager : Singleton<LevelSelectionUIManager>
{
    public SettingView settingView = null!;
    public LanguageSelectionView languageSelectionView = null!;
    public NotificationEnableView notificationEnableView = null!;
    public RateUsView rateUsView = null!;
    public CreditsView creditsView = null!;
    public ComingSoonView comingSoonView = null!;
    public GameQuitView gameQuitView = null!;
    public NotEnoughGemsView notEnoughGemsView = null!;
    public WatchAdView watchAdView = null!;
    public AdGemsClaimView adGemsClaimView = null!;
    public CommonRewardFeedback commonRewardFeedback = null!;
    public BoosterPurchaseFeedback boosterPurchaseFeedback = null!;
    public UpgradeViews upgradeViews = null!;
    public UpgradePopUpView upgradePopUpView = null!;
    public FullyUpgradePopUpView fullyUpgradePopUpView = null!;
    public UpgradeItemLockedView upgradeItemLockedView = null!;
    public NotEnoughCoinsView notEnoughCoinsView = null!;
    public LevelPopUpView levelPopUpView = null!;
    public LevelSelectionView levelSelectionView = null!;
    public NotEnoughKeysView notEnoughKeysView = null!;
    public NoJobAvailableView noJobAvailableView = null!;
    public NewRestautantWelcomeView restaurantWelComeView = null!;
    public WorldSelectionView worldSelectionView = null!;
    public GiftBoxAnimation giftBoxAnimation = null!;

    /// <summary>The map's tutorials, the most urgent first.</summary>
    public List<Tutorial> tutorials = [];

    Tutorial? currentTutorial;

    public void AddTutorials(WorldAsset world)
    {
        // Replaces the list, so tutorials from an earlier call are no longer considered. Those for
        // the level popup go to that popup's own list.
        tutorials = world.mapTutorials.ConvertAll(template => template.CopyTo(Node));
        levelPopUpView.tutorials = world.levelPopupTutorials.ConvertAll(template => template.CopyTo(Node));
    }

    /// <summary>Chooses the tutorial for this visit to the map, and says whether there is one.</summary>
    public bool IsTutorialTriggred()
    {
        // Overwrites the last choice, with null if none can start. When the second and third could
        // both start, the second is chosen.
        currentTutorial = tutorials.Find(tutorial => tutorial.CanStartTutorial());
        return currentTutorial is not null;
    }

    public void StartTutorial()
    {
        // Without a choice there would be no tutorial to call back, and the scroller would stay
        // off.
        if (currentTutorial is null) return;
        currentTutorial.StartTutorial(OnTutorialComplete);
        MapScroller.Current.SetInterectable(false);
    }

    public void OnTutorialComplete() => MapScroller.Current.SetInterectable(true);

    /// <summary>
    /// Does nothing when there is no world map, or when the map has no level to open.
    /// </summary>
    public void AutoOpenLevelPopUpView() => WorldMap.Instance?.levelButtonForAutoOpen?.JumpTo();
}
