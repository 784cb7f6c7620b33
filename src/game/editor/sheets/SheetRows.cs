/*
 * Turns a spreadsheet's JSON answer into typed rows by reflection. Read parses the list of cells
 * by column name, and ReadRow fills the public fields of a new row, with Parse choosing the
 * conversion from the field's type. A failed conversion is null until ReadRow makes it an
 * EditorException that names row and column.
 */
using System.Globalization;
using System.Text.Json;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>A batch of rows on its way to a table.</summary>
public sealed class Wrapper
{
    public List<object> array = [];
}

/// <summary>Reads a table's rows. A cell may come as a value or as its text: the column decides what it must be.</summary>
public static class SheetRows
{
    public static List<T> Read<T>(string payload) where T : class, new()
    {
        var rows = RecordJson.TryRead<List<Dictionary<string, JsonElement>?>>(payload);
        if (rows is null || rows.Contains(null)) throw new EditorException("The spreadsheet's answer is not a list of rows.");
        return [.. rows.Select((cells, index) => ReadRow<T>(cells!, index + 1))];
    }

    /// <summary>Whole numbers parted by commas; null for any other text.</summary>
    public static List<int>? Integers(string text)
    {
        // One bad part spoils the whole list: "1,2,x" gives null, and so does an empty text, whose
        // single part is no number.
        var numbers = Array.ConvertAll(text.Split(','), Integer);
        return numbers.Contains(null) ? null : [.. numbers.OfType<int>()];
    }

    static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// A decimal comma is accepted, so "2,5" reads as 2.5, but "1,234.5" becomes "1.234.5" and is
    /// refused, as are NaN and infinity.
    /// </summary>
    static float? Number(string text) =>
        float.TryParse(text.Replace(',', '.'), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    static T ReadRow<T>(Dictionary<string, JsonElement> cells, int number) where T : new()
    {
        var row = new T();
        foreach (var column in typeof(T).GetFields())
        {
            // A missing, null or empty cell keeps the field's initial value, such as 1 for
            // UnlockAt.
            if (!cells.TryGetValue(column.Name, out var cell) || TextOf(cell) is not { Length: > 0 } text) continue;
            var (value, kind) = Parse(text, column.FieldType);
            column.SetValue(row, value ?? throw new EditorException($"Row {number}: {column.Name} must be {kind}, not \"{text}\"."));
        }
        return row;
    }

    /// <summary>
    /// An array cell [0,100] becomes "0,100", the same text that a plain cell would hold.
    /// </summary>
    static string TextOf(JsonElement cell) =>
        cell.ValueKind == JsonValueKind.Array ? string.Join(',', cell.EnumerateArray()) : cell.ToString();

    static (object? Value, string Kind) Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => (text, "a text"),
        TypeCode.Int32 => (Integer(text), "a whole number"),
        TypeCode.Single => (Number(text), "a number"),
        TypeCode.Boolean => (bool.TryParse(text, out var truth) ? truth : null, "TRUE or FALSE"),
        _ => (Integers(text), "whole numbers parted by commas"),
    };
}
