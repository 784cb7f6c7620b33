namespace LadleLane.Game;

/// <summary>The map scene's registry of views, and the owner of its tutorials.</summary>
public sealed class LevelSelectionUIManager : Singleton<LevelSelectionUIManager>
{
    public void OnTutorialComplete() => MapScroller.Current.SetInterectable(true);
}
