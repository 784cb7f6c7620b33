namespace LadleLane.Game;

/// <summary>The pictures of a level's button.</summary>
public sealed class LevelButtonAssets
{
    public Sprite spritePlayable = "map/level-playable";
    public Sprite spriteLocked = "map/level-locked";
    public Sprite spriteOne = "map/level-one-star";
    public Sprite spriteTwo = "map/level-two-stars";
    public Sprite spriteThree = "map/level-three-stars";
    public Sprite spriteExtraShift = "map/level-extra-shift";

    /// <summary>One star for each shift won before <paramref name="sublevel"/>.</summary>
    public Sprite GetSprite(int sublevel) => (sublevel - 1) switch
    {
        <= 1 => spriteOne,
        2 => spriteTwo,
        _ => spriteThree,
    };
}
