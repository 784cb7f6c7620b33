using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace LadleLane.Game;

/// <summary>A position in the game, counted from 1. It is a reference: a holder that must not share one takes a copy.</summary>
public sealed class Level
{
    public int world;
    public int restaurant;
    public int level;

    public Level() { }

    public Level(int world, int restaurant, int level) => (this.world, this.restaurant, this.level) = (world, restaurant, level);

    public Level(Level other) : this(other.world, other.restaurant, other.level) { }

    /// <summary>Reads "1-2-3".</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Level? level)
    {
        var numbers = Array.ConvertAll(text.Split('-'), part => int.TryParse(part, NumberStyles.None, null, out var n) ? n : 0);
        level = numbers is [> 0, > 0, > 0] ? new(numbers[0], numbers[1], numbers[2]) : null;
        return level is not null;
    }

    public bool IsAt(Level other) => Utility.CompareLevel(this, other) == CompareLevelResult.Equal;

    public bool IsBefore(Level other) => Utility.CompareLevel(this, other) == CompareLevelResult.Lesser;

    public override string ToString() => $"{world}-{restaurant}-{level}";
}
