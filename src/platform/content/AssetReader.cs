/*
 * Builds an object of a wanted type from a document's JSON. ReadRoot expands the pieces and passes
 * the result to Read, which decides by type and JSON kind between another file, a template, a
 * small value, a list and a record. ReadList and Assign call Read again for items and members, and
 * the path grows with each level so that a problem can tell its place. Problems gather in the
 * shared loading. Named records are entered in the document as they are completed, so a name can
 * be found only after its record has been read.
 */
using System.Collections;

namespace LadleLane.Platform;

/// <summary>
/// Turns one file into an asset. A value that cannot be read is reported and left out, so that one run finds every problem.
/// </summary>
sealed partial class AssetReader(Loading loading, Document document)
{
    public object? ReadRoot(Type type)
    {
        var root = new Pieces(loading, document).Expand(document.Root, Path.GetFileNameWithoutExtension(document.Root.File));
        // Caught here because Read gives null for a class without reporting anything.
        if (root.Kind == JsonKind.Null) return Report(root, "", "the file is empty.");
        return Read(root, type, "");
    }

    static string Join(string path, string key) => path == "" ? key : $"{path}.{key}";

    /// <summary>
    /// Likeness is twice the number of shared letter pairs over the total length. "heigth" and
    /// "height" share HE, EI and IG, which gives 6 / 12 = 0.5 and is enough for a suggestion. With
    /// no match the result is empty, so callers can append it as it is.
    /// </summary>
    static string Suggest(string wrong, IEnumerable<string> names) =>
        names.Select(name => (name, alike: Pairs(name).Intersect(Pairs(wrong)).Count() * 2f / (name.Length + wrong.Length)))
            .Where(each => each.alike > 0.4f).OrderByDescending(each => each.alike)
            .Select(each => $" Did you mean \"{each.name}\"?").FirstOrDefault("");

    static IEnumerable<(char, char)> Pairs(string text) => text.ToUpperInvariant().Zip(text.ToUpperInvariant().Skip(1));

    object? Report(Json json, string path, string reason) => loading.Report(json.At(path), reason);

    object? Expected(string what, Json json, string path) => Report(json, path, $"expected {what}, not {json}.");

