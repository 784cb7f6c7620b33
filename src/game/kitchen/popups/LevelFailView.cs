/*
 * Presents a lost shift and offers the ways out of it. GameplayManager.OnLost calls ShowView,
 * which opens the popup, reads the goal, rule and violation flag from the current shift, and then
 * plays the opening effect. From there the player either leaves for the map or closes this popup
 * and goes on to the retry view.
 */
namespace LadleLane.Game;

/// <summary>Closes a lost shift: shows how far the goal got and whether the special rule was kept.</summary>
public sealed class LevelFailView : BaseView
{
    Label levelNumberTextLocalizeParam = null!, ruleText = null!;
    GoalProgress goalProgress = null!;
    Node goSpecialConstraint = null!, goSCViolated = null!, goSCNotViolated = null!;
    Image imageSpecialConstraint = null!;

    public void ShowView()
    {
        var shift = GameplayManager.Current;
        var rule = shift.levelData.specialConstraint;
        Open();
        levelNumberTextLocalizeParam.ShowShiftTitle();
        goalProgress.Refresh();
        // A shift without a special rule hides the whole well, so the icon, text and marks set
        // below do not show.
        goSpecialConstraint.Active = rule != LevelSpecialConstraint.None;
        imageSpecialConstraint.Sprite = DataManager.Instance.commonSpriteData.GetLevelSpecialConstraintSprite(rule);
        ruleText.Term = ShiftScreens.NameOf(rule);
        // The flag is set when the player declines the second chance after a breach, before OnLost
        // runs. A shift that had a rule but simply ran out of time or customers therefore shows
        // the tick.
        goSCViolated.Active = shift.isLostDueToSpecialConstraintViolated;
        goSCNotViolated.Active = !goSCViolated.Active;
        ShowFx();
    }

    public void OnMapClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        ShiftScreens.LeaveForMap(LevelSelectionSceneData.Plain);
    }

    public void OnReTryClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
        GameplayUIManager.Current.retryView.ShowView();
    }

    public override void OnBackButtonPressed() => OnMapClick();

    /// <summary>
    /// Close is handed to the closing effect instead of being called here directly.
    /// </summary>
    public override void HideView() => HideFx(Close);

    protected override void Build(Popup popup) => popup
        .Crest(Icon("ui/heart-broken", 150))
        .Title(levelNumberTextLocalizeParam = Text(""))
        .Body(
            Text("Not this time!", Lettering.Ink(64)).AtMost(760),
            goalProgress = Part(new GoalProgress()),
            goSpecialConstraint = Well(Row(16,
                imageSpecialConstraint = Icon(null, 84),
                ruleText = Text("", Lettering.Heading).Within(512, 56),
                goSCViolated = Icon("ui/warning", 84).Named("Broken"),
                goSCNotViolated = Icon("ui/tick", 84).Named("Kept"))))
        .Buttons(Secondary("Map", OnMapClick, "ui/home"), Primary("Retry", OnReTryClick))
        .Free(Picture("ui/chef-sad", 400, 464).Dock(Edge.Bottom, -720, 8));
}
