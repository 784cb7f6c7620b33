namespace LadleLane.Game;

/// <summary>The shop's card for the end of interstitial adverts. Any purchase ends them, so any purchase hides it.</summary>
public sealed class NoAdsIapUI : SaleCard
{
    Image itemSprite = null!;

    public void Initialize(ShopView shopView) => Offer(IAPProductType.NO_ADS, NoAdsPushView.DEFAULT_PRICE_TEXT, shopView);

    public void SetActive(bool toggleValue) => Node.Active = toggleValue
        && !DataManager.Instance.playerData.stats.IsAnyItemPurchased() && !IAPManager.instance.isAnyNonConsumablePurchased;

    protected override void Build(Node root)
    {
        var seller = new Seller
        {
            Grant = _ => LevelSelectionUIManager.Current.commonRewardFeedback.ShowNoAdsFeedback(),
            Failed = () => ShowFailure(0, itemSprite.Sprite),
            AnySuccess = () => SetActive(false),
        };
        root.Sized(ShopIAPGemUI.Width, ShopIAPGemUI.Height).Backed("ui/card").With(
            itemSprite = Picture("shop/no-ads", 170, 140).At(0, -22),
            Text("No adverts", Lettering.Ink(34)).AtMost(220).At(0, -108),
            BuyButton(seller, 220, 84).At(0, 82));
    }
}
