namespace LadleLane.Game;

/// <summary>The game's canvases, back to front.</summary>
public static class CanvasOrder
{
    /// <summary>A scene's own buttons and bars.</summary>
    public const int Hud = 0;

    /// <summary>A scene's popups.</summary>
    public const int Popups = 10;

    /// <summary>Balances that stay bright above a popup, and what flies to them.</summary>
    public const int Balances = 20;

    /// <summary>Celebrations that bring their own balance bar.</summary>
    public const int Rewards = 25;

    /// <summary>The popups that every scene shares, the tutorial overlay and the loading view.</summary>
    public const int Common = 30;

    /// <summary>What stands in for the outside world: adverts and the store's sheet.</summary>
    public const int Services = 40;
}
