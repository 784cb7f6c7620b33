namespace LadleLane.Game;

/// <summary>What the map should do when it opens.</summary>
public sealed class LevelSelectionSceneData(bool doAutoOpenLevelPopUp, bool doOpenUpgrade, bool isNewLevelUnlocked)
{
    public bool doAutoOpenLevelPopUp = doAutoOpenLevelPopUp;

    /// <summary>Open the upgrade screen in place of the level popup.</summary>
    public bool doOpenUpgrade = doOpenUpgrade;

    public bool doKeyAnimation;

    /// <summary>The level whose key flies to its gate.</summary>
    public Level? levelForKey;

    public bool isNewLevelUnlocked = isNewLevelUnlocked;

    public LevelSelectionSceneData(bool doAutoOpenLevelPopUp, bool doOpenUpgrade, Level levelForKey, bool isNewLevelUnlocked)
        : this(doAutoOpenLevelPopUp, doOpenUpgrade, isNewLevelUnlocked) => (doKeyAnimation, this.levelForKey) = (true, levelForKey);

    /// <summary>A map that just shows.</summary>
    public static LevelSelectionSceneData Plain => new(false, false, false);
}
