/*
 * Checks that TextInspector reports words and numbers that do not suit the player's language, and
 * stays silent on those that do. Most tests open the title in one language, put a text on its Play
 * button and read the problems found. Text set directly bypasses the terms, while SetTerm goes
 * through translation and number formatting, so the two routes test different rules. Line wrapping
 * is also tried on its own, with lines that are split by hand.
 */
namespace LadleLane.Tests;

/// <summary>The gallery's eye for words and numbers that are not in the player's language.</summary>
public sealed class GalleryEyeTests
{
    /// <summary>
    /// The expected text is only the start of a problem, as more may follow it, such as the place.
    /// A planted line break shows as a blank in the report. Null means that nothing at all may be
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("English", "The chef will be back soon", "\"The chef will be back soon\" is in no term of English, at Canvas/MainView")]
    [InlineData("Spanish", "The chef will be back soon", "\"The chef will be back soon\" is in no term of Spanish, at Canvas/MainView")]
    [InlineData("German", "Größe 0.07 MB", "\"Größe 0.07 MB\" writes 0.07 with a decimal point, not as German does")]
    [InlineData("English", "1.500 coins", "\"1.500 coins\" writes 1.500 with points between thousands")]
    [InlineData("Arabic", "٣ عملات", "\"٣ عملات\" writes ٣ in other figures")]
    [InlineData("German", "1250 Münzen", "\"1250 Münzen\" writes 1250 without its thousands grouped")]
    [InlineData("Spanish", "-50% menos", "\"-50% menos\" writes 50% with no space before its percent sign")]
    [InlineData("German", "50 % Rabatt", "\"50 % Rabatt\" writes 50 % with a space that may break before its percent sign")]
    [InlineData("English", "50\u00A0% off", "\"50\u00A0% off\" writes 50\u00A0% with a space before its percent sign")]
    [InlineData("Arabic", "خصم 50%", "\"خصم 50%\" writes 50% with the Latin percent sign")]
    [InlineData("Spanish", "¡A cocinar\n!", "\"¡A cocinar !\" wraps a line of only \"!\"")]
    [InlineData("Arabic", "هيا\n…", "\"هيا …\" wraps a line of only \"…\"")]
    [InlineData("Spanish", "US$ 4.99", null)]
    public void What_is_planted_on_a_title_that_reports_nothing_is_reported_unless_it_is_a_price(string language, string planted, string? found)
    {
        using var game = Title(language, out var play);
        // The title must be free of problems first, or one that was already there could pass for
        // the planted one.
        Assert.Empty(TextInspector.Problems());

        play.Text = planted;

        // A store's price stays as the store writes it.
        if (found is null) Assert.Empty(TextInspector.Problems());
        else Assert.Contains(TextInspector.Problems(), problem => problem.StartsWith(found, StringComparison.Ordinal));
    }

    [Fact]
    public void A_blank_filled_with_words_that_no_term_gave_is_seen()
    {
        using var game = Title("German", out var play);

        // The sentence itself is translated, but the name is handed in as raw words, so the blank
        // is the only fault.
        play.SetTerm("Welcome to {restaurant}!", ("restaurant", "Burger Hatch"));

        const string Found = "\"Burger Hatch heißt dich willkommen!\" fills a blank with \"Burger Hatch\"";
        Assert.Contains(TextInspector.Problems(), problem => problem.StartsWith(Found, StringComparison.Ordinal));
    }

    [Fact]
    public void A_fraction_in_a_blank_is_written_as_the_language_writes_it()
    {
        using var game = Title("German", out var play);

        // The value goes in as a number, not as text, which leaves the decimal mark to the
        // language: 0.07 becomes 0,07 in German.
        play.SetTerm("{size} MB", ("size", 0.07));

        Assert.Equal("0,07 MB", play.Text);
        Assert.Empty(TextInspector.Problems());
    }

    /// <summary>
    /// The count is 1250 and the percentage 7.5 in each row; only the way of writing them differs.
    /// Arabic keeps the Latin figures here but takes its own percent sign, U+066A.
    /// </summary>
    [Theory]
    [InlineData("English", "x1,250", "7.5%")]
    [InlineData("German", "x1.250", "7,5\u00A0%")]
    [InlineData("Arabic", "x1,250", "7.5\u066A")]
    public void A_whole_number_in_a_blank_is_grouped_and_a_percent_is_written_as_the_language_writes_them(
        string language, string count, string percent)
    {
        using var game = Title(language, out var play);

        play.SetTerm("x{count}", ("count", 1250));

        Assert.Equal((count, percent), (play.Text, Localization.Percent(7.5)));
        Assert.Empty(TextInspector.Problems());
    }

    /// <summary>
    /// The bar marks where a line ends, so "Give it a whirl|!" is two lines, the second a lone
    /// mark. An ellipsis that opens a phrase, as in "…then a patty.", may start a line.
    /// </summary>
    [Theory]
    [InlineData("Give it a whirl|!", "wraps a line of only \"!\"")]
    [InlineData("Tap the plate twice to bin |a", "wraps a line of only \"a\"")]
    [InlineData("Ein Ansturm! Ich koche, du servierst|. Eins…", "wraps \".\" onto a line apart from the word before it")]
    [InlineData("شكرًا أيها الطاهي|!", "wraps a line of only \"!\"")]
    [InlineData("¿Listo? ¡|Vamos allá!", "ends a line with \"¡\", apart from the word after it")]
    [InlineData("Your turn! |…then a patty.", null)]
    [InlineData("¡Dale una |vuelta, invita |la casa!", null)]
    public void A_mark_or_a_letter_that_a_wrapping_strands_is_seen(string wrapped, string? found) =>
        Assert.Equal(found, TextInspector.Stranding(wrapped.Split('|')));

    /// <summary>The title at rest, and the words on its Play button.</summary>
    static Driver Title(string language, out Label play)
    {
        // The short wait lets the title come to rest before anything is planted or inspected.
        var game = Driver.Launch(new() { Language = language }).Until("MainView/OnPlay").Wait(0.4f);
        // Gives the live label, so whatever a test sets on it is what the inspector reads next.
        play = Sight.Find("MainView/OnPlay")!.FindAll<Label>()[0];
        return game;
    }
}
