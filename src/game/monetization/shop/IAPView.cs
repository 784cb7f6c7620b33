/*
 * Lays bundles, the no-adverts card and gem packs on one sideways shelf, of which a short choice
 * shows first. Build makes an empty card for each row of the data; the first ShowView fills them,
 * and each ShowView goes back to the short choice at the shelf's start. OnMoreOptionClick
 * activates the remaining cards and glides towards them. Cards and data are paired by position
 * with Zip, so both lists must keep the same order and length.
 */
namespace LadleLane.Game;

/// <summary>The shop's tab of things for money: a first choice that fits the window, and a button that unrolls the rest.</summary>
public sealed class IAPView : View
{
    const float Gap = 18, MoreWidth = 198;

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
        // Filling waits until now because the cards need the ShopView, which Build does not have.
        // It happens once, since filling a bundle's card again would hang another copy of its
        // particles on it.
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
        // The rows must be active before the glide starts, or there would be nothing behind the
        // first choice to glide to.
        ShowRows(all: true);
        Start(GlideToTheRest());
    }

    /// <summary>
    /// Relies on the ShopView that ShowView stored, so the tab must have been shown once before
    /// this is called.
    /// </summary>
    public void SetButtonInteractable(bool interactable)
    {
        shopView.closeButton.Interactable = interactable;
        foreach (var card in Node.FindAll<SaleCard>()) card.buyButton.Interactable = interactable;
    }

    protected override void Build(Node root)
    {
        shopIAPGemsUI = shopIAPDataSO.iAPGemsData.ConvertAll(_ => Part(new ShopIAPGemUI()));
        shopIAPBundlesUI = shopIAPDataSO.iapBundlesData.ConvertAll(_ => Part(new ShopIAPBundleUI()));
        moreButton = Tap(OnMoreOptionClick, Column(4, Icon("ui/plus", 110), Text("More offers", Lettering.White(44)).Within(160, 120))
            .Sized(MoreWidth, 300).Backed("ui/button-orange"));

        // The first choice keeps its place when the rest is unrolled behind it.
        var bundles = shopIAPBundlesUI.Zip(shopIAPDataSO.iapBundlesData).ToLookup(row => row.Second.isShow, row => row.First.Node);
        var gems = shopIAPGemsUI.Zip(shopIAPDataSO.iAPGemsData).ToLookup(row => row.Second.isShow, row => row.First.Node);
        noAdsIapUi = Part(new NoAdsIapUI());
        var shelf = Row(Gap, [.. bundles[true], noAdsIapUi, .. gems[true], moreButton, .. gems[false], .. bundles[false]]);
        root.With(scrollRect = Scroll(ShopView.PageWidth + 24, ShopView.PageHeight + 24, shelf.Padded(12, 0), Axis.Horizontal));
        root.Add(new ShopInOutAnimation(shelf, moreButton));
        ShopInOutAnimation.SlideIn(root);
    }

    IEnumerator<Wait> GlideToTheRest()
    {
        foreach (var done in Progress.OverRealTime(0.4f))
        {
            // At the curve's full value of 1 the shelf has moved 1560 / 2 = 780, half a page, so
            // part of the first choice stays in sight.
            scrollRect.Offset = Curve.EaseOut[done] * ShopView.PageWidth / 2;
            yield return Wait.Frame;
        }
    }

    void ShowRows(bool all)
    {
        moreButton.Active = !all;
        // The shelf can be dragged only once it is unrolled, when the button that unrolls it is
        // gone.
        scrollRect.Interactable = all;
        foreach (var (row, bundle) in shopIAPBundlesUI.Zip(shopIAPDataSO.iapBundlesData)) row.Node.Active = all || bundle.isShow;
        foreach (var (row, pack) in shopIAPGemsUI.Zip(shopIAPDataSO.iAPGemsData)) row.Node.Active = all || pack.isShow;
        noAdsIapUi.SetActive(all || shopIAPDataSO.showNoAds);
    }
}
