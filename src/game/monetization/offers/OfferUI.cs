/*
 * Fills a built card from an OfferData and hands over its goods once they are bought. Initialize
 * keeps the offer and its panel, dresses the card and gives the product to the seller; control
 * then comes back through the callbacks set in MakeSeller. Those read the kept offer, so a grant
 * depends on Initialize having run.
 */
namespace LadleLane.Game;

/// <summary>The card of a fixed offer: wide for the shop's tab, or upright to stand beside another.</summary>
public sealed partial class OfferUI(bool wide) : SaleCard
{
    OfferData offerData = null!;
    BaseView currentPanel = null!;

    public void Initialize(OfferData offerData, BaseView baseView)
    {
        (this.offerData, currentPanel) = (offerData, baseView);
        buyButton.Interactable = true;
        if (offerData.isPackName) packNameLocalize.Term = offerData.packName;
        if (offerData.isPackSprite) packImage.Sprite = offerData.packSprite;
        if (offerData.isCoin) ShowCurrency(offerData.coinSprite, offerData.coins, coinImage, coinsObject, coinText);
        if (offerData.isGem) ShowCurrency(offerData.gemSprite, offerData.gems, gemImage, gemsObject, gemText);
        if (offerData.isOfferStringLocalize) offerParam.SetTerm("{percent}% off", ("percent", offerData.offerString));
        else offerParam.Text = offerData.offerString;
        ShopIAPBoosterUI.Fill(boostersUI, offerData.offerBoostersData, offerData.infiniteEnergyMin, wide ? 104 : 84);
        // Stays after the fields are set: a live seller asks the store here to redeliver open
        // purchases, and a grant that follows reads offerData and currentPanel.
        Offer(offerData.iAPProductType, offerData.price, baseView);
    }

    /// <summary>
    /// A currency with a picture of its own shows that alone; with null, the counted amount shows
    /// instead.
    /// </summary>
    static void ShowCurrency(Sprite? picture, int amount, Image image, Node count, Label text)
    {
        (image.Sprite, image.Node.Active, count.Active) = (picture, picture is not null, picture is null);
        text.SetNumber(amount);
    }

    /// <summary>
    /// Failure is not among the Reports, so a failed purchase opens the failure popup but is not
    /// logged.
    /// </summary>
    Seller MakeSeller() => new()
    {
        Grant = AddDataToPlayer,
        Failed = () => ShowFailure(0, DataManager.Instance.commonSpriteData.bundleSprite),
        AnySuccess = () => LevelSelectionUIManager.Current.levelSelectionView.SetIcon(true),
        Reports = SaleReports.Attempt | SaleReports.Success,
        Trigger = ReportShopTrigger,
    };

    /// <summary>
    /// Goes by the amounts, not by isCoin or isGem, which steer only the display. It does not save;
    /// ProcessPurchase does so after the success event.
    /// </summary>
    void AddDataToPlayer(IAPProductData row)
    {
        Goods.AddCoins(offerData.coins, "Offers", row.iapProductType);
        Goods.AddGems(offerData.gems, "Offers", row.iapProductType);
        Goods.AddExtras(offerData.infiniteEnergyMin, offerData.offerBoostersData, "Offers");
        LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(offerData, currentPanel.HideView);
    }
}
