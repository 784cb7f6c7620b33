/*
 * Sells the no-adverts product from a shop card and hides the card once a purchase is known.
 * Initialize offers the product with the same fallback price as NoAdsPushView, and SetActive
 * decides visibility for both the shop and the seller's success handler.
 */
namespace LadleLane.Game;

/// <summary>The shop's card for the end of interstitial adverts. Any purchase ends them, so any purchase hides it.</summary>
public sealed class NoAdsIapUI : SaleCard
{
    Image itemSprite = null!;

    public void Initialize(ShopView shopView) => Offer(IAPProductType.NO_ADS, NoAdsPushView.DEFAULT_PRICE_TEXT, shopView);

    /// <summary>
    /// Passing true is only a request: the card appears if neither the player's stats nor the store
    /// manager knows of a purchase. Passing false hides it regardless.
    /// </summary>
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
        root.Sized(ShopIAPGemUI.Width, ShopView.PageHeight).Backed("ui/card").With(
            Backdrop(ShopIAPGemUI.Width - 44, 320, Palette.Sand).At(0, -18),
            itemSprite = Picture("shop/no-ads", 250, 207).At(0, -18),
            Text("No adverts", Lettering.Ink(42)).Within(240, 96).At(0, -230),
            BuyButton(seller, 246, 112).At(0, 214));
    }
}
