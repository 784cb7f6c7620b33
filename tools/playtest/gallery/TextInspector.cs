using System.Text.RegularExpressions;
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Playtest;

/// <summary>
/// Finds words that show in English where the player's language has its own, and numbers grouped or pointed the English way in a
/// language that writes them otherwise. The level editor is the designers' and speaks English only; a store's price stays as the store
/// writes it.
/// </summary>
static partial class TextInspector
{
    public static IEnumerable<string> Problems()
    {
        var language = Localization.CurrentLanguage;
        if (language == Localization.English) yield break;
        var code = Localization.Languages.First(pair => pair.Name == language).Code;
        // Arabic is written here with the digits and the grouping of English, as its shop and counters always were.
        var writesAsEnglish = code is "ar";
        var translations = Translations(code);
        var templates = Templates(code);
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text == "" || !Sight.Shows(label) || IsDesigners(label.Node)) continue;
            if (translations.TryGetValue(label.Text, out var translation))
                yield return $"\"{label.Text}\" shows in English where {language} has \"{translation}\"";
            else if (UntranslatedPart(label.Text, templates, translations) is { } part)
                yield return $"\"{label.Text}\" shows {part} in English";
            // A term's own words, such as a licence's name with its version, are the translator's to write.
            if (writesAsEnglish || Price().IsMatch(label.Text) || label.Term is { } term && !term.Contains('{')) continue;
            if (EnglishGroups().Match(label.Text) is { Success: true } grouped)
                yield return $"\"{label.Text}\" groups {grouped.Value} the English way, not as {language} writes it";
            if (EnglishFraction().Match(label.Text) is { Success: true } fraction)
                yield return $"\"{label.Text}\" writes {fraction.Value} with the English decimal point, not as {language} does";
        }
    }

    /// <summary>Each term's English, where the language has other words for it, with those words.</summary>
    static Dictionary<string, string> Translations(string code)
    {
        Dictionary<string, string> translations = [];
        foreach (var (term, texts) in Localization.Terms)
        {
            var english = texts.GetValueOrDefault("en", term);
            if (texts.GetValueOrDefault(code) is { } translation && translation != english) translations.TryAdd(english, translation);
        }
        return translations;
    }

    /// <summary>
    /// The English of a term with blanks, such as "Level {level}", whose words the language has; or, in the language's words, a blank
    /// filled with the English of a term, such as the name of a restaurant.
    /// </summary>
    static string? UntranslatedPart(string text, List<(Regex English, Regex Translated, string Translation)> templates,
        Dictionary<string, string> translations)
    {
        foreach (var (english, translated, translation) in templates)
        {
            if (translated.Match(text) is { Success: true } filled)
            {
                for (var blank = 1; blank < filled.Groups.Count; blank++)
                {
                    if (translations.ContainsKey(filled.Groups[blank].Value)) return $"\"{filled.Groups[blank].Value}\"";
                }
            }
            else if (english.IsMatch(text)) return $"the words of \"{translation}\"";
        }
        return null;
    }

    /// <summary>The terms with blanks whose words differ in the language, as patterns of their English and of those words.</summary>
    static List<(Regex English, Regex Translated, string Translation)> Templates(string code)
    {
        List<(Regex, Regex, string)> templates = [];
        foreach (var (term, texts) in Localization.Terms)
        {
            var english = texts.GetValueOrDefault("en", term);
            if (!Blank().IsMatch(english) || texts.GetValueOrDefault(code) is not { } translation || translation == english) continue;
            // A term that is all blanks and figures would match any text at all.
            if (!Blank().Replace(english, "").Any(char.IsLetter)) continue;
            templates.Add((Pattern(english), Pattern(translation), translation));
        }
        return templates;
    }

    static Regex Pattern(string template)
    {
        var pattern = new System.Text.StringBuilder("^");
        var end = 0;
        foreach (Match blank in Blank().Matches(template))
        {
            pattern.Append(Regex.Escape(template[end..blank.Index])).Append("(.+?)");
            end = blank.Index + blank.Length;
        }
        return new(pattern.Append(Regex.Escape(template[end..])).Append('$').ToString(), RegexOptions.Singleline);
    }

    static bool IsDesigners(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            foreach (var component in above.Components)
            {
                if (component.GetType().Namespace == typeof(LevelEditor).Namespace) return true;
            }
        }
        return false;
    }

    [GeneratedRegex(@"(?<![\d.,])\d{1,3}(,\d{3})+(?![\d,])")]
    private static partial Regex EnglishGroups();

    /// <summary>One or two places after a point: three would be a group of thousands. A word's version, "Licence 1.1", is a name.</summary>
    [GeneratedRegex(@"(?<![\d.,]|\p{L} )\d+\.\d{1,2}(?![\d.,])")]
    private static partial Regex EnglishFraction();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Blank();

    [GeneratedRegex(@"\p{Sc}")]
    private static partial Regex Price();
}
