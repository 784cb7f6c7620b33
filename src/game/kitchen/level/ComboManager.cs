namespace LadleLane.Game;

/// <summary>Counts dishes served in quick succession, and pays for the third, fourth and fifth.</summary>
public sealed class ComboManager : Singleton<ComboManager>
{
    public const float CoolDownTime = 3;
    public const int ComboThreeReward = 5, ComboFourReward = 5, ComboFiveReward = 10;
    public const int FirstPaidCombo = 3, FullCombo = 5;

    float coolDownTime = CoolDownTime;
    int comboCount;
    Routine? coolDown;

    public int ComboCount
    {
        get => comboCount;
        private set => Hud.SetComboCount(comboCount = value);
    }

    static GameplayView Hud => GameplayUIManager.Current.gameplayView;

    /// <summary>Counts one dish served by a tap and answers the coins that it earns.</summary>
    public int OnFoodServed(Vector2 fxPos)
    {
        ComboCount++;
        if (ComboCount >= FirstPaidCombo) DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.COMBO_COUNT, 1);
        ComboBarAnimation(ComboCount);
        PlayComboFx(ComboCount, fxPos);

        var reward = GetReward();
        StopComboRoutine();
        if (ComboCount == FullCombo) ResetCombo();
        else coolDown = Start(CoolDown());
        return reward;
    }

    public int GetReward() => RewardAt(ComboCount);

    public static int RewardAt(int count) => count switch { 3 => ComboThreeReward, 4 => ComboFourReward, 5 => ComboFiveReward, _ => 0 };

    public void ResetCombo()
    {
        Hud.SetComboCooldown(0);
        ComboCount = 0;
    }

    public void StopComboRoutine() => coolDown?.Stop();

    /// <summary>A run started from now on never lapses.</summary>
    public void FreezComboTimerForTutorial() => coolDownTime = float.MaxValue;

    public void ResetComboForTutorial()
    {
        coolDownTime = CoolDownTime;
        StopComboRoutine();
        ResetCombo();
    }

    /// <summary>The bar itself plays only for the paid serves of a run.</summary>
    public static void ComboBarAnimation(int comboCount) => Hud.PlayComboBArAnimation(comboCount);

    /// <summary>The burst over the customer and its sound, for the paid serves of a run only.</summary>
    public static void PlayComboFx(int c, Vector2 fxPos)
    {
        if (c is < FirstPaidCombo or > FullCombo) return;
        GameplayUIManager.Current.comboAnimations.PlayAnimation(fxPos, c);
        SoundManager.Instance.PlayComboSFX(c);
    }

    IEnumerator<Wait> CoolDown()
    {
        foreach (var t in Progress.OverGameTime(coolDownTime))
        {
            Hud.SetComboCooldown(1 - t);
            yield return Wait.Frame;
        }
        ResetCombo();
    }
}
