namespace LadleLane.Game;

/// <summary>What the end of a level group closes.</summary>
public enum LevelGroupEndType { EndOfGroup, EndOfRestaurant, EndOfWorld }

/// <summary>One level of the map: its three shifts, and where the player stands in them.</summary>
[Shared]
public sealed class LevelDetail
{
    public const int ShiftCount = 3;

    public Level level = new();
    public List<LevelData> subLevels = [];

    /// <summary>The shift that earns the level's key.</summary>
    public int keyAt;

    // The rest is filled in at run time, by the level's button on the map.
    public int levelInGlobe;
    public int levelInWorld;

    /// <summary>The shift to play next: 1 to 3, or 4 when all are done.</summary>
    public int sublevel;

    public bool isLastLevel;
    public LevelGroupEndType endType;
    public bool willGotKey;
    public bool isExtraShift;

    /// <summary>Where a level lies in the content.</summary>
    public static string FileOf(Level level) => $"W{level.world}/levels/{level}.json";

    /// <summary>The shift to play now. The extra shift replays the last one.</summary>
    public LevelData GetLevelData() => GetLevelData(isExtraShift ? ShiftCount : sublevel);

    public LevelData GetLevelData(int sublevel) => subLevels[sublevel - 1];

    public bool IsSublevelPlayed(int shift) => shift < sublevel;

    public bool IsFullyPlayed() => sublevel > ShiftCount;

    public bool IsPlayableWithoutExtrashif() => !IsFullyPlayed();

    public bool IsKeyCollected() => keyAt < sublevel;

    public int GetSubLevelForDisplay() => Math.Clamp(sublevel, 1, ShiftCount);
}
