using System.Globalization;
using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>A value for a <c>{name}</c> in a term's text.</summary>
public readonly record struct TermValue(string Name, object Value)
{
    public static implicit operator TermValue((string Name, object Value) pair) => new(pair.Name, pair.Value);
}

/// <summary>
/// Turns terms into the player's language. Each file in <c>content/texts</c> maps terms to their texts by language code;
/// a term without an "en" text is its own English.
/// </summary>
public static class Localization
{
    public const string English = "English";
    const string PreferenceKey = "Language";

    public static readonly IReadOnlyList<(string Name, string Code)> Languages =
        [(English, "en"), ("Spanish", "es"), ("German", "de"), ("Arabic", "ar")];

    static Dictionary<string, Dictionary<string, string>>? terms;

    /// <summary>Each language's texts that terms gave, with the term's own words that each was filled from.</summary>
    static Dictionary<string, Dictionary<string, string>>? given;

    /// <summary>Texts that a term gave with a blank filled by words that no term gave, with those words.</summary>
    static Dictionary<string, string>? borrowed;

    public static event Action? LanguageChanged;

    /// <summary>Raised for a term that no file has. It is then shown as it stands.</summary>
    public static event Action<string>? TermMissing;

    public static string CurrentLanguage
    {
        get => Preferences.GetString(PreferenceKey) is var stored && HasLanguage(stored) ? stored : English;
        set
        {
            if (!HasLanguage(value) || value == CurrentLanguage) return;
            Preferences.SetString(PreferenceKey, value);
            LanguageChanged?.Invoke();
        }
    }

    public static bool IsRightToLeft => CodeOf(CurrentLanguage) == "ar";

    public static IReadOnlyDictionary<string, Dictionary<string, string>> Terms =>
        terms ??= Directory.GetFiles(ContentFiles.PathOf("texts"), "*.json").Order(StringComparer.Ordinal)
            .SelectMany(ReadTable).DistinctBy(term => term.Key).ToDictionary();

    public static bool HasLanguage(string name) => CodeOf(name) is not null;

    public static string Translate(string term, params ReadOnlySpan<TermValue> values)
    {
        var text = term;
        var known = Terms.TryGetValue(term, out var texts);
        if (texts is not null) text = texts.GetValueOrDefault(CodeOf(CurrentLanguage)!) ?? texts.GetValueOrDefault("en", term);
        else if (term != "") TermMissing?.Invoke(term);
        var words = text;
        string? stranger = null;
        foreach (var (name, value) in values)
        {
            // A number in a blank is written as the language writes it: a fraction pointed, a whole number grouped as a counter's is.
            var written = value switch
            {
                double or float or decimal => ((IFormattable)value).ToString(null, Numbers),
                int or long or short or byte or uint or ulong or ushort => ((IFormattable)value).ToString("N0", Numbers),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
            if (given is not null && value is string filled && filled.Any(char.IsLetter) && !Gave(filled)) stranger ??= filled;
            text = text.Replace($"{{{name}}}", written, StringComparison.Ordinal);
        }
        // A missing term shows the code's own words, which no term gave.
        if (given is not null && known) Remember(text, words, stranger);
        return text;
    }

    /// <summary>
    /// From now until the next launch, keeps every text that a term gives, so that a check can tell a shown text from words typed
    /// into the code. The game itself never asks for this, as it costs a lookup on each translation.
    /// </summary>
    public static void RememberTexts() => given ??= [];

    /// <summary>Whether a term gave this text in the player's language since <see cref="RememberTexts"/>.</summary>
    public static bool Gave(string text) => WordsOf(text) is not null;

    /// <summary>The term's own words, blanks and all, that gave this text in the player's language; null if none did.</summary>
    public static string? WordsOf(string text) =>
        given?.GetValueOrDefault(CurrentLanguage) is { } texts ? texts.GetValueOrDefault(text) : null;

    /// <summary>Words that filled a blank of a term that gave this text, although no term gave them.</summary>
    public static string? BorrowedIn(string text) => borrowed?.GetValueOrDefault(text);

    static void Remember(string text, string words, string? stranger)
    {
        var language = CurrentLanguage;
        if (!given!.TryGetValue(language, out var texts)) given[language] = texts = [];
        texts.TryAdd(text, words);
        if (stranger is not null) (borrowed ??= [])[text] = stranger;
        else borrowed?.Remove(text);
    }

    /// <summary>
    /// A whole number with its thousands grouped as the player's language writes them: 1,500 in English, 1.500 in Spanish and
    /// German. Arabic keeps the digits, the grouping and the decimal point of English, as the game has always shown it.
    /// </summary>
    public static string Grouped(long value) => value.ToString("N0", Numbers);

    /// <summary>A number with a fraction, "4.5" in English and "4,5" in Spanish and German. The format is .NET's, such as "0.##".</summary>
    public static string Fraction(double value, string format) => value.ToString(format, Numbers);

    /// <summary>
    /// A share in hundredths as the player's language writes it: "90%" in English; "90 %" in Spanish and German, with a space that
    /// does not break; "90٪" in Arabic, with its own sign.
    /// </summary>
    public static string Percent(double value, string format = "#,##0.##") => CodeOf(CurrentLanguage) switch
    {
        "es" or "de" => value.ToString(format, Numbers) + PercentSpace + "%",
        "ar" => value.ToString(format, Numbers) + ArabicPercent,
        _ => value.ToString(format, Numbers) + "%",
    };

    /// <summary>What Spanish and German set between a number and its percent sign.</summary>
    public const char PercentSpace = '\u00A0';

    public const char ArabicPercent = '\u066A';

    static NumberFormatInfo Numbers => CodeOf(CurrentLanguage) is "es" or "de" ? DecimalComma : NumberFormatInfo.InvariantInfo;

    static NumberFormatInfo DecimalComma =>
        field ??= NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," });

    public static Dictionary<string, Dictionary<string, string>> ReadTable(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllBytes(file)) ?? [];

    static string? CodeOf(string name)
    {
        for (var i = 0; i < Languages.Count; i++)
        {
            if (Languages[i].Name == name) return Languages[i].Code;
        }
        return null;
    }
}

/// <summary>A term used as the value of another term's parameter, so that it follows a change of language too.</summary>
public sealed record Term(string Key)
{
    public override string ToString() => Localization.Translate(Key);
}
