/*
 * Asks for confirmation in a popup opened over the paused shift. ShowView picks one of two
 * prepared warnings by whether energy is infinite; No hides the popup, while Yes locks it, plays
 * the heart-break if a life is at stake, and then loads the map. The flag isLeaving ties the paths
 * together: once Yes sets it, HideView does nothing.
 */
namespace LadleLane.Game;

/// <summary>Asks before a paused shift is left, since its life is not given back.</summary>
public sealed class PauseExitView : BaseView
{
    const string HeartBreak = "HeartBreak Animation";
    const float HeartBreakSeconds = 0.6f;

    Node infiniteLife = null!, regullarLife = null!;
    Animator heartBreak = null!;
    bool isLeaving;

    public void ShowView()
    {
        Open();
        infiniteLife.Active = EnergyManager.Instance.IsInfiniteEnergy();
        regullarLife.Active = !infiniteLife.Active;
        ShowFx();
    }

    public void OnYesClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        (isLeaving, cg.Interactable) = (true, false);
        // Asked afresh, so the animation follows the energy at the click and not the warning
        // chosen on opening.
        var losesLife = !EnergyManager.Instance.IsInfiniteEnergy();
        if (losesLife) heartBreak.Play(HeartBreak);
        DailyTaskManager.Instance.SaveDailyTaskPlayerData();
        // Real seconds, because PauseView holds GameTime.Scale at 0. The wait is 0.6 s when the
        // heart breaks and 0 otherwise.
        After(Wait.RealSeconds(losesLife ? HeartBreakSeconds : 0), () => ShiftScreens.LeaveForMap(LevelSelectionSceneData.Plain));
    }

    public void OnNoClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView()
    {
        if (!isLeaving) HideFx(Close);
    }

    protected override void Build(Popup popup)
    {
        Image whole = Icon("ui/heart", 200), broken = Icon("ui/heart-broken", 200).Hidden();
        var heart = Box(200, 200, whole, broken);
        heartBreak = heart.Add(new Animator { RealTime = true });
        // Scale and rotation act on the box around both hearts, so they carry on through the swap
        // at 0.3.
        heartBreak.Once(HeartBreak, HeartBreakSeconds).Show(whole, 0, 0.3f).Show(broken, 0.3f)
            .Scale(heart, 1, 1.3f, 1.1f, 1).Rotation(heart, 0, -8, 8, -5, 0, 0).Y(broken, (0.6f, 0), (1, 26));

        popup.Title("Leave the shift?")
            .Close(OnNoClick)
            .Body(
                regullarLife = Row(32, heart, Prose("You will lose a life, and all that you have earned in this shift.", 540)),
                infiniteLife = Row(32, Icon("ui/heart-infinite", 200), Prose("You will lose all that you have earned in this shift.", 540)))
            .Buttons(Secondary("Exit", OnYesClick), Primary("Keep cooking", OnNoClick));
    }
}
