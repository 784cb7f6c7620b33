namespace LadleLane.Game;

/// <summary>Tells the player one thing that has no popup of its own: a save that was mended, a link that is not set.</summary>
public sealed class NoticeView : SimplePopup
{
    Label message = null!;

    public void ShowView(string term)
    {
        message.Term = term;
        ShowView();
    }

    public void OnOkClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup)
    {
        Node.Order = 2;
        popup.Title("Just so you know")
            .Body(Row(32, Icon("ui/info", 160), message = Prose("", 640)))
            .Buttons(Primary("OK", OnOkClick));
    }
}
