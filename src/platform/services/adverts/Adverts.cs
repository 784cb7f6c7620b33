namespace LadleLane.Platform;

/// <summary>An advert that pays for watching it, or one that shows between screens.</summary>
public enum AdKind { Rewarded, Interstitial }

/// <summary>What an advert may be chosen by.</summary>
public sealed record AdRequest(params string[] Keywords);

/// <summary>One of the networks that supply adverts, and whether it has started.</summary>
public readonly record struct AdapterStatus(string Name, bool IsReady);

/// <summary>What one showing earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, string Precision, string Currency);

/// <summary>The advert service. Every answer arrives at a later frame, on the game's thread.</summary>
public interface IAdverts
{
    /// <summary>Whether the player must agree before the service is started.</summary>
    bool NeedsConsent { get; }

    /// <summary>Whether game time stands still while an advert is in front.</summary>
    bool SuspendsGame { get; set; }

    void Initialize(Action<IReadOnlyList<AdapterStatus>> completed);

    /// <summary>Hands one of the player's privacy answers to one network.</summary>
    void SetPrivacy(string network, string question, string answer);

    IAdvert Create(AdKind kind, string unitId);
}

/// <summary>One advert: it is loaded once and shown once.</summary>
public interface IAdvert
{
    /// <summary>The reason of a failed load when there was simply nothing to show.</summary>
    const string NoFill = "No fill";

    event Action? Loaded, Opening, RewardEarned, Closed, LeftApplication;

    event Action<string>? FailedToLoad, FailedToShow;

    event Action<AdValue>? Paid;

    bool IsLoaded { get; }

    /// <summary>The network that supplied it.</summary>
    string AdapterName { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
