namespace LadleLane.Game;

/// <summary>The game's one front for adverts.</summary>
public sealed class AdManager : Manager<AdManager>
{
    public void ShowRewardedAd(Action? actionWatched, Action? actionShowed) { }
}
