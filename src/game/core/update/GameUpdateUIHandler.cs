namespace LadleLane.Game;

/// <summary>Holds the map's two update popups and says when each is due.</summary>
public sealed class GameUpdateUIHandler : Singleton<GameUpdateUIHandler>
{
    public NormalUpdatePopup normalUpdatePopup = null!;
    public GameSuccessUpdatePopup gameSuccessUpdatePopup = null!;

    public bool CanShowNormalUpdatePopup() =>
        GameUpdateHandler.Instance is { IsNewUpdateAvailable: true, IsForceUpdate: false, HasUpdateTaken: false };

    public bool CanShowUpdateSuccessPopup() => GameUpdateHandler.Instance is { HasUpdateTaken: true, IsNewUpdateAvailable: false };
}
