/*
 * Keeps two preferences, the next day to collect and the time of the last collect, and works out
 * from them what is due. SetToday settles the calendar and copies its day into today. The view
 * then fills its cards and hands over today's items through SetTodayItemInfo, which must happen
 * before Collect pays them. Collect moves the stored day on but leaves today as it was, so the
 * open popup still shows the day being claimed.
 */
namespace LadleLane.Game;

/// <summary>Walks the bonus calendar a day for each collect, and back to its start when a day is missed. Each map has its own.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public const string REWARD_COLLECTED_TIME = "RewardColectedTime";

    const int FirstRepeatRecordPercent = 60;

    public DailyRewardDataSO dailyRewardDataSO = Content.Load<DailyRewardDataSO>(DailyRewardDataSO.File);

    /// <summary>The day in force, from 0.</summary>
    public int today;

    /// <summary>The popup has shown on this map, or there is nothing to collect.</summary>
    public bool isShown;

    /// <summary>What today grants; set when the popup is filled.</summary>
    public List<ItemInfo> itemsInfo = [];

    public static BoosterType GetBoosterType(DayRewardType kind) => kind switch
    {
        DayRewardType.BOOSTER_INSTACOOK => BoosterType.InstantCook,
        DayRewardType.BOOSTER_DOUBLECOIN => BoosterType.DoubleCoin,
        DayRewardType.BOOSTER_BURNPROOF => BoosterType.BurnProof,
        DayRewardType.BOOSTER_WAITER => BoosterType.Waiter,
        DayRewardType.BOOSTER_WONDERDISH => BoosterType.WonderDish,
        DayRewardType.BOOSTER_ZESTRO => BoosterType.Zestro,
        _ => BoosterType.None,
    };

    /// <summary>
    /// Any kind without a case here is paid as a booster, so a new booster also needs its case in
    /// GetBoosterType, or it is granted as None.
    /// </summary>
    public static Reward PrizeOf(DayRewardType kind, int amount) => kind switch
    {
        DayRewardType.COIN => Reward.Coins(amount),
        DayRewardType.GEM => Reward.Gems(amount),
        DayRewardType.INFINITE_ENERGY => Reward.InfiniteLives(amount),
        _ => Reward.Booster(GetBoosterType(kind), amount),
    };

    public void SetToday()
    {
        var calendar = dailyRewardDataSO;
        var daysSinceCollect = TimeHandler.GetDayDifference(GetRewardColletedTime());
        // Zero means already collected today, and a negative difference means the clock was moved
        // back; neither has anything to collect.
        isShown = daysSinceCollect <= 0;
        // Restarts on a first run, where Day is -1, on an index beyond the repeat day, or after a
        // missed day. A bonus taken on Monday gives 1 on Tuesday, which carries on, and 2 on
        // Wednesday, which restarts. Day 0 is already the start, so waiting there does not redraw
        // its prizes.
        if (calendar.Day < 0 || calendar.Day > calendar.nonRepeatDays || (daysSinceCollect >= 2 && calendar.Day != 0))
        {
            ResetDayCycle();
            calendar.Day = 0;
        }
        // Comes after the reset, which sets the amounts to 0; Init draws only those that are still
        // 0.
        SetSelectedRewardAndQuantity();
        today = calendar.Day;
    }

    public void ResetDayCycle() => dailyRewardDataSO.daysRewardData.ForEach(day => day.Reset());

    public void SetSelectedRewardAndQuantity() => dailyRewardDataSO.daysRewardData.ForEach(day => day.Init());

    /// <summary>For the repeat day, a fresh draw between its two records.</summary>
    public DayRewardData GetDayReward(int day)
    {
        // With five single days, day 5 takes record 5 on a roll of 0 to 59 and record 6 on 60 to
        // 99. Each call rolls again, so the caller must use one result for both the card and the
        // payout.
        var takesSpare = day >= dailyRewardDataSO.nonRepeatDays && Dice.Range(0, 100) >= FirstRepeatRecordPercent;
        return dailyRewardDataSO.daysRewardData[takesSpare ? day + 1 : day];
    }

    /// <summary>
    /// Relies on Init having brought SelectedItem into range.
    /// </summary>
    public DayRewardDataItem GetOneToFiveDayRewardDataItem(DayRewardData day) => day.dayRewardDataItems[day.SelectedItem];

    public DayRewardDataItem GetFivePlusDayRewardDataItem(DayRewardData day) => day.isNonrepeatable
        ? GetOneToFiveDayRewardDataItem(day)
        : day.dayRewardDataItems[ProbabilityController.GetRandom([.. day.dayRewardDataItems.Select(item => item.probability / 100)])];

    /// <summary>Takes today's bonus.</summary>
    public void Collect()
    {
        SetRewardCollectedTime(DailyRules.NowStamp);
        // Stops at the repeat day: 4 becomes 5, and 5 stays 5 for each later collect.
        if (dailyRewardDataSO.Day < dailyRewardDataSO.nonRepeatDays) dailyRewardDataSO.Day++;
        AddRewardToPlayerdata();
    }

    public void AddRewardToPlayerdata()
    {
        foreach (var item in itemsInfo) DailyPrizes.Pay(item.Prize, "DailyBonus");
        DataManager.Instance.SavePlayerData();
    }

    public string GetRewardColletedTime() => Preferences.GetString(REWARD_COLLECTED_TIME);

    public void SetRewardCollectedTime(string stamp) => Preferences.SetString(REWARD_COLLECTED_TIME, stamp);

    public bool IsToday(int index) => index == today;

    public bool IsTomorrow(int index) => index == today + 1;

    public bool IsNonRepeatDay(int index) => index != dailyRewardDataSO.nonRepeatDays;

    public List<ItemInfo> GetItemInfo(DayRewardDataItem alternative) => alternative.itemsInfo;

    public List<ItemInfo> GetTodayItemInfo() => itemsInfo;

    public void SetTodayItemInfo(List<ItemInfo> items, int index)
    {
        // The view calls this for every card, and only today's list is kept. It is the calendar's
        // own list, not a copy.
        if (IsToday(index)) itemsInfo = items;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Preferences.HasKey(REWARD_COLLECTED_TIME)) SetRewardCollectedTime(DailyRules.NeverStamp);
    }

    protected override void OnStart() => SetToday();
}
