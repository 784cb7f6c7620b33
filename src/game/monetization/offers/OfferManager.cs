namespace LadleLane.Game;

/// <summary>Decides when the fixed offers show.</summary>
public sealed class OfferManager : Manager<OfferManager>
{
    public bool isLevelPlayed;
}
