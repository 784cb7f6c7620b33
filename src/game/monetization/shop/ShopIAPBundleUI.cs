/*
 * Sells a bundle of gems, boosters and minutes of infinite lives. Build gives the Seller its
 * callbacks, Grant and OnFailed, and both read what Initialize stored or drew, so the card must be
 * filled before anything is sold.
 */
namespace LadleLane.Game;

/// <summary>A bundle's card in the shop.</summary>
public sealed class ShopIAPBundleUI : SaleCard
{
    Image packImage = null!;
    Label packNameText = null!, numberOfGemsText = null!;
    Node shopIAPBoostersUI = null!;
    IAPBundleData iAPBundleData = null!;

    public void Initialize(IAPBundleData data, ShopView shopView)
    {
        iAPBundleData = data;
        packNameText.Term = data.packName;
        numberOfGemsText.SetNumber(data.numberOfGems);
        packImage.Sprite = data.packSprite;
        // The data's node is copied, so the loaded bundle keeps its own; a bundle without
        // particles adds nothing. Each call adds one more copy.
        data.particleObject?.Copy().SetParent(packImage);
        Offer(data.iapProductType, data.price, shopView);
        ShopIAPBoosterUI.Fill(shopIAPBoostersUI, data.iAPBoostersData, data.infiniteEnergyMin, 76);
    }

    protected override void Build(Node root)
    {
        var seller = new Seller { Grant = Grant, Failed = OnFailed, Reports = SaleReports.All, Trigger = ReportShopTrigger };
        root.Sized(420, ShopView.PageHeight).Backed("ui/card").With(
            Backdrop(376, 262, Palette.Butter).At(0, -131),
            packImage = Picture(null, 270, 223).At(0, -130),
            Caption(packNameText = Text(""), 320).At(0, -262),
            Amount("ui/gem", numberOfGemsText = Readout(Lettering.White(60)), 62).At(0, -16),
            shopIAPBoostersUI = Row(6).Sized(384, 132).Backed("ui/inset-well").At(0, 88),
            BuyButton(seller, 320, 112).At(0, 214));
    }

    /// <summary>
    /// The amounts come from the bundle that the card displays; the store's row supplies only the
    /// product type that goes with the gems.
    /// </summary>
    void Grant(IAPProductData row)
    {
        Goods.AddGems(iAPBundleData.numberOfGems, "Bundles", row.iapProductType);
        Goods.AddExtras(iAPBundleData.infiniteEnergyMin, iAPBundleData.iAPBoostersData, "Bundles");
        LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(iAPBundleData);
    }

    /// <summary>
    /// A bundle is more than gems, so it passes 0 for their number and lets its picture stand for
    /// it.
    /// </summary>
    void OnFailed() => ShowFailure(0, packImage.Sprite);
}
