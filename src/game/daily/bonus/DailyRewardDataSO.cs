namespace LadleLane.Game;

/// <summary>What a daily bonus can hold. Infinite lives are counted in minutes.</summary>
public enum DayRewardType
{
    COIN, GEM, BOOSTER_INSTACOOK, BOOSTER_DOUBLECOIN, BOOSTER_BURNPROOF, BOOSTER_WAITER, BOOSTER_WONDERDISH, BOOSTER_ZESTRO,
    INFINITE_ENERGY,
}

/// <summary>The daily bonus calendar.</summary>
public sealed class DailyRewardDataSO
{
    public const string File = "daily/bonus.json";

    public Level openAt = new(1, 1, 1);
    public string dayPrefString = "";

    /// <summary>One for each day, then two for the repeat day, which takes either.</summary>
    public List<DayRewardData> daysRewardData = [];

    /// <summary>Also the index of the repeat day.</summary>
    public int nonRepeatDays;

    /// <summary>The index of the next day to collect.</summary>
    public int Day
    {
        get => Preferences.GetInt(dayPrefString, -1);
        set => Preferences.SetInt(dayPrefString, value);
    }
}

/// <summary>One day of the calendar, whose alternatives take turns.</summary>
public sealed class DayRewardData
{
    public string prefsKeySelectedItem = "";
    public List<DayRewardDataItem> dayRewardDataItems = [];
    public bool isNonrepeatable;

    public int SelectedItem
    {
        get => Preferences.GetInt(prefsKeySelectedItem, -1);
        set => Preferences.SetInt(prefsKeySelectedItem, value);
    }

    IEnumerable<ItemInfo> AllItems => dayRewardDataItems.SelectMany(alternative => alternative.itemsInfo);

    public void IncreaseSelectedItem() => SelectedItem = SelectedItem < dayRewardDataItems.Count - 1 ? SelectedItem + 1 : 0;

    /// <summary>Moves on to the next alternative and forgets the amounts.</summary>
    public void Reset()
    {
        IncreaseSelectedItem();
        foreach (var item in AllItems) item.ResetSelectedQuantity();
    }

    /// <summary>Settles whatever is not drawn yet, or no longer in the calendar.</summary>
    public void Init()
    {
        if (SelectedItem < 0 || SelectedItem >= dayRewardDataItems.Count) SelectedItem = 0;
        foreach (var item in AllItems) item.SetQuantity();
    }
}

/// <summary>Items that are granted together.</summary>
public sealed class DayRewardDataItem
{
    /// <summary>As many as the screens have room for.</summary>
    public const int MostItems = 2;

    [Shorthand]
    public List<ItemInfo> itemsInfo = [];

    /// <summary>In percent.</summary>
    public float probability;
}

/// <summary>One item of a daily bonus.</summary>
public sealed class ItemInfo : DrawnAmount
{
    public DayRewardType dayRewardType;

    public Reward Prize => DailyRewardManager.PrizeOf(dayRewardType, SelectedQuantity);
}
