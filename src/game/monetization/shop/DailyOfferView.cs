/*
 * Shows the launch offer's card while its product is unbought, and a row of thanks whenever that
 * card is hidden. ShowView picks by asking IAPManager about the first entry of the offer's data.
 */
namespace LadleLane.Game;

/// <summary>The shop's tab of offers: the launch offer, until it has been bought.</summary>
public sealed class DailyOfferView : View
{
    public LaunchOfferView launchOfferView = null!;

    Node soldOut = null!;

    public void ShowView()
    {
        Node.Active = true;
        if (IAPManager.instance.WasEverBought(launchOfferView.offerDataSO.offerDatas[0].iAPProductType)) launchOfferView.HideView();
        else launchOfferView.ShowView();
    }

    public void HideView() => Node.Active = false;

    protected override void Build(Node root)
    {
        soldOut = Row(48, Picture("ui/chef-happy", 360, 418),
            Text("You have had all our offers. Thank you, chef!", Lettering.Heading).Within(700));
        root.Sized(ShopView.PageWidth, ShopView.PageHeight).With(soldOut, launchOfferView = Part(new LaunchOfferView()));
    }

    /// <summary>
    /// The row is worked out from the card each frame, so it also appears when the offer is hidden
    /// while the tab stays open.
    /// </summary>
    protected override void OnLateUpdate() => soldOut.Active = !launchOfferView.Node.Active;
}
