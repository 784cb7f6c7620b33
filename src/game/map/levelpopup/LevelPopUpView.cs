/*
 * Fills and runs the popup that stands between a level's button on the map and the start of its
 * shift. ShowView stores the pressed button, through which the rest reads the level, so it has to
 * come first. SetView then copies the shift's data into the controls made by Build, the booster
 * strip and the tips. From there OnPlay pays with a life and hands over to GameManager, while
 * OnUpgrade closes the popup and opens the level's upgrades.
 */
namespace LadleLane.Game;

/// <summary>Tells what a level's next shift asks and pays, offers boosters and upgrades, and starts the shift.</summary>
public sealed partial class LevelPopUpView : BaseView
{
    /// <summary>The first of these that can start does so when the popup has opened.</summary>
    public List<Tutorial> tutorials = [];

    LevelButton button = null!;
    LevelData levelData = null!;

    /// <summary>The level that it shows, or showed last.</summary>
    public Level? ShownLevel => button?.Level;

    LevelDetail levelDetail => button.levelDetail;

    /// <summary>
    /// May be null: the arrow then stays hidden, but StartGame needs a view to take the upgrades
    /// from.
    /// </summary>
    UpgradeView? UpgradeView => LevelSelectionUIManager.Current.upgradeViews.GetUpgradeView(button.Level);

    public void ShowView(LevelButton levelButton)
    {
        // Set before anything else, as SetView reads the level through it.
        button = levelButton;
        SetView();
        Open();
        ShowFx(CanTutorialTriggr);
        SceneLoader.ReadLoadingViewAhead(button.Level);
    }

    public void OnPlay()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        CheckForLife();
    }

    public void OnUpgrade()
    {
        OnClose();
        LevelSelectionUIManager.Current.upgradeViews.ShowView(button.Level, button);
    }

    public void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView() => HideFx(Close);

    /// <summary>Closes every tip but the one at <paramref name="index"/>.</summary>
    public void HideBubbleTip(int index)
    {
        // The index is a tip's place in the order GoalWell made them: 0 for the goal, 1 for the
        // time limit, 2 for the special rule. One that matches none, such as -1, closes all three.
        foreach (var tip in goalsBubbleTip.Where((_, i) => i != index)) tip.Close();
    }

    /// <summary>
    /// List order decides when several could start; if none can, nothing happens.
    /// </summary>
    void CanTutorialTriggr() => tutorials.Find(tutorial => tutorial.CanStartTutorial())?.StartTutorial(null);

    void SetView()
    {
        // Comes first because SetRules, the booster strip and the tips all work from this field.
        levelData = levelDetail.GetLevelData();
        levelNumberTextLocalizeParam.SetTerm(
            "Level {level} - {shift}", ("level", levelDetail.levelInGlobe), ("shift", levelDetail.GetSubLevelForDisplay()));
        crest.Sprite = AssetManager.Instance.worldAsset!.GetRestaurantData(button.Level.restaurant).spriteLockedRestaurant;
        SetRules();

        // Shifts count from 1 and the array from 0, so shift 1 fills the first medal.
        for (var shift = 1; shift <= sublevelViews.Length; shift++) sublevelViews[shift - 1].Set(levelDetail, shift);
        goStars.Active = !levelDetail.isExtraShift;
        goExtraShift.Active = levelDetail.isExtraShift;

        levelPopupBoosterView.SetBoosterData(levelData);
        upgradeArrow.Node.Active = CanShowUpgradeArrow();
        foreach (var tip in goalsBubbleTip) tip.SetLevelDetail(levelData, this);
    }

    void SetRules()
    {
        var sprites = DataManager.Instance.commonSpriteData;
        imageGoal.Sprite = sprites.GetLevelGoalSprite(levelData.goal);
        textGoal.SetNumber(levelData.goalValue);
        goHardLevel.Active = levelData.isHardLevel;

        goConstaint.Active = levelData.constraint == LevelConstraint.Time;
        imageConstraint.Sprite = sprites.GetLevelConstraintSprite(levelData.constraint);
        textConstraint.Text = $"{levelData.constraintValue / 60}:{levelData.constraintValue % 60:00}";

        goSpecialConstraint.Active = levelData.specialConstraint != LevelSpecialConstraint.None;
        // Holds the dividing line and both rules, so it can only be decided once both are set.
        goRules.Active = goConstaint.Active || goSpecialConstraint.Active;
        // The old icon and term may stay, since their node is hidden.
        if (!goSpecialConstraint.Active) return;
        imageSpecialConstraint.Sprite = sprites.GetLevelSpecialConstraintSprite(levelData.specialConstraint);
        // Any rule without an arm of its own reads "No walkouts", so a new one needs its arm here.
        textSpecialConstraint.Term = levelData.specialConstraint switch
        {
            LevelSpecialConstraint.NoBurn => "No burns",
            LevelSpecialConstraint.NoDustbin => "No waste",
            _ => "No walkouts",
        };
    }

    /// <summary>A restaurant's very first shift is played with the kitchen as it comes.</summary>
    bool CanShowUpgradeArrow() => (button.Level.level, levelDetail.sublevel) != (1, 1) && UpgradeView?.IsAnyItemUpgradable() == true;

    /// <summary>
    /// On a refusal TrySpendLife has already offered more lives, and this popup stays open behind
    /// the offer.
    /// </summary>
    void CheckForLife()
    {
        if (EnergyManager.Instance.TrySpendLife()) StartGame();
    }

    void StartGame()
    {
        var game = GameManager.Instance;
        // Written at each start, so that the key of an earlier extra shift is not carried into an
        // ordinary one.
        game.prefsKeyExtraShift = levelDetail.isExtraShift ? button.levelsGroup.GetExtraShiftPrefsKey() : "";
        foreach (var booster in game.preBoosters)
        {
            AnalyticsManager.Instance.LogEvent_BoosterUsed(
                levelDetail.levelInGlobe, levelDetail.sublevel, booster.ToString(), AnalyticsConstants.Location.LEVEL_POPUP_VIEW);
        }
        game.StartGame(levelDetail, UpgradeView!.upgradesData, SceneType.LevelSelection);
    }
}
