namespace LadleLane.Game;

/// <summary>Facts about this build.</summary>
public static class Constants
{
    public const bool IsProdBuild = true;
    public const bool IsAdOn = true;

    /// <summary>Two taps less than this many seconds apart are a double tap.</summary>
    public const float DoubleClickTime = 0.4f;
}

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneName
{
    public const string UI = "UI";
    public const string LevelSelection = "LevelSelection";
    public const string GamePlay = "GamePlay";
    public const string LevelEditor = "LevelEditor";
}
