/*
 * Turns the numbers and events it is given into changes of the HUD's widgets. Init must come
 * first, as it stores the level data that later calls read. The goal takes a longer way:
 * SetGoalWithFx keeps the new values and sends a badge, and when the badge lands OnGoalFxComplete
 * updates the text and starts FillSmooth, which moves the bar from shownShare to the new share.
 * Booster flights start at the button of their type and report their hit to the caller.
 */
namespace LadleLane.Game;

/// <summary>The level's HUD: goal, constraints, combo, boosters and pause. It shows what it is told and keeps no rules.</summary>
public sealed partial class GameplayView : View
{
    const float fillSpeed = 0.4f;

    static readonly Curve fillCurve = Curve.EaseOut;
    const int LastFewSeconds = 10;

    LevelData data = null!;

    /// <summary>The goal values that wait for a badge to land.</summary>
    int current, target;

    /// <summary>Whether the goal's celebration has been played.</summary>
    bool isPlayed;

    float shownShare;
    Routine? filling;

    public void Init()
    {
        data = GameplayManager.Current.levelData;
        var sprites = DataManager.Instance.commonSpriteData;
        imageGoal.Sprite = sprites.GetLevelGoalSprite(data.goal);
        imageConstraint.Sprite = sprites.GetLevelConstraintSprite(data.constraint);
        specialConstaintGO.Active = data.specialConstraint != LevelSpecialConstraint.None;
        if (specialConstaintGO.Active) imageSpecialConstraint.Sprite = sprites.GetLevelSpecialConstraintSprite(data.specialConstraint);

        SetGoal(0, data.goalValue);
        SetGoalBar(0);
        textConstraint.SetNumber(data.constraintValue);
        SetComboCooldown(0);
        SetComboCount(0);
        SetPregameBooster();
        SetInGameBooster();
        gameplayFxView.Init();
    }

    /// <summary>Explains the shift's special constraint, the first time that its kind is met.</summary>
    public void StartActualGame()
    {
        // A missing entry reads as 1, meaning not yet explained; the 0 written below keeps the tip
        // from opening again for this kind.
        if (data.specialConstraint == LevelSpecialConstraint.None || Preferences.GetInt(GetPrefsId(), 1) != 1) return;
        specialConstaintText.Term = ShiftScreens.NameOf(data.specialConstraint);
        showBubbleTip.Node.Active = true;
        showBubbleTip.ShowSpecialConstaintInfo(HideBubbleTip);
        Preferences.SetInt(GetPrefsId(), 0);
    }

    public void HideBubbleTip() => showBubbleTip.Node.Active = false;

    /// <summary>
    /// Each kind has its own key, such as bubbleTipNoBurn. The enum member's name is part of it, so
    /// renaming a member would bring its tip back once.
    /// </summary>
    public string GetPrefsId() => $"bubbleTip{data.specialConstraint}";

    public void SetGoal(int current, int target) => textGoal.Text = $"{Localization.Grouped(current)} / {Localization.Grouped(target)}";

    /// <summary>
    /// With several badges in the air, the first to land shows the newest values: if 3 and then 4
    /// of 20 are sent, the first landing already writes 4 / 20.
    /// </summary>
    public void SetGoalWithFx(int current, int target, Vector2 fxPos)
    {
        (this.current, this.target) = (current, target);
        gameplayFxView.SpawnGoalFx(fxPos, imageGoal.Node.ScreenPosition, OnGoalFxComplete);
    }

    public void SetConstraint(int value)
    {
        textConstraint.SetNumber(value);
        // With a time limit the label is orange and bumps from 10 down, while at 11 it is white
        // and still. Under another limit it stays white and bumps at each call.
        var isTimed = data.constraint == LevelConstraint.Time;
        var isRunningOut = isTimed && value <= LastFewSeconds;
        textConstraint.Color = isRunningOut ? Palette.Orange : Color.White;
        if (isRunningOut || !isTimed) Bump(textConstraint);
    }

