namespace LadleLane.Game;

/// <summary>Fills the wheel's slots, chooses where a spin ends and pays what is there.</summary>
public sealed class SpinRewardHandler(LuckySpinData data, LuckySpinView view, ProbabilityInfoView probabilityInfoView)
{
    /// <summary>The slot that a developer has chosen for the next spin, or -1.</summary>
    public int customIndex = -1;

    ProbabilityController _probabilityController = null!;
    RewardListHolder _rewardListHolder = null!;

    public int TotalPrizeCount => view.spinWheel.slotTransformOb.Length;

    /// <summary>True for a slot that gives another spin.</summary>
    public static bool ParseReward(SpinReward reward)
    {
        if (reward.RewardType == SpinRewardType.RESPIN) return true;
        if (reward.Prize() is { } prize) DailyPrizes.Pay(prize, "LuckySpin", "LS_");
        Log.Info($"REWARDED+{reward.RewardType}Amount->{reward.rewardAmount}");
        return false;
    }

    public void Init()
    {
        // The first sorts the catalogues that the second draws from.
        _probabilityController = new(data.premiumRewardData, data.nonPremiumRewardData);
        _rewardListHolder = new(data.nonPremiumRewardData, data.premiumRewardData);
        view.inputField.OnEndEdit = _ => SetCustom();
    }

    public int GetProbaliticItem()
    {
        var index = customIndex == -1 ? _probabilityController.ChoiceRandom(SpinWheelMain.currentMode) : customIndex;
        customIndex = -1;
        Log.Info($"{index}idx");
        return index;
    }

    /// <inheritdoc cref="ParseReward"/>
    public bool ClaimReward(int index)
    {
        var reward = _rewardListHolder.GetList(SpinWheelMain.currentMode)[index];
        var spinsAgain = ParseReward(reward);
        view.getRewardAnimation.CollectReward(reward);
        DataManager.Instance.SavePlayerData();
        return spinsAgain;
    }

    public void ToggleMode(bool currentMode, bool redraw = true)
    {
        if (redraw) _rewardListHolder.RefreshList();
        SetRewardsUiData(_rewardListHolder.GetList(currentMode));
    }

    public void SetRewardsUiData(SpinReward[] rewardList)
    {
        foreach (var (slot, reward) in view.spinWheel.slotTransformOb.Zip(rewardList)) slot.SetRewardUI(reward);
        probabilityInfoView.SetData(rewardList);
    }

    public void SetCustom()
    {
        if (int.TryParse(view.inputField.Text, out var slot)) customIndex = slot >= 0 && slot < TotalPrizeCount ? slot : -1;
    }
}
