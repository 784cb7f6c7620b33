namespace LadleLane.Game;

/// <summary>A popup that tells the player something about the map, and takes them to the level that helps.</summary>
public abstract class MapNotice : SimplePopup
{
    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    /// <summary>Without a level to go to, the notice only closes.</summary>
    protected void JumpTo(LevelButton? level)
    {
        OnCloseClick();
        level?.JumpTo();
    }
}
