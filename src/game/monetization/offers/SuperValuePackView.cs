/*
 * Shows one upright card per offer in the pack's data, beside a pitch, with confetti behind the
 * panel. Describe makes the cards empty, and the first ShowView fills them through SetView.
 * Opening by itself goes through OfferPackUIManager, which also owns the map button that HideView
 * refreshes.
 */
namespace LadleLane.Game;

/// <summary>Offers the super value pack in two sizes, of which the player may have one.</summary>
public sealed class SuperValuePackView() : OfferPopup("SuperValuePackInAnimation", "SuperValuePackOutAnimation")
{
    List<OfferUI> offersUI = [];
    Node confety = null!;
    bool isInitialize;

    static List<OfferData> Offers => OfferManager.Instance.supervaluePackSO.offerDatas;

    /// <summary>
    /// Not a harmless query: a true answer sets isShown, so the next call answers false.
    /// </summary>
    public override bool CanShowPopup() => OfferPackUIManager.Current.CanShowOffer();

    public override void ShowView()
    {
        confety.Active = true;
        base.ShowView();
        if (!isInitialize) SetView();
    }

    public override void HideView()
    {
        // The map button is set again here because a purchase made in the popup makes isPurchased
        // true, which hides it.
        confety.Active = false;
        OfferPackUIManager.Current.SetUI();
        base.HideView();
    }

    protected override void Describe(Popup popup)
    {
        offersUI = Offers.ConvertAll(_ => Part(new OfferUI(wide: false)));
        var pitch = Column(12,
            Box(540, 430, Fx.Sunburst(560), Picture("shop/offer-super-value", 560, 420).And(Fx.Bob())),
            Prose("Pick one. You can buy it only once!", 480));
        popup.Title("Super value pack").Body(Row(20, [pitch, .. offersUI])).Panel.At(0, 60);
        popup.Root.With(confety = Box(Popper(12).Pin(Edge.BottomLeft), Popper(-12).Pin(Edge.BottomRight)).Fill());
        // The confetti flies up behind the panel, whose cards and prices it would otherwise hide.
        confety.SiblingIndex = popup.Panel.SiblingIndex;

        static ParticleSystem Popper(float direction) => Widget(Fx.Confetti(direction)).Set(popper => popper.PlayOnEnable = true);
    }

    void SetView()
    {
        // Cards and offers pair up by position, as Describe made one card for each offer in the
        // same order.
        foreach (var (card, offer) in offersUI.Zip(Offers)) card.Initialize(offer, this);
        isInitialize = true;
    }
}
