namespace LadleLane.Game;

/// <summary>The coin and gem balances of the upgrade screen.</summary>
public sealed class UpgradeTopbarView(Action onGemsClick) : View
{
    public Label textCoin = null!, textGem = null!;

    protected override void Build(Node root) => root.With(new Stack { Gap = 48 }).With(
        CounterPill("ui/coin", textCoin = Readout()),
        CounterPill("ui/gem", textGem = Readout(), onGemsClick));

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

    void ShowCoins(int coins) => textCoin.SetNumber(coins, "N0");

    void ShowGems(int gems) => textGem.SetNumber(gems, "N0");
}
