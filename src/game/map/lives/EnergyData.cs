namespace LadleLane.Game;

/// <summary>How many lives there are, how they come back and what they cost.</summary>
public sealed class EnergyData
{
    /// <summary>Kept while the game runs: the count just before the last level start that spent a life.</summary>
    public int energyAmountbeforeLevelEnetry;

    public int maxEnergyAmount;
    public int timeToReloadMinute;

    /// <summary>Kept while the game runs: a mirror of the stored count.</summary>
    public int currentEnergyAmount;

    public int gemsAmountToRestore;
    public int restoreAmountOfEnergyByAd;
    public int restoreAmonuntOfEnergyByGems;
}
