/*
 * Finds a colour by scanning the stops in order, so they must be given by ascending time, and
 * there must be at least one.
 */
namespace LadleLane.Platform;

/// <summary>Colours blended between stops; holds its end colours outside them.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public Color this[float time]
    {
        get
        {
            if (time <= stops[0].Time) return stops[0].Color;
            for (var i = 1; i < stops.Length; i++)
            {
                // Of two stops at 0.5, the later one's colour holds at exactly 0.5.
                if (time < stops[i].Time)
                    return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
            }
            return stops[^1].Color;
        }
    }
}
