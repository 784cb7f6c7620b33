namespace LadleLane.Playtest;

/// <summary>What a campaign has won and spent, read from the balances themselves, whoever changed them.</summary>
public sealed class Ledger
{
    int coins = Save.Coin, gems = Save.Gem;

    public Ledger()
    {
        EventManager.onCoinChange += now => (CoinsSpent, coins) = (CoinsSpent + Math.Max(0, coins - now), now);
        EventManager.onGemChange += now => (GemsSpent, gems) = (GemsSpent + Math.Max(0, gems - now), now);
        IAPManager.OnPurchaseSuccess += _ => Purchases++;
    }

    public List<ShiftResult> Attempts { get; } = [];

    public int Won => Attempts.Count(attempt => attempt.won);

    public int CoinsWon => Attempts.Where(attempt => attempt.won).Sum(attempt => attempt.coins);

    public int CoinsSpent { get; private set; }

    public int GemsSpent { get; private set; }

    /// <summary>Things bought for money.</summary>
    public int Purchases { get; private set; }

    /// <summary>Coins that came as a present are left where they are.</summary>
    public int CoinsToSpend => Math.Min(Save.Coin, CoinsWon - CoinsSpent);

    static PlayerData Save => DataManager.Instance.playerData;
}
