namespace LadleLane.Game;

/// <summary>Counts the continue offers that adverts have paid for in this run, against the remote limit.</summary>
public sealed class AdBoosterManager : Manager<AdBoosterManager>
{
    public int adBoosterUseCount;
    public AdBoosterConfigData? boosterData;

    public bool CanShowAdBooster() => adBoosterUseCount < boosterData?.noOfTimeAdBoosterVisible;

    public void SetData(AdBoosterConfigData data) => boosterData = data;
}
