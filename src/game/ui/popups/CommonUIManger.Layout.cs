/*
 * Builds the shared canvas and popups as children of the manager's own node and fills the fields
 * through which code such as Links and OnUpdate reaches them; until it has run, those fields are
 * null.
 */
namespace LadleLane.Game;

partial class CommonUIManger
{
    protected override void OnAttach()
    {
        canvas = Node.Add(new Canvas(CanvasOrder.Common));
        mainLoadingView = Node.AddChild(new LoadingView());
        energyRestorePopUp = Node.AddChild(new EnergyRestorePopUp());
        miniPurchaseView = Node.AddChild(new MiniPurchaseView());
        boosterPurchaseView = Node.AddChild(new BoosterPurchaseView());
        purchaseFaileView = Node.AddChild(new PurchaseFaileView());
        adLoadingView = Node.AddChild(new AdLoadingView());
        noAdAvailableView = Node.AddChild(new NoAdAvailableView());
        tutorialView = Node.AddChild(new TutorialView(), active: false);
        noInterNetAvailable = Node.AddChild(new NoInterNetAvailable());
        noticeView = Node.AddChild(new NoticeView());
    }
}
