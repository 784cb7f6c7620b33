using System.Globalization;
using System.Text.Json;

namespace LadleLane.Game;

/// <summary>A record that arrives as a remote value.</summary>
public abstract class RemoteRecord
{
    /// <summary>Throws <see cref="JsonException"/> for a text that is no such record, or one that its users could not work with.</summary>
    public static T Parse<T>(string text) where T : RemoteRecord =>
        Utility.DeserializeObject<T>(text) is { } record && record.IsSound()
            ? record
            : throw new JsonException($"It is not a complete {typeof(T).Name}.");

    protected abstract bool IsSound();
}

/// <summary>How often interstitial adverts may show.</summary>
public sealed class AdConfigData : RemoteRecord
{
    public float interstitialAdsInterval;
    public float interstitialAdsIntervalAfterSomeNumOfLevels;
    public Level interstitialAdsIntervalChangeAfterNumOfLevels = null!;
    public Level interstitialAdsShownAfterLevels = null!;

    protected override bool IsSound() =>
        interstitialAdsIntervalChangeAfterNumOfLevels is not null && interstitialAdsShownAfterLevels is not null;
}

/// <summary>The newest version of the game.</summary>
public sealed class GameUpdateInfo : RemoteRecord
{
    public string targetVersion = "";

    /// <summary>1 forces the update; anything else leaves it to the player.</summary>
    public int isForceUpdate;

    protected override bool IsSound() => !string.IsNullOrWhiteSpace(targetVersion);
}

/// <summary>When the live-ops offer runs. Its times are in UTC.</summary>
public sealed class RemoteOfferData : RemoteRecord
{
    const string TimeFormat = "dd-MM-yyyy HH:mm:ss";

    public string offerId = "";
    public string startTime = "";
    public string endTime = "";
    public bool isActive;
    public bool isMultipurchase;

    /// <summary>Reads <see cref="startTime"/> or <see cref="endTime"/>; null for any other form.</summary>
    public static DateTime? ReadTime(string text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    /// <summary>Opens the window now, for so many days.</summary>
    public void RunFor(int days)
    {
        startTime = DeviceClock.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture);
        endTime = DeviceClock.UtcNow.AddDays(days).ToString(TimeFormat, CultureInfo.InvariantCulture);
    }

    protected override bool IsSound() => offerId is not null && ReadTime(startTime) is not null && ReadTime(endTime) is not null;
}

/// <summary>How many advert boosters may be taken in one run.</summary>
public sealed class AdBoosterConfigData : RemoteRecord
{
    public int noOfTimeAdBoosterVisible;

    protected override bool IsSound() => true;
}

/// <summary>A list of maps and their restaurants.</summary>
public sealed class AssetConfigData : RemoteRecord
{
    public RestaurantAndMapData[] restaurantAndMapData = [];

    protected override bool IsSound() => restaurantAndMapData?.All(entry => entry?.restaurants is not null) == true;
}

/// <summary>One map and some of its restaurants, by their numbers.</summary>
public sealed class RestaurantAndMapData
{
    public int map;
    public int[] restaurants = [];
}
