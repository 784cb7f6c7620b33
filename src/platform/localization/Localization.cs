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
        if (Terms.TryGetValue(term, out var texts))
            text = texts.GetValueOrDefault(CodeOf(CurrentLanguage)!) ?? texts.GetValueOrDefault("en", term);
        else if (term != "") TermMissing?.Invoke(term);
        foreach (var (name, value) in values)
            text = text.Replace($"{{{name}}}", Convert.ToString(value, CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return text;
    }

    /// <summary>
    /// A whole number with its thousands grouped as the player's language writes them: 1,500 in English, 1.500 in Spanish and
    /// German. Arabic keeps the digits, the grouping and the decimal point of English, as the game has always shown it.
    /// </summary>
    public static string Grouped(long value) => value.ToString("N0", Numbers);

    /// <summary>A number with a fraction, "4.5" in English and "4,5" in Spanish and German. The format is .NET's, such as "0.##".</summary>
    public static string Fraction(double value, string format) => value.ToString(format, Numbers);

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
