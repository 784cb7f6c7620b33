namespace LadleLane.Game;

/// <summary>The live-ops offer: its goods and level from the content, its window from remote configuration.</summary>
public sealed class LiveopsOffer_Data
{
    public RemoteOfferData remoteData = new();
    public LiveOfferRewardData rewardData = new();

    /// <summary>The offer is made only to players beyond this level.</summary>
    public Level openAtLevel = new(1, 1, 1);

    public void SetOneWeek() => remoteData.RunFor(days: 7);

    public void SetTwoWeek() => remoteData.RunFor(days: 14);
}

/// <summary>The product of the live-ops offer and what it brings. Its name is a term.</summary>
public sealed class LiveOfferRewardData
{
    public IAPProductType iapProductType;
    public string packName = "";
    public Sprite? packSprite;
    public bool isCoin;
    public int coins;
    public bool isGem;
    public int gems;
    public int infiniteEnergyMin;
    public List<IAPBoosterData> iapBoostersData = [];
}
