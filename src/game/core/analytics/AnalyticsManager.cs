using System.Globalization;
using static LadleLane.Game.AnalyticsConstants;

namespace LadleLane.Game;

/// <summary>The one door through which the game reports what players do: a method for each fact, sent to one or both back ends.</summary>
public sealed partial class AnalyticsManager : Manager<AnalyticsManager>
{
    public readonly FirebaseAnalytics firebaseAnalytics = new();
    public readonly AdAnalytics adAnalytics = new();

    static IGameplayAnalytics Second => Services.GameplayAnalytics;

    public void LogEvent(string eventName) => firebaseAnalytics.LogEvent(eventName);

    public void LogEvent(string eventName, Dictionary<string, string> data) => firebaseAnalytics.LogEventWithParameters(eventName, data);

    public void LogEvent_Resource_Added(string resourceItem, float quantity, string resourceType, string resourceID) =>
        Second.Resource(ResourceFlow.Source, resourceItem, quantity, resourceType, resourceID);

    public void LogEvent_Resource_Used(string resourceItem, float quantity, string resourceType, string resourceID) =>
        Second.Resource(ResourceFlow.Sink, resourceItem, quantity, resourceType, resourceID);

    public void LogEvent_LevelEntry(int worldNo, int restaurantNo, int levelInGlobe, int tier, int coins, int gems, int health) =>
        Shift(EventLevelEntry, ProgressionStatus.Start, worldNo, restaurantNo, levelInGlobe, tier, coins, gems, health);

    public void LogEvent_LevelEntryExtraShift(int worldNo, int restaurantNo, int levelInGlobe, int coins, int gems, int health) =>
        ExtraShift(EventLevelEntryExtraShift, ProgressionStatus.Start, worldNo, restaurantNo, levelInGlobe, coins, gems, health);

    public void LogEvent_LevelSuccessfull(int worldNo, int restaurantNo, int levelInGlobe, int tier, int coins, int gems, int health) =>
        Shift(EventLevelSuccessfull, ProgressionStatus.Complete, worldNo, restaurantNo, levelInGlobe, tier, coins, gems, health);

    public void LogEvent_LevelSuccessfullExtraShift(int worldNo, int restaurantNo, int levelInGlobe, int coins, int gems, int health) =>
        ExtraShift(EventLevelSuccessfullExtraShift, ProgressionStatus.Complete, worldNo, restaurantNo, levelInGlobe, coins, gems, health);

    public void LogEvent_LevelFailed(int worldNo, int restaurantNo, int levelInGlobe, int tier, int coins, int gems, int health) =>
        Shift(EventLevelFailed, ProgressionStatus.Fail, worldNo, restaurantNo, levelInGlobe, tier, coins, gems, health);

    public void LogEvent_LevelFailedExtraShift(int worldNo, int restaurantNo, int levelInGlobe, int coins, int gems, int health) =>
        ExtraShift(EventLevelFailedExtraShift, ProgressionStatus.Fail, worldNo, restaurantNo, levelInGlobe, coins, gems, health);

    public void LogEvent_RestaurantCoinCount(int world, int restaurant) =>
        Second.Design($"LAST_KEY_WORLD_RESTAURANT:{world}:{restaurant}:{GetCoinCountCategory()}");

    public static string GetCoinCountCategory() => DataManager.Instance.playerData.Coin switch
    {
        < 2000 => "0K",
        < 5000 => "2K",
        < 10000 => "5K",
        < 15000 => "10K",
        _ => "15K",
    };

    protected override void OnAttach() => Node.With(firebaseAnalytics).With(adAnalytics);

    protected override void OnCreate()
    {
        base.OnCreate();
        Second.Initialize();
    }

    void Shift(string eventName, ProgressionStatus status, int world, int restaurant, int level, int tier, int coins, int gems, int health)
    {
        SendToFirebase(eventName,
            (Parameters.WorldNo, world), (Parameters.RestaurantNo, restaurant), (Parameters.LevelNo, level),
            (Parameters.Tier, tier), (Parameters.UniqueLevelNo, Utility.GetUniqueLevelNo(level, tier)),
            (Parameters.Coins, coins), (Parameters.Gems, gems), (Parameters.Health, health));
        Second.Progression(status, AsText(world), AsText(level), AsText(tier), coins);
    }

    void ExtraShift(string eventName, ProgressionStatus status, int world, int restaurant, int level, int coins, int gems, int health) =>
        Report(eventName, $"ExtraShift:{status}:{world}:{level}",
            (Parameters.WorldNo, world), (Parameters.RestaurantNo, restaurant), (Parameters.LevelNo, level),
            (Parameters.Coins, coins), (Parameters.Gems, gems), (Parameters.Health, health));

    /// <summary>Reports a fact whose design text is its name.</summary>
    void Report(string eventName) => Report(eventName, eventName);

    void Report(string eventName, string designText, params (string Key, object Value)[] parameters)
    {
        SendToFirebase(eventName, parameters);
        Second.Design(designText);
    }

    void SendToFirebase(string eventName, params (string Key, object Value)[] parameters) =>
        LogEvent(eventName, parameters.ToDictionary(parameter => parameter.Key, parameter => AsText(parameter.Value)));

    static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
