/*
 * Expansion starts at Expand, which walks a JSON tree and hands each object that has a "piece" key
 * to Instantiate. That finds the piece in the document's scope, fills its "$" parameters, expands
 * the result in turn, and merges the user's own keys over it. Arguments and the set of used names
 * are shared down a chain of pieces. Mistakes go to the loader as problems, and expansion carries
 * on with what is left.
 */
using System.Text.RegularExpressions;

namespace LadleLane.Platform;

/// <summary>Replaces each use of a piece by the piece itself, with its parameters filled in and the user's own keys laid over it.</summary>
sealed partial class Pieces(Loading loading, Document document)
{
    const string PieceKey = "piece", OwnName = "$name";

    /// <summary>
    /// Taken once, at construction, with the document itself first, so its own piece wins over one
    /// of the same name in a file it uses.
    /// </summary>
    readonly List<Document> scope = document.Scope();
    readonly HashSet<string> open = [];

    [GeneratedRegex(@"\$[a-z][A-Za-z0-9]*")]
    private static partial Regex Parameter { get; }

    public Json Expand(Json json, string name = "", string path = "")
    {
        if (json.Kind == JsonKind.List) return json with { Items = [.. json.Items.Select(item => Expand(item, name, path))] };
        if (json.Kind != JsonKind.Object) return json;
        if (!json.Members.ContainsKey(PieceKey)) return ExpandMembers(json, name, path);

        var arguments = json.Where(IsParameter).Members;
        HashSet<string> used = [];
        // The arguments are copied, so defaults and $name, which are added to the copy, are not
        // reported below as unknown.
        var expanded = Instantiate(json, new(arguments) { [OwnName] = json.AsText(name) }, used, name, path);
        foreach (var (key, value) in arguments.Where(argument => !used.Contains(argument.Key)))
            loading.Report(value.At(path), $"the piece {json.Members[PieceKey]} has no parameter {key}.");
        return expanded;
    }

    static bool IsParameter(string key) => key.StartsWith('$');

    static Json Merge(Json under, Json over)
    {
        // Only objects merge key by key; a list or plain value replaces the old one whole.
        if (under.Kind != JsonKind.Object || over.Kind != JsonKind.Object) return over;
        OrderedDictionary<string, Json> members = new(under.Members);
        foreach (var (key, value) in over.Members) members[key] = members.TryGetValue(key, out var old) ? Merge(old, value) : value;
        return over with { Members = members };
    }

    /// <summary>
    /// A key that starts with a slash names a child: "/door" under path "/house" gives name "door"
    /// and path "/house/door".
    /// </summary>
    Json ExpandMembers(Json json, string name, string path) => json with
    {
        Members = new(json.Members.Select(member => KeyValuePair.Create(member.Key,
            member.Key is ['/', .. var child] ? Expand(member.Value, child, path + member.Key) : Expand(member.Value, name, path)))),
    };

    /// <summary>A piece may itself start from another, to which its parameters pass on.</summary>
    Json Instantiate(Json user, Dictionary<string, Json> arguments, HashSet<string> used, string name, string path)
    {
        // Expanded before the piece is marked open, so the user's children may use that same piece
        // without counting as a cycle.
        var own = ExpandMembers(user.Where(key => key != PieceKey && !IsParameter(key)), name, path);
        if (!user.Members.TryGetValue(PieceKey, out var id)) return own;

        var piece = scope.Select(each => each.Pieces.GetValueOrDefault(id.Text)).FirstOrDefault(found => found is not null);
        if (piece is null || !open.Add(id.Text))
        {
            loading.Report(id.At(path), piece is null ? $"there is no piece {id}." : $"the piece {id} contains itself.");
            return own;
        }
        // TryAdd lets the outermost value win. A default can refer only to arguments already given
        // or defaults written above it.
        foreach (var (key, value) in piece.Where(IsParameter).Members) arguments.TryAdd(key, Fill(value));
        var expanded = Instantiate(Fill(piece.Where(key => !IsParameter(key))), arguments, used, name, path);
        open.Remove(id.Text);
        return Merge(expanded, own);

        // A text that is just one parameter takes the argument's kind: with $size as 3, "$size"
        // becomes the number 3, but "w$size" the text "w3".
        Json Fill(Json json) => json.Kind switch
        {
            JsonKind.Text when Parameter.Match(json.Text) is { Success: true } whole && whole.Value == json.Text =>
                Argument(json.Text, json),
            JsonKind.Text => json with { Text = FillText(json.Text, json) },
            JsonKind.List => json with { Items = [.. json.Items.Select(Fill)] },
            JsonKind.Object => json with { Members = FillMembers(json) },
            _ => json,
        };

        OrderedDictionary<string, Json> FillMembers(Json json)
        {
            OrderedDictionary<string, Json> members = [];
            // Parameter keys keep their names, since they are arguments for a nested piece.
            foreach (var (key, value) in json.Members) members[IsParameter(key) ? key : FillText(key, value)] = Fill(value);
            return members;
        }

        string FillText(string text, Json at) => Parameter.Replace(text, match => Argument(match.Value, at).Text);

        Json Argument(string key, Json at)
        {
            used.Add(key);
            if (arguments.TryGetValue(key, out var value)) return value;
            loading.Report(user.At(path), $"the piece {id} needs {key}.");
            return at with { Kind = JsonKind.Null };
        }
    }
}
