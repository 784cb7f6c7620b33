namespace LadleLane.Game;

/// <summary>Draws the slots of both wheels and keeps them in the preferences, so that what is shown is what is paid.</summary>
public sealed class RewardListHolder(SpinRewardDataSO _nonPremiumRewardData, SpinRewardDataSO _premiumRewardData)
{
    public const string REWARD_LIST_KEY = "#$_(%#_$()@((", REWARD_LIST_KEY_P = "#$_$()@(((%#_";

    public static SpinReward[] ParseList(SpinRewardDataSO wheel) =>
        Array.ConvertAll(wheel.Rewards, row => new SpinReward().Set(slot => slot.Init(row)));

    public static void PersistList(string key, SpinReward[] list)
    {
        var json = RecordJson.Write(list);
        Log.Info($"PERSISTED{json}");
        Preferences.SetString(key, json);
    }

    public bool HasList() => Read(SpinWheelMain.FREE) is not null && Read(SpinWheelMain.PREMIUM) is not null;

    public void CreateLists()
    {
        PersistList(REWARD_LIST_KEY_P, ParseList(_premiumRewardData));
        PersistList(REWARD_LIST_KEY, ParseList(_nonPremiumRewardData));
    }

    public SpinReward[] GetList(bool wheelMode)
    {
        if (!HasList()) CreateLists();
        return Read(wheelMode)!;
    }

    public void RefreshList()
    {
        Log.Info("NewLIstGenerated");
        CreateLists();
    }

    static bool Fits(SpinReward? slot, RewardConfig row) =>
        slot?._spinRewardType == row.rewardType && slot.index >= 0 && slot.index < SpinReward.BoosterGroup1.Count;

    /// <summary>Null for a list that is missing or damaged, or that was drawn from another catalogue.</summary>
    SpinReward[]? Read(bool premium)
    {
        var (key, rows) = premium ? (REWARD_LIST_KEY_P, _premiumRewardData.Rewards) : (REWARD_LIST_KEY, _nonPremiumRewardData.Rewards);
        var slots = RecordJson.TryRead<SpinReward[]>(Preferences.GetString(key));
        return slots?.Length == rows.Length && slots.Zip(rows, Fits).All(fits => fits) ? slots : null;
    }
}
