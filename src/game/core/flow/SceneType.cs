namespace LadleLane.Game;

/// <summary>The scene in force; none while one gives way to another.</summary>
public enum SceneType { None, UI, LevelSelection, GamePlay }
