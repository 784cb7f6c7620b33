namespace LadleLane.Platform;

/// <summary>The answer to a request. After a read, the payload is a JSON list with an object for each row, keyed by column.</summary>
public sealed record SpreadsheetResponse(string payload);

/// <summary>Named tables that designers work on. Each request raises exactly one of the two events, at a later frame.</summary>
public interface ISpreadsheet
{
    event Action<SpreadsheetResponse>? Succeeded;

    event Action<string>? Failed;

    /// <summary>Replaces a table by a batch of rows: <c>{"array": [row, …]}</c>.</summary>
    void CreateRows(string batch, string table);

    void ReadTable(string table);
}
