namespace LadleLane.Game;

/// <summary>A popup that tells the player something about the map, and takes them to the level that helps.</summary>
public abstract class MapNotice : BaseView
{
    public void OnCloseClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView() => HideFx(Close);

    protected void Show()
    {
        Open();
        ShowFx();
    }

    /// <summary>Without a level to go to, the notice only closes.</summary>
    protected void JumpTo(LevelButton? level)
    {
        OnCloseClick();
        level?.JumpTo();
    }
}
