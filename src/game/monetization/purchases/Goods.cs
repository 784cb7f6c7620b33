namespace LadleLane.Game;

/// <summary>Hands over what the shops and offers sell. A <c>source</c> is the seller as analytics names it; none reports nothing.</summary>
static class Goods
{
    static PlayerData Player => DataManager.Instance.playerData;

    public static void AddCoins(int coins, string? source, IAPProductType product)
    {
        Player.Coin += coins;
        Report("Coins", coins, source, product);
    }

    public static void AddGems(int gems, string? source, IAPProductType product)
    {
        Player.Gem += gems;
        Report("Gems", gems, source, product);
    }

    public static void AddExtras(int infiniteEnergyMin, List<IAPBoosterData> boosters, string? source)
    {
        if (infiniteEnergyMin > 0) EnergyManager.Instance.StartInfifniteLife(infiniteEnergyMin, 0);
        foreach (var booster in boosters)
        {
            Player.AddBoosterQuantity(booster.type, booster.quantity);
            Report("Boosters", booster.quantity, source, booster.type);
        }
    }

    /// <summary>
    /// Trades gems for one pack of a booster and saves; <paramref name="paid"/> runs then, before the trade is reported. False, with
    /// nothing changed, when gems are short.
    /// </summary>
    public static bool TryBuyPack(BoosterData booster, string source, string location, Action? paid = null)
    {
        if (!Player.IsEnoughGems(booster.gemsAmountForPurchase)) return false;
        Player.Gem -= booster.gemsAmountForPurchase;
        Player.AddBoosterQuantity(booster.type, booster.purchaseQuantity);
        DataManager.Instance.SavePlayerData();
        paid?.Invoke();
        AnalyticsManager.Instance.LogEvent_Resource_Used("Gems", booster.gemsAmountForPurchase, source, booster.type.ToString());
        Report("Boosters", booster.purchaseQuantity, source, booster.type);
        AnalyticsManager.Instance.LogEvent_BoosterPurchased(booster.type.ToString(), location);
        return true;
    }

    static void Report(string currency, int amount, string? source, Enum item)
    {
        if (source is not null) AnalyticsManager.Instance.LogEvent_Resource_Added(currency, amount, source, item.ToString());
    }
}
