/*
 * Gathers stateless helpers for level order, currency conversion, shuffling, node clean-up and
 * JSON, with the JSON work passed on to RecordJson.
 */
namespace LadleLane.Game;

/// <summary>The order of two positions in the game.</summary>
public enum CompareLevelResult { Equal, Lesser, Grater }

/// <summary>Small sums and chores that every area shares.</summary>
public static class Utility
{
    const int CoinsPerGem = 20;

    public static CompareLevelResult CompareLevel(Level level1, Level level2) => Rank(level1).CompareTo(Rank(level2)) switch
    {
        < 0 => CompareLevelResult.Lesser,
        > 0 => CompareLevelResult.Grater,
        _ => CompareLevelResult.Equal,
    };

    /// <summary>Numbers every shift of the game, from 1.</summary>
    public static int GetUniqueLevelNo(int levelInGlobe, int subLevel) => (levelInGlobe - 1) * LevelDetail.ShiftCount + subLevel;

    /// <summary>
    /// Rounds up, so a part of a gem costs a whole one: 20 coins make 1 gem, 21 make 2.
    /// </summary>
    public static int ConvertCoinToGem(int coin) => (int)Math.Ceiling(coin / (double)CoinsPerGem);

    public static int ConvertGemToCoin(int gem) => gem * CoinsPerGem;

    public static float ConvertByteToMegaByte(long bytes) => bytes / 1024 / 1024f;

    /// <summary>
    /// The result is not clamped: 15 remapped from 0..10 to 0..1 gives 1.5. The source range must
    /// not be empty, since its width is the divisor.
    /// </summary>
    public static float Remap(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (value - fromMin) / (fromMax - fromMin) * (toMax - toMin);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // Picks from the first n slots and swaps the pick into the last of them, which later
            // rounds leave alone.
            var k = Dice.ShuffleIndex(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>At the frame's end, last child first.</summary>
    public static void DestroyChildren(Node parent)
    {
        foreach (var child in parent.Children.Reverse()) child.Destroy();
    }

    public static void DestroyChildrenImmediate(Node parent) => parent.DestroyChildren();

    public static string SerializeObject(object? obj) => RecordJson.Write(obj);

    public static T DeserializeObject<T>(string text) => RecordJson.Read<T>(text);

    public static IEnumerator<Wait> DoCollectGC()
    {
        yield return Wait.Frame;
        Engine.CollectGarbage();
        yield return Wait.Frame;
    }

    /// <summary>
    /// World 2, restaurant 3, level 4 ranks as 2,003,004. Restaurant and level must stay below
    /// 1,000, or they would spill into the next field and upset the order.
    /// </summary>
    static long Rank(Level level) => level.world * 1_000_000L + level.restaurant * 1_000L + level.level;
}
