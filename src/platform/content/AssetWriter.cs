/*
 * Turns an asset into JSON text by walking its members. Write picks the form by the value's type
 * and comes back to itself through WriteRecord and WriteList, one indent step deeper each time.
 * Content leaves defaults out for ToText, and keeps them in the two texts that Change hands to
 * JsonPatch.
 */
using System.Collections;

namespace LadleLane.Platform;

/// <summary>Writes a data asset as the loader reads it, one field a line, with or without the fields at their defaults.</summary>
sealed class AssetWriter(bool withDefaults)
{
    const int LineWidth = 140;
    const string Step = "  ";

    /// <summary>
    /// An empty indent marks the root: a named asset is written in full there, and only as its name
    /// further down.
    /// </summary>
    public string Write(object? value, string indent = "") => value switch
    {
        null or string or bool or int or float or double => RecordJson.Write(value),
        Enum or Sprite => RecordJson.Write(value.ToString()),
        INamedAsset named when indent != "" => RecordJson.Write(named.AssetName),
        IList list => WriteList(list, indent),
        _ when !Schema.IsRecord(value.GetType()) => throw new ArgumentException($"A {value.GetType().Name} cannot be written as content."),
        _ when Schema.ParserOf(value.GetType()) is not null => RecordJson.Write(value.ToString()),
        _ => WriteRecord(value, indent),
    };

    /// <summary>
    /// Only the first row of each entry is indented here; nested rows already carry their indent.
    /// </summary>
    static string Block(char open, IEnumerable<string> lines, char close, string indent) =>
        $"{open}\n{string.Join(",\n", lines.Select(line => indent + Step + line))}\n{indent}{close}";

    string WriteRecord(object record, string indent)
    {
        var fresh = Schema.Create(record.GetType())!;
        // Values are compared as text, so equal lists in different instances count as defaults.
        List<string> lines =
        [
            .. from member in Schema.MembersOf(record.GetType())
               let text = Write(member.Get(record), indent + Step)
               where withDefaults || text != Write(member.Get(fresh), indent + Step)
               select $"\"{member.Name}\": {text}",
        ];
        return lines is [] ? "{}" : Block('{', lines, '}', indent);
    }

    string WriteList(IList list, string indent)
    {
        // With an abstract element type, each item is wrapped in its kind's name, which ReadKind
        // needs to choose the type.
        var isFamily = Schema.ElementOf(list.GetType()) is { IsAbstract: true };
        var items = list.Cast<object>()
            .Select(item => isFamily
                ? $"{{ \"{item.GetType().Name}\": {Write(item, indent + Step)} }}" : Write(item, indent + Step)).ToList();
        if (items.Exists(item => item.Contains('\n'))) return Block('[', items, ']', indent);

        List<string> lines = [];
        foreach (var item in items)
        {
            if (lines is [.., var last] && $"{indent}{Step}{last}, {item},".Length <= LineWidth) lines[^1] = $"{last}, {item}";
            else lines.Add(item);
        }
        // A single line of more than 105 characters still gets a block. An empty list gives [].
        return lines.Count > 1 || lines.FirstOrDefault()?.Length > LineWidth * 3 / 4
            ? Block('[', lines, ']', indent) : $"[{lines.FirstOrDefault()}]";
    }
}
