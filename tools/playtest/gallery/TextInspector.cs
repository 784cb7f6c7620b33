using System.Text.RegularExpressions;
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Playtest;

/// <summary>
/// Finds shown words that no term gave, such as a sentence typed into the code, numbers grouped or pointed otherwise than the
/// player's language writes them, and wrapped lines that hold only a mark or a letter. A text is judged by where it came from,
/// which <see cref="Localization.RememberTexts"/> keeps. The level editor is the designers' and speaks English only; a store's
/// price stays as the store writes it.
/// </summary>
public static partial class TextInspector
{
    public static IEnumerable<string> Problems()
    {
        var language = Localization.CurrentLanguage;
        // Arabic is written here with the digits and the grouping of English, as its shop and counters always were, and its own
        // percent sign.
        var code = Localization.Languages.First(pair => pair.Name == language).Code;
        (Regex Pattern, string How)[] wrong = code is "es" or "de"
            ? [(CommaGroups(), "with commas between thousands"), (PointFraction(), "with a decimal point"),
                (PercentUnspaced(), "with no space before its percent sign"),
                (PercentBreaking(), "with a space that may break before its percent sign")]
            : [(PointGroups(), "with points between thousands"), (CommaFraction(), "with a decimal comma"),
                (PercentSpaced(), "with a space before its percent sign")];
        wrong = [.. wrong, (OtherDigits(), "in other figures"), (Ungrouped(), "without its thousands grouped"),
            code == "ar" ? (LatinPercent(), "with the Latin percent sign") : (ArabicPercent(), "with the Arabic percent sign")];
        foreach (var label in Scenes.FindAll<Label>())
        {
            var text = label.Text;
            if (text == "" || !Sight.Shows(label) || IsDesigners(label.Node)) continue;
            var words = Localization.WordsOf(text);
            if (words is null && text.Any(char.IsLetter) && !StorePrice().IsMatch(text))
                yield return $"\"{text}\" is in no term of {language}, at {Place(label)}";
            else if (Localization.BorrowedIn(text) is { } stranger)
                yield return $"\"{text}\" fills a blank with \"{stranger}\", which is in no term of {language}, at {Place(label)}";
            if (Stranding(label.Lines) is { } stranding) yield return $"\"{text.ReplaceLineEndings(" ")}\" {stranding}, at {Place(label)}";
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

    /// <summary>
    /// How a wrapped text strands a mark or a letter, if it does: a line of punctuation only, such as a "!" or a "…", or of one letter;
    /// a mark that closes a word, such as a full stop, at the start of a line, parted from that word at the end of the line before;
    /// or a mark that opens a word, such as a Spanish "¡", at the end of a line. Each reads as a slip of the layout.
    /// </summary>
    public static string? Stranding(IReadOnlyList<string> lines)
    {
        if (lines.Count < 2) return null;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i].Trim();
            if (line == "") continue;
            if (!line.Any(char.IsDigit) && line.Count(char.IsLetter) <= 1) return $"wraps a line of only \"{line}\"";
            var before = i > 0 ? lines[i - 1] : "";
            if (before != "" && !char.IsWhiteSpace(before[^1]) && !Opening.Contains(before[^1]) && IsMark(lines[i][0]))
                return $"wraps \"{lines[i][0]}\" onto a line apart from the word before it";
            if (i < lines.Count - 1 && Opening.Contains(line[^1])) return $"ends a line with \"{line[^1]}\", apart from the word after it";
        }
        return null;

        static bool IsMark(char mark) => char.IsPunctuation(mark) && !Opening.Contains(mark) && mark is not ('-' or '\u2010');
    }

    /// <summary>Marks that open what follows them.</summary>
    const string Opening = "¡¿([{«\u201C\u2018\u201E";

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

    /// <summary>
    /// Four figures or more in one run, which every language here groups, as its counters do. A run in a time such as "07:59:56"
    /// has two.
    /// </summary>
    [GeneratedRegex(@"(?<![0-9]|[0-9][.,])[0-9]{4,}(?![0-9]|[.,][0-9])")]
    private static partial Regex Ungrouped();

    /// <summary>A number and its percent sign with nothing between them, as English and Arabic write them.</summary>
    [GeneratedRegex(@"[0-9]+([.,][0-9]+)*[%\u066A]")]
    private static partial Regex PercentUnspaced();

    /// <summary>A number and its percent sign with a space between them, as Spanish and German write them.</summary>
    [GeneratedRegex(@"[0-9]+([.,][0-9]+)*\s+[%\u066A]")]
    private static partial Regex PercentSpaced();

    /// <summary>A space between a number and its percent sign at which a line may break, leaving the sign alone on the next.</summary>
    [GeneratedRegex(@"[0-9]+([.,][0-9]+)*[^\S\u00A0\u202F][%\u066A]")]
    private static partial Regex PercentBreaking();

    [GeneratedRegex(@"[0-9]+([.,][0-9]+)*\s*%")]
    private static partial Regex LatinPercent();

    [GeneratedRegex(@"[0-9]+([.,][0-9]+)*\s*\u066A")]
    private static partial Regex ArabicPercent();

    [GeneratedRegex(@"\p{Sc}")]
    private static partial Regex Price();

    /// <summary>A price alone, which a store may write with the letters of its currency, such as "US$ 4.99" or "4,99 EUR".</summary>
    [GeneratedRegex(@"^(?=.*[\p{Sc}0-9])[\p{Sc}\p{Lu}0-9.,\s]+$")]
    private static partial Regex StorePrice();
}
