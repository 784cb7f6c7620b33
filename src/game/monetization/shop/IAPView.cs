namespace LadleLane.Game;

/// <summary>The shop's tab of things for money: a first choice that fits the window, and a button that unrolls the rest.</summary>
public sealed class IAPView : View
{
    const float Gap = 12;

    public readonly ShopIAPDataSO shopIAPDataSO = Content.Load<ShopIAPDataSO>("monetization/shop.json");

    List<ShopIAPBundleUI> shopIAPBundlesUI = [];
    List<ShopIAPGemUI> shopIAPGemsUI = [];
    NoAdsIapUI noAdsIapUi = null!;
    Node moreButton = null!;
    ScrollView scrollRect = null!;
    ShopView shopView = null!;
    bool isInitialize;

    public void ShowView(ShopView shopView)
    {
        this.shopView = shopView;
        Node.Active = true;
        if (!isInitialize) Initializedata();
        SetView();
    }

    public void HideView() => Node.Active = false;

    public void Initializedata()
    {
        foreach (var (row, bundle) in shopIAPBundlesUI.Zip(shopIAPDataSO.iapBundlesData)) row.Initialize(bundle, shopView);
        foreach (var (row, pack) in shopIAPGemsUI.Zip(shopIAPDataSO.iAPGemsData)) row.Initialize(pack, shopView);
        noAdsIapUi.Initialize(shopView);
        isInitialize = true;
    }

    public void SetView()
    {
        ShowRows(all: false);
        scrollRect.Offset = 0;
    }

    public void OnMoreOptionClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        ShowRows(all: true);
    }

    public void SetButtonInteractable(bool interactable)
    {
        shopView.closeButton.Interactable = interactable;
        foreach (var card in Node.FindAll<SaleCard>()) card.buyButton.Interactable = interactable;
    }

    protected override void Build(Node root)
    {
        shopIAPGemsUI = shopIAPDataSO.iAPGemsData.ConvertAll(_ => Part(new ShopIAPGemUI()));
        shopIAPBundlesUI = shopIAPDataSO.iapBundlesData.ConvertAll(_ => Part(new ShopIAPBundleUI()));
        moreButton = Tap(OnMoreOptionClick, Column(4, Icon("ui/plus", 110), Text("More offers", Lettering.White(44)).Within(210, 110))
            .Sized(ShopIAPGemUI.Width, ShopIAPGemUI.Height).Backed("ui/button-orange"));
        var small = Column(Gap, [.. shopIAPGemsUI, noAdsIapUi = Part(new NoAdsIapUI()), moreButton]);
        small.Get<Stack>().PerLine = 2;
        var shelf = Row(Gap, [.. shopIAPBundlesUI, small]);
        root.With(scrollRect = Scroll(ShopView.PageWidth + 24, ShopView.PageHeight + 24, shelf.Padded(12, 0), Axis.Horizontal));
        root.Add(new ShopInOutAnimation(shelf, moreButton));
        ShopInOutAnimation.SlideIn(root);
    }

    void ShowRows(bool all)
    {
        moreButton.Active = !all;
        scrollRect.Interactable = all;
        foreach (var (row, bundle) in shopIAPBundlesUI.Zip(shopIAPDataSO.iapBundlesData)) row.Node.Active = all || bundle.isShow;
        foreach (var (row, pack) in shopIAPGemsUI.Zip(shopIAPDataSO.iAPGemsData)) row.Node.Active = all || pack.isShow;
        noAdsIapUi.SetActive(all || shopIAPDataSO.showNoAds);
    }
}
