using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>One call of the loader. Each file is read once, so two references to it get the same asset.</summary>
sealed class Loading
{
    readonly Dictionary<(string File, Type Type), object?> assets = [];
    readonly Dictionary<string, Document?> documents = [];
    readonly HashSet<string> open = [];

    public List<ContentProblem> Problems { get; } = [];

    /// <summary>Notes a problem, once however often a piece repeats it, and answers null for the value that could not be read.</summary>
    public object? Report(Place place, string reason)
    {
        if (!Problems.Exists(known => (known.File, known.Line, known.Reason) == (place.File, place.Line, reason)))
            Problems.Add(new(place.File, place.Line, place.Path, reason));
        return null;
    }

    public object? Asset(string file, Type type, Place from)
    {
        if (assets.TryGetValue((file, type), out var known)) return known;
        if (Open(file, from) is not { } document) return null;
        if (!open.Add(file)) return Report(from, $"{file} contains itself.");
        var asset = new AssetReader(this, document).ReadRoot(type);
        open.Remove(file);
        return assets[(file, type)] = asset;
    }

    Document? Open(string file, Place from)
    {
        if (documents.TryGetValue(file, out var known)) return known;
        if (Parse(file, from) is not { } json) return documents[file] = null;

        var document = documents[file] = new(json.Where(key => key is not ("use" or "pieces" or "assets")));
        foreach (var used in json.Members.GetValueOrDefault("use") is { } use ? use.Kind == JsonKind.List ? use.Items : [use] : [])
        {
            if (Open(used.Text, used.At("use")) is { } other) document.Used.Add(other);
        }
        foreach (var (name, piece) in json.Members.GetValueOrDefault("pieces")?.Members ?? []) document.Pieces[name] = piece;
        foreach (var (typeName, source) in json.Members.GetValueOrDefault("assets")?.Members ?? [])
        {
            if (Schema.FindRecord(typeName, typeof(object)) is not { } type)
                Report(source.At("assets"), $"there is no kind of asset {typeName}.");
            else if (Asset(source.Text, type, source.At("assets")) is not null && documents[source.Text] is { } other)
                document.Used.Add(other);
        }
        return document;
    }

    Json? Parse(string file, Place from)
    {
        if (!Content.Exists(file)) return (Json?)Report(from, $"there is no file {file}.");
        try { return Json.Parse(File.ReadAllBytes(Content.PathOf(file)!), file); }
        catch (JsonException error) { Report(new(file, (int)(error.LineNumber ?? 0) + 1, ""), error.Message.Split(" LineNumber")[0]); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Report(new(file, 0, ""), error.Message);
        }
        return null;
    }
}

/// <summary>One file, with the pieces and named assets that it defines and the files whose own it can see.</summary>
sealed class Document(Json root)
{
    public Json Root { get; } = root;

    public List<Document> Used { get; } = [];

    public Dictionary<string, Json> Pieces { get; } = [];

    public Dictionary<(Type Type, string Name), object> Named { get; } = [];

    /// <summary>This file, and then all that it uses, directly or not.</summary>
    public List<Document> Scope()
    {
        List<Document> scope = [this];
        for (var i = 0; i < scope.Count; i++) scope.AddRange([.. scope[i].Used.Except(scope)]);
        return scope;
    }
}
