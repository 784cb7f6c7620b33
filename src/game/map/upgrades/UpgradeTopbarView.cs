namespace LadleLane.Game;

/// <summary>The coin and gem balances of the upgrade screen.</summary>
public sealed class UpgradeTopbarView(Action onGemsClick) : BalanceBar
{
    protected override void Build(Node root) => root.With(new Stack { Gap = 48 }).With(
        CounterPill("ui/coin", textCoin = Readout()),
        CounterPill("ui/gem", textGem = Readout(), onGemsClick));
}
