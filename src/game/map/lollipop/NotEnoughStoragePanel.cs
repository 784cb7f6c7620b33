namespace LadleLane.Game;

/// <summary>Says that the lollipop storage is full, and leads to the tab that sells more.</summary>
public sealed class NotEnoughStoragePanel : SimplePopup
{
    public void OnYesClick()
    {
        Click();
        LolipopUIManager.Current.lolipopPopup.OnTabSelection(LolipopPopup.StorageTab);
        HideView();
    }

    public void OnClocseClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title("The jar is full")
        .Close(OnClocseClick)
        .Body(Message("daily/lollipop-jar", "Use some lollipops in the kitchen, or get a bigger jar."))
        .Buttons(Primary("Upgrade", OnYesClick));
}
