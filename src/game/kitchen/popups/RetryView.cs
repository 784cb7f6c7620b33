/*
 * Fills the popup from the level data of the shift just lost, then offers three ways on. Play
 * spends a life and restarts the same level with the same upgrades through GameManager; Upgrade
 * and Close both load the map, with records that differ in what it should open. The back key
 * counts as Close.
 */
namespace LadleLane.Game;

/// <summary>Presents a lost shift again, with a fresh choice of boosters, and spends a life to replay it.</summary>
public sealed partial class RetryView : BaseView
{
    public void ShowView()
    {
        Open();
        SetView(GameplayManager.Current.levelDetail.GetLevelData());
        ShowFx();
    }

    public void OnPlay()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        CheckForLife();
    }

    public void OnUpgrade()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        ShiftScreens.LeaveForMap(new(doAutoOpenLevelPopUp: true, doOpenUpgrade: true, isNewLevelUnlocked: false));
    }

    public void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        ShiftScreens.LeaveForMap(LevelSelectionSceneData.Plain);
    }

    public override void OnBackButtonPressed() => OnClose();

    public override void HideView() => HideFx(Close);

    static void CheckForLife()
    {
        // When no life can be spent, nothing further happens here and the popup stays open.
        if (EnergyManager.Instance.TrySpendLife(fromMap: false)) StartGame();
    }

    static void StartGame()
    {
        var game = GameManager.Instance;
        // Logged before the restart, because LogBoostersUsed takes its level numbers from the
        // current shift.
        ShiftScreens.LogBoostersUsed(game.preBoosters, AnalyticsConstants.Location.RETRY_POPUP_VIEW);
        game.StartGame(game.levelDetail, game.upgradesData, SceneType.GamePlay);
    }

    void SetView(LevelData levelData)
    {
        var sprites = DataManager.Instance.commonSpriteData;
        levelNumberTextLocalizeParam.ShowShiftTitle();
        imageGoal.Sprite = sprites.GetLevelGoalSprite(levelData.goal);
        textGoal.SetNumber(levelData.goalValue);
        imageConstraint.Sprite = sprites.GetLevelConstraintSprite(levelData.constraint);
        textConstraint.SetNumber(levelData.constraintValue);
        goSpecialConstraint.Active = levelData.specialConstraint != LevelSpecialConstraint.None;
        imageSpecialConstraint.Sprite = sprites.GetLevelSpecialConstraintSprite(levelData.specialConstraint);
        // Set even for None, where NameOf falls through to "Serve All Customers"; the inactive
        // column keeps those words hidden.
        textSpecialConstraint.Term = ShiftScreens.NameOf(levelData.specialConstraint);
        goHardLevel.Active = levelData.isHardLevel;
        levelPopupBoosterView.SetBoosterData(levelData);
    }
}
