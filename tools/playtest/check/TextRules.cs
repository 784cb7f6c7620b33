using System.Text.Json;
using System.Text.RegularExpressions;

namespace LadleLane.Playtest;

/// <summary>Holds the tables of texts against each other, against the code and against the rest of the content.</summary>
public static partial class TextRules
{
    /// <summary>All that is wrong with the texts of a content folder that is used by the code in a source folder.</summary>
    public static IEnumerable<string> Problems(string contentDir, string sourceDir)
    {
        var textsDir = Path.Combine(contentDir, "texts");
        var entries = FilesIn(textsDir, "*.json").SelectMany(Read).ToList();
        var terms = entries.ToLookup(entry => entry.Term);
        var code = FilesIn(sourceDir, "*.cs").Select(file => (Name: Path.GetFileName(file), Text: File.ReadAllText(file))).ToList();
        var data = FilesIn(contentDir, "*.json").Where(file => Path.GetDirectoryName(file) != textsDir).Select(File.ReadAllText);
        var mentioned = code.Select(file => file.Text).Concat(data).SelectMany(text => Strings(Literal(), text)).ToHashSet();

        return
        [
            .. entries.SelectMany(TranslationProblems),
            .. terms.Where(twins => twins.Count() > 1)
                .Select(twins => $"\"{twins.Key}\" is defined more than once: {string.Join(", ", twins.Select(entry => entry.File))}"),
            .. entries.Where(entry => !mentioned.Contains(entry.Term)).Select(entry => $"{entry} is never used"),
            .. code.SelectMany(file => Strings(ShownLiteral(), file.Text).Where(term => term != "" && !terms.Contains(term))
                .Select(term => $"{file.Name}: \"{term}\" is in no file of texts")),
        ];
    }

    [Rule]
    static IEnumerable<string> Texts() =>
        Problems(ContentFiles.PathOf(""), Path.Combine(ContentFiles.PathOf(""), "..", "src"));

    [Rule]
    static IEnumerable<string> CatalogueTexts()
    {
        var data = DataManager.Instance;
        var places = data.worldData.worlds.SelectMany(world => world.restaurants.Select(restaurant => restaurant.name).Prepend(world.name));
        return places.Concat(data.boostersData.boosterInfos.SelectMany(booster => new[] { booster.name, booster.description }))
            .Where(term => !Localization.Terms.ContainsKey(term))
            .Select(term => $"The catalogue's \"{term}\" is in no file of texts");
    }

    static IEnumerable<string> TranslationProblems(Entry entry)
    {
        var wanted = ParametersOf(entry.Texts.GetValueOrDefault("en", entry.Term));
        foreach (var (language, code) in Localization.Languages.Where(language => language.Name != Localization.English))
        {
            if (entry.Texts.GetValueOrDefault(code) is not { Length: > 0 } text)
            {
                yield return $"{entry} has no {language} text";
                continue;
            }
            var given = ParametersOf(text);
            foreach (var name in wanted.Except(given)) yield return $"{entry} drops {name} in {language}";
            foreach (var name in given.Except(wanted)) yield return $"{entry} has an unknown {name} in {language}";
        }
    }

    /// <summary>Reads property by property, since a dictionary would hide a term that stands twice in one file.</summary>
    static List<Entry> Read(string file)
    {
        using var table = JsonDocument.Parse(File.ReadAllBytes(file));
        return
        [
            .. table.RootElement.EnumerateObject().Select(term =>
                new Entry($"texts/{Path.GetFileName(file)}", term.Name, term.Value.Deserialize<Dictionary<string, string>>()!)),
        ];
    }

    static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static List<string> ParametersOf(string text) => [.. Parameter().Matches(text).Select(match => match.Value)];

    static IEnumerable<string> Strings(Regex pattern, string text) =>
        pattern.Matches(text).SelectMany(match => match.Groups["text"].Captures)
            .Select(capture => capture.Value.Replace("\\\"", "\"").Replace("\\n", "\n"));

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();

    /// <summary>Whatever stands between two neighbouring quotes, so that a literal inside an interpolated string is found too.</summary>
    [GeneratedRegex("""(?<!\\)"(?=(?<text>(\\.|[^"\\\n])*)")""")]
    private static partial Regex Literal();

    /// <summary>A literal, or a choice of two, handed straight to something that translates it.</summary>
    [GeneratedRegex("""
        ( ((?<![\w.])(Text|Prose|Well|Primary|Secondary|Advert|new\ Term)
          | \.Title | SetTerm | Translate | Notices\.Post | noticeView\.ShowView) \(
        | \bTerm\ =\ ) \s*
        ( [\w.!\ <>=]+ \? \s* "(?<text>(\\.|[^"\\\n])*)" \s* : \s* )?
        "(?<text>(\\.|[^"\\\n])*)" (?!\s*\+)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex ShownLiteral();

    /// <summary>A term and its translations, with the file that holds it.</summary>
    sealed record Entry(string File, string Term, Dictionary<string, string> Texts)
    {
        public override string ToString() => $"{File}: \"{Term}\"";
    }
}
