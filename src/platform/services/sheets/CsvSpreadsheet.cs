/*
 * Turns a JSON batch of rows into a CSV file and back. Both requests do their file work inside
 * Workers.Run, and Request then raises Succeeded or Failed from the outcome, so a refused table
 * name or a missing file arrives as a message. ToCsv and ToPayload must agree on the text mark:
 * the text "12" is stored as '12 and read back as 12.
 */
using System.Globalization;
using System.Text.Json;
using CsvHelper;
using CsvHelper.Configuration;

namespace LadleLane.Platform;

/// <summary>Keeps each table as a CSV file that any spreadsheet program opens. It hands every cell back as text.</summary>
sealed class CsvSpreadsheet(string folder) : ISpreadsheet
{
    /// <summary>At the start of a cell it says "this is text", and is no part of the value.</summary>
    const char TextMark = '\'';

    public event Action<SpreadsheetResponse>? Succeeded;

    public event Action<string>? Failed;

    public void CreateRows(string batch, string table) => Request(() =>
    {
        // The batch is converted before Replace is called, so one that cannot be parsed leaves the
        // old table as it was.
        Disk.Replace(FileOf(table), ToCsv(batch));
        return "";
    });

    public void ReadTable(string table) => Request(() => File.Exists(FileOf(table))
        ? ToPayload(File.ReadAllText(FileOf(table)), table)
        : throw new IOException($"There is no table {table}. Export it first, or put {table}.csv into {folder}."));

    static string ToCsv(string batch)
    {
        using var document = JsonDocument.Parse(batch);
        using var text = new StringWriter();
        using var csv = new CsvWriter(text, CultureInfo.InvariantCulture);
        foreach (var (index, row) in document.RootElement.GetProperty("array").EnumerateArray().Index())
        {
            // The first row alone gives the header, and later cells fall under it by position, so
            // every row needs the same properties in the same order.
            if (index == 0) WriteLine(row.EnumerateObject().Select(cell => cell.Name));
            WriteLine(row.EnumerateObject().Select(cell => CellOf(cell.Value)));
        }
        return text.ToString();

        void WriteLine(IEnumerable<string> cells)
        {
            foreach (var cell in cells) csv.WriteField(cell);
            csv.NextRecord();
        }
    }

    /// <summary>A text that a spreadsheet program would take for a number or a formula gets the mark.</summary>
    static string CellOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => "",
        JsonValueKind.True or JsonValueKind.False => value.GetRawText().ToUpperInvariant(),
        JsonValueKind.Array => string.Join(',', value.EnumerateArray()),
        JsonValueKind.String when value.GetString() is [(>= '0' and <= '9') or '=' or '+' or '-' or '@', ..] text => TextMark + text,
        _ => value.ToString(),
    };

    static string ToPayload(string text, string table)
    {
        // Where the comma is the decimal sign, programs part the cells with semicolons.
        var delimiter = text.Split('\n')[0].Contains(';') ? ";" : ",";
        using var parser = new CsvParser(new StringReader(text), new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            Delimiter = delimiter,
            BadDataFound = bad => throw new InvalidDataException($"The table {table} has a stray quote in: {bad.RawRecord.Trim()}"),
        });
        var columns = parser.Read() ? parser.Record! : [];
        List<Dictionary<string, string>> rows = [];
        while (parser.Read())
        {
            Dictionary<string, string> row = [];
            // An empty cell leaves its column out of the row's object, and Zip drops cells beyond
            // the header. Under the columns id and price, the cell '7 followed by an empty one
            // gives {"id":"7"}.
            foreach (var (column, cell) in columns.Zip(parser.Record!).Where(pair => pair.Second != ""))
                row[column.Trim()] = cell is [TextMark, .. var marked] ? marked : cell;
            // A row with no filled cell is left out.
            if (row.Count > 0) rows.Add(row);
        }
        return JsonSerializer.Serialize(rows);
    }

    /// <summary>
    /// The name becomes part of a path, so separators and dots are refused.
    /// </summary>
    string FileOf(string table) => table.Length > 0 && table.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
        ? Path.Combine(folder, table + ".csv")
        : throw new IOException($"\"{table}\" cannot be the name of a table.");

    void Request(Func<string> work) => Workers.Run(work, done =>
    {
        if (done.Error is { } error) Failed?.Invoke(error.Message);
        else Succeeded?.Invoke(new(done.Result!));
    });
}
