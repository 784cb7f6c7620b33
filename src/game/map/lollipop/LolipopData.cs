namespace LadleLane.Game;

/// <summary>How fast lollipops are made, and how many can be stored.</summary>
public sealed class LolipopData
{
    /// <summary>The storage steps, the smallest first.</summary>
    public List<LolipopUpgradeData> lolipopUpgradeDatas = [];

    public int timeToReloadHr, timeToRealodMin, timeToRealodSec;
    public int totalNumberOfLolipopToCollect;
    public int timeToSpeedUpByHr, timeToSpeedUpByMin, timeToSpeedUpBySec;
}

/// <summary>One step of the lollipop storage.</summary>
public sealed class LolipopUpgradeData
{
    public int storage;

    /// <summary>The gems that buy the step after this one.</summary>
    public int cost;
}
