/*
 * Offers one step of the item whose card was pressed and carries out the purchase. ShowView stores
 * the item and works out the price and, if needed, the gem share; OnUpgrade then either takes the
 * coins or passes both figures to NotEnoughCoinsView. Both ways of paying end in OnUpgradeSuccess,
 * which works on the stored upgradeItem, so that field must stay set after this popup hides.
 */
namespace LadleLane.Game;

/// <summary>Shows what an item's next step changes, and sells it for coins.</summary>
public sealed class UpgradePopUpView : UpgradeScreenPopup
{
    static readonly Color brown = Palette.Ink, red = Palette.Tomato;

    public UpgradeItem upgradeItem = null!;
    public Label textTitle = null!, textCoin = null!, gemsText = null!, coinText = null!;

    /// <summary>What the step costs a player who is short of coins: all of them, and gems for the rest.</summary>
    public Node coinAndGemGO = null!;

    UpgradeEffects effects = null!;
    /// <summary>
    /// gemsData is worked out only when coins are short and may otherwise hold an earlier item's
    /// figure.
    /// </summary>
    int gemsData, reqCoin;

    public void ShowView(UpgradeItem upgradeItem)
    {
        this.upgradeItem = upgradeItem;
        SetView();
        ShowView();
    }

    public void OnUpgrade()
    {
        Click();
        if (!Player.IsEnoughCoins(reqCoin))
        {
            LevelSelectionUIManager.Current.notEnoughCoinsView.ShowView(reqCoin, gemsData);
            HideView();
            return;
        }
        // Taken before OnUpgradeSuccess, whose save then holds the new balance along with the new
        // step.
        Player.Coin -= reqCoin;
        OnUpgradeSuccess();
        LogSpent(ResourceCurrency.Coins, reqCoin);
        HideView();
        CountForDailyTasks(reqCoin);
    }

    /// <summary>Gives the step, which has been paid for, and saves.</summary>
    public void OnUpgradeSuccess()
    {
        // levelIndex still holds the old step here; OnUpgradeDone raises it afterwards, so
        // swapping the two calls would save one step too many.
        Player.SetUpgradeLevel(upgradeItem.upgradeView.level, upgradeItem.upgradeId.id, upgradeItem.levelIndex + 1);
        upgradeItem.OnUpgradeDone();
        DataManager.Instance.SavePlayerData();
    }

    protected override void Build(Popup popup) => popup
        .Title(textTitle = Readout())
        .Close(OnClose)
        .Body(
            effects = Part(new UpgradeEffects()),
            Row(28,
                Amount("ui/coin", textCoin = Readout(new TextStyle(56, Color.White))),
                coinAndGemGO = Row(12,
                    Readout(Lettering.Heading, "="),
                    Amount("ui/coin", coinText = Readout(), 56),
                    Readout(Lettering.Heading, "+"),
                    Amount("ui/gem", gemsText = Readout(), 56))))
        .Buttons(Primary("Upgrade", OnUpgrade));

    void SetView()
    {
        textTitle.Term = upgradeItem.upgradeData.name;
        reqCoin = upgradeItem.NextPrice;
        SetUpgradeCostView();
        effects.Show(upgradeItem);
    }

    void SetUpgradeCostView()
    {
        var isShort = !Player.IsEnoughCoins(reqCoin);
        textCoin.SetNumber(reqCoin);
        textCoin.Color = isShort ? red : brown;
        coinAndGemGO.Active = isShort;
        if (!isShort) return;
        // Only the gap is converted: at a price of 500 with 300 coins in hand, gems cover 200
        // coins' worth.
        gemsData = Utility.ConvertCoinToGem(reqCoin - Player.Coin);
        coinText.SetNumber(Player.Coin);
        gemsText.SetNumber(gemsData);
    }
}
