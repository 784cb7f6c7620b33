namespace LadleLane.Game;

/// <summary>A popup that shows and hides in the plain way, holding the map's lock in between.</summary>
public abstract class SimplePopup : BaseView
{
    protected virtual bool LocksMap => true;

    public virtual void ShowView()
    {
        Open(LocksMap);
        ShowFx();
    }

    public override void HideView() => HideFx(HideViewOnAction);

    protected static void Click() => SoundManager.Instance.PlayButtonClickSFX();

    /// <summary>A picture with a few sentences beside it.</summary>
    internal static Node Message(Sprite picture, string term) => Row(32, Icon(picture, 280), Prose(term, 620));

    /// <summary>Runs once the popup has gone from the screen.</summary>
    protected virtual void HideViewOnAction() => Close();
}
