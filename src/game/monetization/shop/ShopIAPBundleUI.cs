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
        numberOfGemsText.SetNumber(data.numberOfGems, "N0");
        packImage.Sprite = data.packSprite;
        data.particleObject?.Copy().SetParent(packImage);
        Offer(data.iapProductType, data.price, shopView);
        ShopIAPBoosterUI.Fill(shopIAPBoostersUI, data.iAPBoostersData, data.infiniteEnergyMin, 60);
    }

    protected override void Build(Node root)
    {
        var seller = new Seller { Grant = Grant, Failed = OnFailed, Reports = SaleReports.All, Trigger = ReportShopTrigger };
        root.Sized(351, ShopView.PageHeight).Backed("ui/card").With(
            Icon("fx/sunburst", 310).At(0, -110),
            packImage = Picture(null, 270, 223).At(0, -116),
            Caption(packNameText = Text(""), 270).At(0, -252),
            Amount("ui/gem", numberOfGemsText = Readout(Lettering.White(54)), 58).At(0, 18),
            shopIAPBoostersUI = Row(6).Sized(311, 124).Backed("ui/inset-well").At(0, 120),
            BuyButton(seller, 280, 84).At(0, 235));
    }

    void Grant(IAPProductData row)
    {
        Goods.AddGems(iAPBundleData.numberOfGems, "Bundles", row.iapProductType);
        Goods.AddExtras(iAPBundleData.infiniteEnergyMin, iAPBundleData.iAPBoostersData, "Bundles");
        LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(iAPBundleData);
    }

    void OnFailed() => ShowFailure(0, packImage.Sprite);
}
