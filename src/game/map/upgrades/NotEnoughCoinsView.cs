/*
 * Charges for an upgrade when coins fall short: every coin the player has goes, and gems cover the
 * gap. UpgradePopUpView opens it with the price and the gem amount, and the press either leads to
 * the gem shop or takes payment and calls that popup's OnUpgradeSuccess. The item sold is the one
 * upgradePopUpView still holds, so no reference to it is kept here.
 */
namespace LadleLane.Game;

/// <summary>Sells an upgrade step for all the player's coins, and gems for the rest.</summary>
public sealed class NotEnoughCoinsView : UpgradeScreenPopup
{
    public Label playerCoinsAndUpgradeCostText = null!, playerCoinsText = null!, gemsText = null!;

    int requiredGems;

    public void ShowView(int upgradeCost, int gemsData)
    {
        requiredGems = gemsData;
        SetData(upgradeCost);
        ShowView();
    }

    public void OnUpgradeClick()
    {
        Click();
        if (!Player.IsEnoughGems(requiredGems))
        {
            CommonUIManger.Instance.miniPurchaseView.ShowView(MiniShopLocation.UPGRADE_SHOP);
            return;
        }
        // Read before the balance is zeroed, since the log and the daily tasks both need the
        // amount; a player with no coins logs gems only.
        var coins = Player.Coin;
        if (coins > 0) LogSpent(ResourceCurrency.Coins, coins);
        LogSpent(ResourceCurrency.Gems, requiredGems);
        CountForDailyTasks(coins);
        Player.Coin = 0;
        Player.Gem -= requiredGems;
        // Balances change first because this call saves the player data.
        LevelSelectionUIManager.Current.upgradePopUpView.OnUpgradeSuccess();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title("Not enough coins")
        .Close(OnClose)
        .Body(
            Amount("ui/coin", playerCoinsAndUpgradeCostText = Readout(new TextStyle(64, Palette.Tomato)), 96),
            Prose("Use all your coins and pay the rest in gems?", 860),
            Space(0),
            Well("You pay", Row(24,
                Amount("ui/coin", playerCoinsText = Readout(Lettering.Ink(56)), 88),
                Readout(Lettering.Ink(56), "+"),
                Amount("ui/gem", gemsText = Readout(Lettering.Ink(56)), 88))).Sized(620, 0))
        .Buttons(Primary("Upgrade", OnUpgradeClick));

    void SetData(int upgradeCost)
    {
        playerCoinsAndUpgradeCostText.Text = $"{Localization.Grouped(Player.Coin)}/{Localization.Grouped(upgradeCost)}";
        playerCoinsText.SetNumber(Player.Coin);
        gemsText.SetNumber(requiredGems);
    }
}
