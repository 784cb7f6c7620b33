namespace LadleLane.Game;

/// <summary>The one-time offer on the shop's first tab. It lies inside the shop, so it dims nothing.</summary>
public sealed class LaunchOfferView : BaseView
{
    const string In = "Launch Offer In Animation", Out = "Launch Offer Out Animation";

    public readonly OfferDataSO offerDataSO = Content.Load<OfferDataSO>("monetization/launch-offer.json");
    public bool isInitialize;

    OfferUI offerUI = null!;
    Animator startingPopup = null!;

    public void ShowView()
    {
        Node.Active = true;
        if (isInitialize) startingPopup.Play(Out);
        else SetView();
    }

    public override void HideView() => Node.Active = false;

    public void EventManager_OnIAPBuyButtonClick(bool interactable) =>
        ShopManager.Current.shopView.closeButton.Interactable = offerUI.buyButton.Interactable = interactable;

    protected override void Build(Popup popup)
    {
        bg.Node.Active = false;
        popup.Root.With(offerUI = Part(new OfferUI(wide: true)));
        startingPopup = popup.Root.Add(new Animator { RealTime = true });
        startingPopup.Once(In, 0.35f).Scale(offerUI, (0, 0.8f), (0.65f, 1.02f), (1, 1)).Alpha(offerUI, (0, 0), (0.5f, 1), (1, 1));

        // This one plays when the player comes back from another tab, so it too must end with the card showing.
        startingPopup.Once(Out, 0.16f).Y(offerUI, 16, 0).Alpha(offerUI, 0, 1);
    }

    void SetView()
    {
        offerUI.Initialize(offerDataSO.offerDatas[^1], this);
        startingPopup.Play(In);
        isInitialize = true;
    }
}
