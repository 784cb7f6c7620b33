namespace LadleLane.Game;

/// <summary>Takes the pacing of interstitial adverts to the advert front end.</summary>
public sealed class AdConfig
{
    public string defaultAdConfig = "";
    public AdConfigData adConfigData = new();

    public void Init(string text)
    {
        Log.Info(text);
        adConfigData = RemoteRecord.Parse<AdConfigData>(text);
        SetAdData();
    }

    void SetAdData()
    {
        var early = DataManager.Instance.playerData.level.IsBefore(adConfigData.interstitialAdsIntervalChangeAfterNumOfLevels);
        var gap = early ? adConfigData.interstitialAdsInterval : adConfigData.interstitialAdsIntervalAfterSomeNumOfLevels;
        AdManager.Instance.SetInterstitialAdData(gap, adConfigData.interstitialAdsShownAfterLevels);
    }
}

/// <summary>Takes the announcement of a new version to the update handler.</summary>
public sealed class GameUpdateConfig
{
    public string defaultGaneUpdateConfig = "";
    public GameUpdateInfo gameUpdateInfo = new();

    public void Init(string text) => GameUpdateHandler.Instance.Init(gameUpdateInfo = RemoteRecord.Parse<GameUpdateInfo>(text));

    public void PrintGameUpdateInfoJson() =>
        Log.Info(Utility.SerializeObject(new GameUpdateInfo { targetVersion = defaultGaneUpdateConfig }));
}

/// <summary>Takes the window of the live-ops offer to its handler.</summary>
public sealed class OfferConfig
{
    public string defaultOfferConfig = "";
    public RemoteOfferData offerData = new();

    public void Init(string text)
    {
        Log.Info(text);
        offerData = RemoteRecord.Parse<RemoteOfferData>(text);
        SetAdData();
    }

    void SetAdData()
    {
        LiveopsOffer_Handler.instance!.offerData.remoteData = offerData;
        LiveopsOffer_Handler.instance!.Init();
    }
}

/// <summary>Takes the allowance of advert boosters to their manager.</summary>
public sealed class AdBoosterConfig
{
    public string defaultBoosterUseConfig = "";
    public AdBoosterConfigData boosterData = new();

    public void Init(string text)
    {
        boosterData = RemoteRecord.Parse<AdBoosterConfigData>(text);
        AdBoosterManager.Instance.boosterData = boosterData;
    }

    public void PrintGameUpdateInfoJson() => Log.Info(Utility.SerializeObject(new AdBoosterConfigData()));
}

/// <summary>Reads a list of maps and restaurants. No remote key carries one, so the game never calls it.</summary>
public sealed class AssetConfig
{
    public AssetConfigData assetConfigData = new();

    public void Init(string text)
    {
        Log.Info(text);
        assetConfigData = RemoteRecord.Parse<AssetConfigData>(text);
    }
}
