namespace LadleLane.Game;

/// <summary>Sells the live-ops offer under a countdown.</summary>
public sealed partial class LiveopsOffer_View(LiveopsOffer_Handler handler) : OfferPopup("In", "Out")
{
    /// <summary>Whether the offer has been bought since the popup opened.</summary>
    public bool isOfferPurchased;

    Seller seller = null!;

    LiveOfferRewardData Offer => handler.offerData.rewardData;

    public override bool CanShowPopup() => handler.CanShowOffer() && handler.offerState == OfferState.Active && handler.isRestaurantVisited;

    public override void ShowView()
    {
        isOfferPurchased = false;
        base.ShowView();
        seller.Offer(Offer.iapProductType, this);
        SetPackPrice();
        ShopIAPBoosterUI.Fill(extras, Offer.iapBoostersData, Offer.infiniteEnergyMin, 104);
        Start(handler.ShowCountdown(timerText));
        handler.offerState = OfferState.ActiveAndShown;
    }

    public void SetPackPrice() => priceText.Text = seller.PriceOr("9.99 $");

    public void OnBuy() => seller.Buy();

    protected override void OnClosed() => handler.ActiveButton();

    Seller MakeSeller() => new()
    {
        Grant = _ => AddDataToPlayer(),
        Reports = SaleReports.All,
        Trigger = (analytics, level) => analytics.LogEvent_IAPOfferPurchaseTriggeredAtLevel(level),
    };

    void AddDataToPlayer()
    {
        if (Offer.isCoin) Goods.AddCoins(Offer.coins, null, Offer.iapProductType);
        if (Offer.isGem) Goods.AddGems(Offer.gems, null, Offer.iapProductType);
        Goods.AddExtras(Offer.infiniteEnergyMin, Offer.iapBoostersData, null);
        handler.OnOfferPurchased();
        isOfferPurchased = true;
        LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(Offer, HideView);
    }
}