    /// <summary>
    /// The order of the tests matters: a file name is followed before the type is looked at, and a
    /// small value is tried before a record because some records are written as plain text.
    /// </summary>
    object? Read(Json json, Type type, string path)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (json.Kind == JsonKind.Null) return type.IsValueType ? Expected("a value", json, path) : null;
        // A member that is itself a string keeps such a text instead of loading the file.
        if (type != typeof(string) && json.Text.EndsWith(".json", StringComparison.Ordinal))
            return loading.Asset(json.Text, type, json.At(path));
        if (Schema.IsTemplate(type)) return ReadObject(json, type, path);
        if (TryReadValue(json, type, path, out var value)) return value;
        if (Schema.ElementOf(type) is { } element) return ReadList(json, type, element, path);
        if (!Schema.IsRecord(type)) return Report(json, path, $"content cannot set a {type.Name}.");
        // Must come before the record readers, which would take the text for a kind or a shorthand
        // value.
        if (json.Kind == JsonKind.Text && type.IsAssignableTo(typeof(INamedAsset))) return FindNamed(json, type, path);
        return type.IsAbstract ? ReadOneOfFamily(json, type, path) : ReadRecord(json, type, path);
    }

    object? ReadList(Json json, Type type, Type element, string path)
    {
        // The Select queries are lazy: items are read only when the loop below walks them. Walking
        // them twice would read each item and report its problems twice.
        var items = json.Kind switch
        {
            JsonKind.List => json.Items.Select((item, i) => item.Kind == JsonKind.Null
                ? Expected("a value", item, path)
                : Read(item, element, $"{path}[{i}]")),
            JsonKind.Object when Schema.IsRecord(element) && element.IsAbstract =>
                json.Members.Select(entry => ReadKind(entry.Key, entry.Value, element, path)),
            JsonKind.Object when Schema.IsRecord(element) => json.Members.Select(entry => ReadEntry(entry.Key, entry.Value, element, path)),
            JsonKind.Text when Schema.IsTemplate(element) => FindAll(json, element, path),
            _ => [Expected("a list", json, path)],
        };
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        // Failed items are null and drop out here. For a list of int, [1, "x", 3] becomes 1 and 3,
        // with one problem at index [1].
        foreach (var item in items.OfType<object>()) list.Add(item);
        if (!type.IsArray) return list;
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>In a list written as an object, the key is the record's first member; a bare value is its second.</summary>
    object? ReadEntry(string key, Json json, Type type, string path)
    {
        if (Schema.MembersOf(type) is not [var first, var second, ..]) return Expected("a list", json, path);
        // An object normally holds the record's own fields. If the second member is a template,
        // the object is that template, since templates are written as objects too.
        var isBare = json.Kind != JsonKind.Object || Schema.IsTemplate(second.Type);
        // The members are copied because the key is added to them next, which would otherwise
        // change the document's own JSON.
        var members = isBare ? new() { [second.Name] = json } : new OrderedDictionary<string, Json>(json.Members);
        members[first.Name] = json.AsText(key);
        return ReadRecord(json with { Kind = JsonKind.Object, Members = members }, type, Join(path, key));
    }

    /// <summary>
    /// A text names a kind without fields. It is turned into an object first, or Assignments would
    /// take the kind's name as the value of its shorthand member.
    /// </summary>
    object? ReadOneOfFamily(Json json, Type family, string path) =>
        json.Kind == JsonKind.Text ? ReadKind(json.Text, json with { Kind = JsonKind.Object }, family, path)
        : json.Members.Count == 1 ? ReadKind(json.Members.GetAt(0).Key, json.Members.GetAt(0).Value, family, path)
        : Expected($"{{ \"a kind of {family.Name}\": its fields }}", json, path);

    /// <summary>
    /// Whatever follows a # is ignored when looking up the kind, so one object can hold "Wait" and
    /// "Wait#2" under different keys. The path keeps the full key.
    /// </summary>
    object? ReadKind(string kind, Json json, Type family, string path) => Schema.FindRecord(kind.Split('#')[0], family) is { } type
        ? ReadRecord(json, type, Join(path, kind))
        : Report(json, path, $"{kind} is no kind of {family.Name}.");

    object? ReadRecord(Json json, Type type, string path)
    {
        if (Schema.Create(type) is not { } record) return Expected("a text", json, path);
        foreach (var (member, value) in Assignments(json, type, path)) Assign(record, member, value, path);
        // Done after the members are set, since the name may be one of them. The first record
        // keeps the name; types may share a name, as the type is part of the key.
        if (record is INamedAsset { AssetName: var name } && !document.Named.TryAdd((type, name), record))
            Report(json, path, $"there are two of {type.Name} \"{name}\".");
        return record;
    }

    /// <summary>The members that an object, or the bare value that stands for one, sets.</summary>
    List<(Member Member, Json Value)> Assignments(Json json, Type type, string path)
    {
        var members = Schema.MembersOf(type);
        List<(Member Member, Json Value)> found = [];
        if (json.Kind != JsonKind.Object)
        {
            if (Array.FindLast(members, member => member.IsShorthand) is { } shorthand) found.Add((shorthand, json));
            else Expected("an object", json, path);
        }
        foreach (var (key, value) in json.Members)
        {
            // An exact match wins; only then is case ignored.
            var member = Array.FindLast(members, each => each.Name == key)
                ?? Array.FindLast(members, each => each.Name.Equals(key, StringComparison.OrdinalIgnoreCase));
            if (member is not null) found.Add((member, value));
            else Report(value, path, $"{type.Name} has no field \"{key}\".{Suggest(key, members.Select(each => each.Name))}");
        }
        // A required member that is written as null counts as missing, because Assign would skip
        // it.
        foreach (var member in members.Where(member => member.IsRequired))
        {
            if (!found.Exists(set => set.Member == member && set.Value.Kind != JsonKind.Null))
                Report(json, path, $"{type.Name} needs \"{member.Name}\".");
        }
        return found;
    }

    /// <summary>Null leaves the member as it is, which lets a piece have parameters that may be left out.</summary>
    void Assign(object target, Member member, Json json, string path)
    {
        path = Join(path, member.Name);
        // A null from Read means that there is nothing to set, so the member keeps its default.
        if (json.Kind != JsonKind.Null && Read(json, member.Type, path) is { } value) Guard(json, path, () => member.Set(target, value));
    }

    /// <summary>Runs the game's own code on what a designer wrote; its failure is one more problem.</summary>
    void Guard(Json json, string path, Action action)
    {
        // Reading goes on after a failure, but whatever the action did before it threw stays done.
        try { action(); }
        catch (Exception error) { Report(json, path, error.GetBaseException().Message); }
    }

    object? FindNamed(Json json, Type type, string path)
    {
        var known = document.Scope().SelectMany(each => each.Named).Where(entry => entry.Key.Type == type).ToList();
        // When nothing matches, Find returns a default entry whose Value is null, which leads to
        // the report.
        return known.Find(entry => entry.Key.Name == json.Text).Value
            ?? Report(json, path, $"there is no {type.Name} {json}.{Suggest(json.Text, known.Select(entry => entry.Key.Name))}");
    }
}
