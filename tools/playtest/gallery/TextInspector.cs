using System.Text.RegularExpressions;
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Playtest;

/// <summary>
/// Finds shown words that no term gave, such as a sentence typed into the code, and numbers grouped or pointed otherwise than the
/// player's language writes them. A text is judged by where it came from, which <see cref="Localization.RememberTexts"/> keeps. The
/// level editor is the designers' and speaks English only; a store's price stays as the store writes it.
/// </summary>
public static partial class TextInspector
{
    public static IEnumerable<string> Problems()
    {
        var language = Localization.CurrentLanguage;
        // Arabic is written here with the digits and the grouping of English, as its shop and counters always were.
        (Regex Pattern, string How)[] wrong = Localization.Languages.First(pair => pair.Name == language).Code is "es" or "de"
            ? [(CommaGroups(), "with commas between thousands"), (PointFraction(), "with a decimal point")]
            : [(PointGroups(), "with points between thousands"), (CommaFraction(), "with a decimal comma")];
        wrong = [.. wrong, (OtherDigits(), "in other figures")];
        foreach (var label in Scenes.FindAll<Label>())
        {
            var text = label.Text;
            if (text == "" || !Sight.Shows(label) || IsDesigners(label.Node)) continue;
            var words = Localization.WordsOf(text);
            if (words is null && text.Any(char.IsLetter) && !StorePrice().IsMatch(text))
                yield return $"\"{text}\" is in no term of {language}, at {Place(label)}";
            else if (Localization.BorrowedIn(text) is { } stranger)
                yield return $"\"{text}\" fills a blank with \"{stranger}\", which is in no term of {language}, at {Place(label)}";
            if (Price().IsMatch(text)) continue;
            foreach (var (pattern, how) in wrong)
            {
                foreach (Match number in pattern.Matches(text))
                {
                    // A figure in the term's own words, such as a licence's version, is the translator's to write.
                    if (words?.Contains(number.Value, StringComparison.Ordinal) == true) continue;
                    yield return $"\"{text}\" writes {number.Value} {how}, not as {language} does, at {Place(label)}";
                }
            }
        }
    }

    static string Place(Label label)
    {
        var box = label.Node.ScreenBox;
        // Objects without a name of their own add nothing to the path but slashes.
        var path = string.Join('/', label.Node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries));
        return $"{path} ({box.X:0}, {box.Y:0}, {box.Width:0}×{box.Height:0})";
    }

    internal static bool IsDesigners(Node node)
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

    // A number stands alone: not inside a longer run of figures and marks, such as a version "1.1.0" or a date; a full stop or a
    // comma after it may end the sentence or the clause.

    /// <summary>Thousands grouped with commas, as English writes them.</summary>
    [GeneratedRegex(@"(?<![0-9]|[0-9][.,])[0-9]{1,3}(,[0-9]{3})+(?![0-9]|[.,][0-9])")]
    private static partial Regex CommaGroups();

    /// <summary>Thousands grouped with points, as Spanish and German write them. "0.125" would be a fraction.</summary>
    [GeneratedRegex(@"(?<![0-9]|[0-9][.,])[1-9][0-9]{0,2}(\.[0-9]{3})+(?![0-9]|[.,][0-9])")]
    private static partial Regex PointGroups();

    /// <summary>One or two places after a point, as English writes a fraction: three would be a group of thousands.</summary>
    [GeneratedRegex(@"(?<![0-9]|[0-9][.,])[0-9]+\.[0-9]{1,2}(?![0-9]|[.,][0-9])")]
    private static partial Regex PointFraction();

    /// <summary>One or two places after a comma, as Spanish and German write a fraction.</summary>
    [GeneratedRegex(@"(?<![0-9]|[0-9][.,])[0-9]+,[0-9]{1,2}(?![0-9]|[.,][0-9])")]
    private static partial Regex CommaFraction();

    /// <summary>Figures other than the game's 0 to 9, such as the Eastern Arabic ones, which no language here writes.</summary>
    [GeneratedRegex(@"[^\P{Nd}0-9]+")]
    private static partial Regex OtherDigits();

    [GeneratedRegex(@"\p{Sc}")]
    private static partial Regex Price();

    /// <summary>A price alone, which a store may write with the letters of its currency, such as "US$ 4.99" or "4,99 EUR".</summary>
    [GeneratedRegex(@"^(?=.*[\p{Sc}0-9])[\p{Sc}\p{Lu}0-9.,\s]+$")]
    private static partial Regex StorePrice();
}
