namespace LadleLane.Game;

/// <summary>The price of one paid continue, and the booster that comes with it.</summary>
public sealed class ReviveData
{
    public int gemsAmount;
    public BoosterType booster = BoosterType.None;
    public int boosterQuantity;
}

/// <summary>The prices of an offer's first, second, … paid use within one attempt. The last row serves every later use.</summary>
public sealed class ReviveDataSO
{
    public List<ReviveData> reviveData = [];
}

/// <summary>The price tables of the level's three offers.</summary>
public sealed class RevivePrices
{
    public const string File = "tuning/revive-prices.json";

    public ReviveDataSO addMoreCustomer = new(), addMoreTime = new(), secondChance = new();

    public static RevivePrices Load() => Content.Load<RevivePrices>(File);
}
