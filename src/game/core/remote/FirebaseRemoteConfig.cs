/*
 * Runs each remote value through a default, an activation and a receiver, in that order. OnAttach
 * reads the defaults from a content file, and Init, called later by FirebaseManager, registers
 * them, activates what an earlier run fetched and hands the values out. Init then starts a fetch
 * whose values are activated on arrival but not handed out again, so the receivers keep what they
 * got for the rest of the run.
 */
using System.Text.Json;

namespace LadleLane.Game;

/// <summary>Hands each remote value, as an earlier run fetched it, to its receiver, and then fetches for the next run.</summary>
public sealed class FirebaseRemoteConfig : Component
{
    const string AdKey = "config_ad";
    const string UpdateKey = "test_config_GameUpdateData_string";
    const string OfferKey = "config_christmas_offer";
    const string AdBoosterKey = "config_AdBooster_string";
    const string MysteryBoxKey = MystryBoxMain.REMOTE_CONF_ID;

    public bool isInit;
    /// <summary>
    /// Set once the receivers have their values; it does not wait for the fetch.
    /// </summary>
    public bool isCompleted;
    public readonly AdConfig adConfig = new();
    public readonly GameUpdateConfig gameUpdateConfig = new();
    public readonly AdBoosterConfig adBoosterConfig = new();
    public readonly OfferConfig megaOfferConfig = new();
    public readonly MysteryBoxConfigRange mysteryBoxConfigRange = new();

    /// <summary>
    /// Built anew at each access, so it must be read after OnAttach has filled the defaults. A new
    /// remote value needs an entry here and a default there, under a key of its own, since
    /// ToDictionary throws on a duplicate.
    /// </summary>
    public (string Key, string Default, Action<string> Receive)[] Receivers =>
    [
        (AdKey, adConfig.defaultAdConfig, adConfig.Init),
        (UpdateKey, gameUpdateConfig.defaultGaneUpdateConfig, gameUpdateConfig.Init),
        (OfferKey, megaOfferConfig.defaultOfferConfig, megaOfferConfig.Init),
        (AdBoosterKey, adBoosterConfig.defaultBoosterUseConfig, adBoosterConfig.Init),
        (MysteryBoxKey, mysteryBoxConfigRange.defaultConfigString, mysteryBoxConfigRange.Init),
    ];

    public bool IsInitialized() => isInit && isCompleted;

    public void Init()
    {
        Log.Info("FirebaseRemoteConfig Init Successfully");
        isInit = true;
        SetDefaultValues();
        // Has to come before GetValues, or the values fetched last time would not be the ones
        // read.
        Services.RemoteConfig.Activate();
        GetValues();
        FatchRemoteValues();
    }

    protected override void OnAttach()
    {
        using var file = JsonDocument.Parse(ContentFiles.ReadText("remote-defaults.json"));
        adConfig.defaultAdConfig = Default(AdKey);
        gameUpdateConfig.defaultGaneUpdateConfig = Default(UpdateKey);
        megaOfferConfig.defaultOfferConfig = Default(OfferKey);
        adBoosterConfig.defaultBoosterUseConfig = Default(AdBoosterKey);
        mysteryBoxConfigRange.defaultConfigString = Default(MysteryBoxKey);

        // Boxes are drawn even in a run in which remote configuration never starts.
        mysteryBoxConfigRange.Init(mysteryBoxConfigRange.defaultConfigString);

        // Returns the entry's JSON as text, so a default is parsed by its receiver just as a
        // remote value is. A key missing from the file throws and stops OnAttach.
        string Default(string key) => file.RootElement.GetProperty(key).GetRawText();
    }

    void SetDefaultValues() => Services.RemoteConfig.SetDefaults(Receivers.ToDictionary(each => each.Key, each => each.Default));

    void GetValues()
    {
        Log.Error("GetValue 1");
        foreach (var (key, fallback, receive) in Receivers)
        {
            var text = Services.RemoteConfig.GetText(key);
            if (key == OfferKey) Log.Error(text);
            // One bad value falls back alone and the others go on. Only JsonException is caught,
            // so that is how a receiver has to reject text, and it must bear a second call after a
            // failed first.
            try { receive(text); }
            catch (JsonException error)
            {
                Log.Error($"The remote value of {key} is not valid, so its default is used: {error.Message}");
                receive(fallback);
            }
        }
        isCompleted = true;
    }

    void FatchRemoteValues()
    {
        var fetch = Services.RemoteConfig.Fetch();
        // The fetch is not waited for, so Init returns while it is still under way.
        After(Wait.For(fetch), () => OnComplete(fetch));
    }

    static void OnComplete(Operation fetch)
    {
        // A failed fetch changes nothing in this run; the values already handed out stay in use.
        if (fetch.Error is { } error) Log.Warning($"The remote values cannot be fetched: {error.Message}");
        else Services.RemoteConfig.Activate();
    }
}
