namespace LadleLane.Game;

/// <summary>Tells the player on the map of an update that can wait.</summary>
public sealed class NormalUpdatePopup : BaseView, IAutoOpenable
{
    public bool CanShowPopup() => GameUpdateUIHandler.Current.CanShowNormalUpdatePopup();

    public void ShowPopup() => ShowView();

    public void HidePopup() => HideView();

    public void ShowView()
    {
        Open(lockMap: false);
        ShowFx();
    }

    public override void HideView() => HideFx(Close);

    protected override void Build(Popup popup) => popup
        .Title("New version")
        .Close(OnClose)
        .Body(Row(32, Picture("ui/chef-happy", 260, 300),
            Prose("A new version is fresh out of the oven. Update, and a gift will be waiting for you!", 560)))
        .Buttons(ForceUpdatePopup.UpdateButton());

    void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }
}
