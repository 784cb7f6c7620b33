/*
 * Writes both counters from the save whenever the bar is enabled, which catches up on changes made
 * while it was off, and then lets the change events rewrite them until it is disabled.
 */
namespace LadleLane.Game;

/// <summary>A bar whose coin and gem counters follow the save while it shows.</summary>
public abstract class BalanceBar : View
{
    public Label textCoin = null!, textGem = null!;

    protected override void OnEnable()
    {
        ShowCoins(DataManager.Instance.playerData.Coin);
        ShowGems(DataManager.Instance.playerData.Gem);
        EventManager.onCoinChange += ShowCoins;
        EventManager.onGemChange += ShowGems;
    }

    protected override void OnDisable()
    {
        EventManager.onCoinChange -= ShowCoins;
        EventManager.onGemChange -= ShowGems;
    }

    void ShowCoins(int coins) => textCoin.SetNumber(coins);

    void ShowGems(int gems) => textGem.SetNumber(gems);
}
