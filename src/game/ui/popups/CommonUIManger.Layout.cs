namespace LadleLane.Game;

partial class CommonUIManger
{
    protected override void OnAttach()
    {
        canvas = Node.Add(new Canvas(CanvasOrder.Common));
        mainLoadingView = Node.AddChild(new LoadingView());
        energyRestorePopUp = Node.AddChild(new EnergyRestorePopUp());
        miniPurchaseView = Node.AddChild(new MiniPurchaseView());
        tutorialView = Node.AddChild(new TutorialView(), active: false);
        noInterNetAvailable = Node.AddChild(new NoInterNetAvailable());
        noticeView = Node.AddChild(new NoticeView());
    }
}
