namespace LadleLane.Game;

/// <summary>Where the game reports the moments that an attribution service would want to hear of.</summary>
public sealed class AdjustManager : Manager<AdjustManager>
{
    /// <summary>Takes a token of <see cref="AdjustConstants"/>. No service is connected, so nothing leaves the device.</summary>
    public void TrackEvent(string token) { }
}
