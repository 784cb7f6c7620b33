namespace LadleLane.Game;

/// <summary>Says that a purchase needs a connection.</summary>
public sealed class NoInterNetAvailable : SimplePopup
{
    public void OnOkClick()
    {
        Click();
        HideView();
    }

    internal static void Describe(Popup popup, Action onOk) => popup
        .Title("No connection")
        .Body(Message("ui/no-internet", "We can't reach the internet. Check your connection and try again."))
        .Buttons(Primary("OK", onOk));

    protected override void Build(Popup popup) => Describe(popup, OnOkClick);
}

/// <summary>The same news on a plain panel, which is switched on and off at once and never joins the open-popup list.</summary>
public sealed class InternetFailView : View
{
    public void ShowView() => Show(true);

    public void HideView() => Show(false);

    public void OnOkClick() => HideView();

    protected override void Build(Node root)
    {
        root.Fill().Hidden().With(Widget(new Block { Color = Palette.Dim }).Fill().And(new HitArea()).Node);
        NoInterNetAvailable.Describe(new(root), OnOkClick);
    }

    void Show(bool shown)
    {
        if (Node.Active == shown) return;
        Node.Active = shown;
        MapScroller.Instance?.SetInterectable(!shown);
    }
}