    public void SetComboCount(int count)
    {
        for (var i = 0; i < goCombos.Length; i++) goCombos[i].Active = count > i;
    }

    public void SetComboCooldown(float fill) => imageComboCooldown.FillAmount = fill;

    public void PlayComboBArAnimation(int count)
    {
        // Keeps the index below in range: a combo too small to pay, or beyond the full one, plays
        // nothing.
        if (count is < ComboManager.FirstPaidCombo or > ComboManager.FullCombo) return;
        PlayOnce(comboAnimation[count - ComboManager.FirstPaidCombo], ComboCoinAnimation);
        if (count == ComboManager.FullCombo) PlayOnce(ringAnimator, ComboRingAnimation);

        static void PlayOnce(Animator animator, string state)
        {
            animator.Node.Active = true;
            animator.Play(state, () => animator.Node.Active = false);
        }
    }

    public void SetPregameBooster()
    {
        foreach (var (type, icon) in preGameBoosterTypes.Zip(preGamebooster))
        {
            icon.Sprite = DataManager.Instance.boostersData.GetBoosterInformation(type).sprite;
            // The icon's parent is its badge, so a booster that was not chosen leaves no empty
            // badge behind.
            icon.Node.Parent!.Active = GameManager.Instance.preBoosters.Contains(type);
        }
    }

    public void SetInGameBooster()
    {
        foreach (var (type, button) in inGameBoosterTypes.Zip(inGameBoosters)) button.SetData(type);
    }

    public void ToggleBoosterFree(BoosterType type, bool on) =>
        inGameBoosters.Find(button => button.boosterType == type)?.ToggleFreeTag(on);

    public InGameBoostersAnimatiosn SpawnBoosterLollipopFx(Vector2 end, Action onHit) => SpawnBoosterFx(BoosterType.Lollipop, end, onHit);

    public InGameBoostersAnimatiosn SpawnBoosterWonderdishFx(Vector2 end, Action onHit) =>
        SpawnBoosterFx(BoosterType.WonderDish, end, onHit);

    public InGameBoostersAnimatiosn SpawnBoosterZestroFx(Vector2 end, Action onHit) => SpawnBoosterFx(BoosterType.Zestro, end, onHit);

    /// <summary>Once play has ended, the popup that follows is the only one to open.</summary>
    public void OnPauseClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (!Tutorial.IsRunning && GameplayManager.Current.state == GameplayState.Playing) GameplayUIManager.Current.pauseView.ShowView();
    }

    InGameBoostersAnimatiosn SpawnBoosterFx(BoosterType type, Vector2 end, Action onHit) =>
        gameplayFxView.SpawnBoosterFx(type, inGameBoosters[(int)type].Node.ScreenPosition, end, onHit);

    void OnGoalFxComplete()
    {
        SetGoal(current, target);
        Bump(textGoal);
        // Two fills at once would both write to the bar. The new one starts from the share on
        // screen, so the bar does not jump.
        filling?.Stop();
        filling = Start(FillSmooth());
    }

    IEnumerator<Wait> FillSmooth()
    {
        // The cast avoids integer division: 5 of 20 gives 0.25, not 0.
        var (from, ratio) = (shownShare, (float)current / target);
        if (ratio <= 1) goalFillBarParticle.Play();
        else if (!isPlayed)
        {
            isPlayed = true;
            goalCompleteParticle.Play();
        }
        // The tick's own state records that the goal was reached, so later fills do not repeat the
        // sound.
        if (ratio >= 1 && !goalTick.Active)
        {
            goalTick.Active = true;
            SoundManager.Instance.PlaySFX(Sfx.GoalReached);
        }

        foreach (var t in Progress.OverGameTime(fillSpeed))
        {
            // The ratio may pass 1, and SetGoalBar clamps it: going from 0.8 to 1.5, the bar is
            // full once the curve reaches about 0.29.
            SetGoalBar(float.Lerp(from, ratio, fillCurve[t]));
            yield return Wait.Frame;
        }
        goalFillBarParticle.Stop();
    }
}
