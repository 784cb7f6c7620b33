/*
 * Passes a balance from PlayerData to whoever has subscribed; without subscribers a raise does
 * nothing. RaiseBalanceEvents announces coins and gems after a load, but boosters only through
 * SetBoosterQuantity. The events are static, so a handler stays until it is removed.
 */
namespace LadleLane.Game;

/// <summary>Tells every display that a balance has changed. Only the save's setters raise these.</summary>
public static class EventManager
{
    public delegate void OnCoinChange(int coin);

    public delegate void OnGemChange(int gem);

    public delegate void OnBoosterDataChange(PlayerBoosterData boosterData);

    public static event OnCoinChange? onCoinChange;
    public static event OnGemChange? onGemChange;
    public static event OnBoosterDataChange? onBoosterDataChange;

    public static void RaiseOnCoinChange(int coin) => onCoinChange?.Invoke(coin);

    public static void RaiseOnGemChange(int gem) => onGemChange?.Invoke(gem);

    public static void RaiseOnBoosterDataChange(PlayerBoosterData boosterData) => onBoosterDataChange?.Invoke(boosterData);
}
