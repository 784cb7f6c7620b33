/*
 * Turns JSON numbers, texts and short lists into small types such as vectors, curves and
 * gradients. TryReadValue chooses a reader by the wanted type and answers whether that type
 * belongs here, so that Read knows whether to go on to lists and records. The static helpers
 * report nothing: they return null for what they cannot read, and TryReadValue turns that into one
 * problem that says what was expected.
 */
using System.Globalization;
using System.Reflection;

namespace LadleLane.Platform;

// Numbers, texts, and the small types that are written as one of those or as a short list.
sealed partial class AssetReader
{
    /// <summary>
    /// A number in quotes is refused, and so is one too large for a float, which parses as
    /// infinity.
    /// </summary>
    static bool TryNumber(Json json, out float number)
    {
        number = 0;
        return json.Kind == JsonKind.Number && float.TryParse(json.Text, CultureInfo.InvariantCulture, out number)
            && float.IsFinite(number);
    }

    /// <summary>
    /// NaN can mark an unreadable item because TryNumber accepts only finite numbers. One bad item
    /// spoils the whole list.
    /// </summary>
    static float[]? Numbers(Json json)
    {
        var numbers = json.Items.Select(item => TryNumber(item, out var number) ? number : float.NaN).ToArray();
        return Array.Exists(numbers, float.IsNaN) ? null : numbers;
    }

    /// <summary>Keys as [time, value] pairs in rising order, or as bare values spread evenly from 0 to 1.</summary>
    static (float, T)[]? Keys<T>(Json json, Func<Json, T?> read) where T : struct
    {
        List<(float Time, T Value)> keys = [];
        foreach (var (i, item) in json.Items.Index())
        {
            // Three bare values get the times 0, 0.5 and 1. The Max keeps a single value from
            // dividing by zero and puts it at 0.
            var time = i / MathF.Max(1, json.Items.Count - 1);
            var value = item.Items is [var first, var second] && TryNumber(first, out time) ? read(second) : read(item);
            // Times must strictly rise, so two keys at 0.5 make the whole list unreadable.
            if (value is null || keys is [.., var last] && time <= last.Time) return null;
            keys.Add((time, value.Value));
        }
        return keys.Count > 0 ? [.. keys] : null;
    }

    static Curve? CurveOf(Json json) =>
        json.Kind == JsonKind.Text ? typeof(Curve).GetField(json.Text, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as Curve
        : Keys<float>(json, key => TryNumber(key, out var number) ? number : null) is { } keys ? new(keys)
        : null;

    static Gradient? GradientOf(Json json) =>
        Keys<Color>(json, key => Color.TryParse(key.Text, out var color) ? color : null) is { } stops ? new(stops) : null;

    static Vector2? VectorOf(Json json) => TryNumber(json, out var both) ? new(both) : Numbers(json) is [var x, var y] ? new(x, y) : null;

    /// <summary>
    /// A parser either returns the value itself, or returns a bool and hands the value out through
    /// its second parameter, which Invoke writes back into the array.
    /// </summary>
    static object? Parsed(Json json, MethodInfo parser)
    {
        if (parser.ReturnType != typeof(bool)) return parser.Invoke(null, [json.Text]);
        object?[] arguments = [json.Text, null];
        return parser.Invoke(null, arguments) is true ? arguments[1] : null;
    }

    /// <summary>A sprite of another package cannot be checked while that package is not on the device.</summary>
    static bool IsMissing(Sprite sprite) =>
        ContentFiles.Locate("art", sprite.Id.Split('#')[0], ".svg") is null
        && !(sprite.Id.Split('/') is [[>= 'A' and <= 'Z', ..] package, _] && ContentFiles.PackageFolder(package) is null);

    bool TryReadValue(Json json, Type type, string path, out object? value)
    {
        // Passing the float test is not enough for an int: 2.5 and 1e3 are numbers, yet
        // int.TryParse refuses both.
        var (isText, isNumber) = (json.Kind == JsonKind.Text, TryNumber(json, out var number));
        (object? Value, string What)? read =
            type == typeof(string) ? (isText ? json.Text : null, "a text")
            : type == typeof(bool) ? (json.Kind == JsonKind.Bool ? json.Text == "true" : null, "true or false")
            : type == typeof(int)
                ? (isNumber && int.TryParse(json.Text, CultureInfo.InvariantCulture, out var whole) ? whole : null, "a whole number")
            : type == typeof(float) ? (isNumber ? number : null, "a number")
            : type == typeof(double) ? (isNumber ? double.Parse(json.Text, CultureInfo.InvariantCulture) : null, "a number")
            : type == typeof(Vector2) ? (VectorOf(json), "[x, y] or one number for both")
            : type == typeof(Rect) ? (Numbers(json) is [var x, var y, var w, var h] ? new Rect(x, y, w, h) : null, "[x, y, width, height]")
            : type == typeof(Curve) ? (CurveOf(json), "the name of a curve, a list of values, or [time, value] pairs in rising order")
            : type == typeof(Gradient) ? (GradientOf(json), "a list of colours, or [time, colour] pairs in rising order")
            : type.IsEnum
                ? (Enum.IsDefined(type, json.Text) ? Enum.Parse(type, json.Text) : null, $"one of {string.Join(", ", Enum.GetNames(type))}")
            : isText && Schema.IsRecord(type) && Schema.ParserOf(type) is { } parser ? (Parsed(json, parser), $"a {type.Name}")
            : null;

        value = read is { } attempt ? attempt.Value ?? Expected(attempt.What, json, path) : null;
        if (value is Sprite sprite && IsMissing(sprite)) value = Report(json, path, $"there is no sprite {json}.");
        // True even after a problem, because the type was recognised; otherwise Read would try the
        // value as a list or record and report it again.
        return read is not null;
    }
}
