namespace LadleLane.Game;

/// <summary>Writes the remote value of the advert pacing for a designer. The game never calls it.</summary>
public sealed class AdConfigGenerator
{
    public AdConfigData configData = new();
    public string adConfigJson = "";

    public void ConverToJson() => adConfigJson = Utility.SerializeObject(configData);
}

/// <summary>Writes the remote value of a live-ops offer for a designer. The game never calls it.</summary>
public sealed class OfferConfigGenerator
{
    public RemoteOfferData remoteData = new();
    public string offerConfigJson = "";

    public void SetOneWeek() => remoteData.RunFor(days: 7);

    public void SetTwoWeek() => remoteData.RunFor(days: 14);

    public void ConverToJson() => offerConfigJson = Utility.SerializeObject(remoteData);
}

/// <summary>Writes a list of maps and restaurants as a remote value for a designer. The game never calls it.</summary>
public sealed class AssetConfigGenerator
{
    public AssetConfigData configData = new();
    public string assetConfigJson = "";

    public void ConverToJson() => assetConfigJson = Utility.SerializeObject(configData);
}
