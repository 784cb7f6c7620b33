namespace LadleLane.Game;

/// <summary>Covers the screen while the game waits for an advert or for the store.</summary>
public sealed class AdLoadingView : BaseView
{
    public void ShowView() => Node.Active = true;

    public override void HideView() => Node.Active = false;

    protected override void Build(Popup popup)
    {
        Node.Order = 3;
        popup.Free(Column(24, Icon("ui/spinner", 160).And(new LoadingRotater { speed = 3 }), Text("One moment…", Lettering.White(52))));
    }
}
