/*
 * Stops game time and marks the shift as paused while the popup is open. The strip built in Build
 * shares the list pauseViewSelectedBoosters, so picks made there are what HideView later spends.
 * Exit only opens the question over this popup; Continue and the close button go through HideView,
 * which resumes the shift, whereas Dismiss drops the picks and leaves time scale and state alone.
 */
namespace LadleLane.Game;

/// <summary>Freezes the shift, and lets the player add boosters to it or leave it.</summary>
public sealed class PauseView : BaseView
{
    /// <summary>The boosters picked since the popup opened; they are spent when it closes.</summary>
    public readonly List<BoosterType> pauseViewSelectedBoosters = [];

    Label levelNumberTextLocalizeParam = null!;
    PausePopupBoosterView pausePopupBoosterView = null!;

    public void ShowView()
    {
        GameTime.Scale = 0;
        GameplayManager.Current.state = GameplayState.Paused;
        Open();
        levelNumberTextLocalizeParam.ShowShiftTitle();
        pausePopupBoosterView.SetBoosterData();
        ShowFx();
    }

    public void OnContinueClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public void OnCloseClick() => OnContinueClick();

    public void OnExitClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // This popup stays open underneath, so the shift remains frozen and a No returns to it.
        GameplayUIManager.Current.pauseExitView.ShowView();
    }

    public override void HideView() => HideFx(() =>
    {
        // Runs as the callback of the hiding effect. SetUsedBoosterData comes before
        // SetPregameBooster, so the picks are already in preBoosters when the gameplay view is
        // called.
        GameTime.Scale = 1;
        GameplayManager.Current.state = GameplayState.Playing;
        SetUsedBoosterData();
        GameplayUIManager.Current.gameplayView.SetPregameBooster();
        Close();
    });

    /// <summary>Goes at once, and spends nothing: there is no shift left to return to.</summary>
    public void Dismiss()
    {
        pauseViewSelectedBoosters.Clear();
        Close();
    }

    protected override void Build(Popup popup) => popup
        .Title(levelNumberTextLocalizeParam = Text(""))
        .Close(OnCloseClick)
        .Body(
            Text("Taking a break", Lettering.Ink(56)).AtMost(800),
            pausePopupBoosterView = Part(new PausePopupBoosterView(pauseViewSelectedBoosters)))
        .Buttons(Secondary("Exit", OnExitClick, "ui/exit"), Primary("Continue", OnContinueClick));

    void SetUsedBoosterData()
    {
        foreach (var booster in pauseViewSelectedBoosters)
        {
            GameManager.Instance.preBoosters.Add(booster);
            DataManager.Instance.playerData.AddBoosterQuantity(booster, -1);
            DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.USE_BOOSTER, 1);
        }
        ShiftScreens.LogBoostersUsed(pauseViewSelectedBoosters, AnalyticsConstants.Location.PAUSE_VIEW);
        DataManager.Instance.SavePlayerData();
        // Cleared in place, since the strip holds this same list, and only after logging has read
        // it. A pick left here would be spent again at the next close.
        pauseViewSelectedBoosters.Clear();
    }
}
