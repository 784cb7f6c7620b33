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
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text == "" || !Sight.Shows(label) || IsDesigners(label.Node)) continue;
            if (translations.TryGetValue(label.Text, out var translation))
                yield return $"\"{label.Text}\" shows in English where {language} has \"{translation}\"";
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

    [GeneratedRegex(@"\p{Sc}")]
    private static partial Regex Price();
}
