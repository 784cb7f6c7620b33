namespace LadleLane.Game;

/// <summary>Asks whether to leave the game, when the back key is pressed on the map.</summary>
public sealed class GameQuitView : SimplePopup
{
    public void OnYesClick() => Engine.Quit();

    public void OnNoClick() => HideView();

    protected override void Build(Popup popup) => popup
        .Title("Closing time?")
        .Body(Message("ui/chef-sad", "Your progress is saved. The kitchen will be just as you left it."))
        .Buttons(Secondary("Quit", OnYesClick), Primary("Stay", OnNoClick));
}
