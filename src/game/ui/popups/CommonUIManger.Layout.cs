namespace LadleLane.Game;

partial class CommonUIManger
{
    protected override void OnAttach()
    {
        canvas = Node.Add(new Canvas(CanvasOrder.Common));
        mainLoadingView = Node.AddChild(new LoadingView());
        noticeView = Node.AddChild(new NoticeView());
    }
}
