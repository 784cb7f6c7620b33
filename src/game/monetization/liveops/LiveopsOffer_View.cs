namespace LadleLane.Game;

/// <summary>Sells the live-ops offer under a countdown.</summary>
public sealed partial class LiveopsOffer_View(LiveopsOffer_Handler handler) : OfferPopup("In", "Out")
{
    /// <summary>Whether the offer has been bought since the popup opened.</summary>
    public bool isOfferPurchased;

    LiveOfferRewardData Offer => handler.offerData.rewardData;

    Seller seller => handler.seller;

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

    public void OnBuy()
    {
        handler.OnBuying();
        seller.Buy();
    }

    /// <summary>The goods that the handler has just granted were bought here: their reward popup closes this one.</summary>
    public void OnBought()
    {
        isOfferPurchased = true;
        LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(Offer, HideView);
    }

    protected override void OnClosed() => handler.ActiveButton();

    protected override void OnDisable()
    {
        base.OnDisable();
        seller.Offer(Offer.iapProductType);
    }
}
