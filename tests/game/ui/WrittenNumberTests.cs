/*
 * Starts the game in a given language and compares the numbers on screen with that language's way
 * of writing them. The amounts are put into the save before the map opens or come from the shop
 * and the spin, so only their formatting is under test.
 */
namespace LadleLane.Tests;

/// <summary>Counters, the shop's figures and the spin's odds write their numbers as the player's language does.</summary>
public sealed class WrittenNumberTests
{
    /// <summary>
    /// Looked up on each read, so that it finds the label of the map that is open now.
    /// </summary>
    static Label Coins => Scenes.FindAll<LevelSelectionView>()[0].textCoin;

    [Theory]
    [InlineData("English", "1,234,567", "16,000")]
    [InlineData("Spanish", "1.234.567", "16.000")]
    [InlineData("German", "1.234.567", "16.000")]
    [InlineData("Arabic", "1,234,567", "16,000")]
    public void Counters_and_the_shop_group_thousands_as_the_language_does(string language, string coins, string gems)
    {
        using var game = Driver.OnMap("1-1-12", save => save.Coin = 1_234_567, new() { Language = language });
        Assert.Equal(coins, Coins.Text);
        game.Tap("OnShopClick").Tap("Tab-IAP").Tap("OnMoreOptionClick").Wait(0.5f);
        Assert.Contains(gems, game.TextOf("IAPView"));
    }

    [Fact]
    public void A_counter_that_shows_regroups_when_the_language_changes()
    {
        using var game = Driver.OnMap("1-1-4", save => save.Coin = 12_500).Tap("OnSettingClick");
        game.Tap("OnLanguageClick").Tap("German").Tap("LanguageSelectionView/OnOkClick").Until("SettingView");
        // The coins have not changed, so the label must be rewritten because of the language
        // alone.
        Assert.Equal("12.500", Coins.Text);
    }

    /// <summary>
    /// German puts a comma in the fraction and a no-break space before the sign; Arabic uses its
    /// own percent sign, U+066A, after Western digits.
    /// </summary>
    [Theory]
    [InlineData("English", "4.5%")]
    [InlineData("German", "4,5\u00A0%")]
    [InlineData("Arabic", "4.5\u066A")]
    public void The_spins_odds_write_their_fractions_and_percents_as_the_language_does(string language, string odds)
    {
        using var game = Driver.OnMap(Regular.Level, options: new() { Language = language });
        // The free spin is taken, so that the premium wheel, whose odds have halves, shows.
        game.Tap("MapSpinButton/OnButtonClick").Tap("OnSpinClick").Wait(7).Tap("OnInfoClick").Until("ProbabilityInfoView");
        Assert.Contains(odds, game.TextOf("ProbabilityInfoView"));
    }
}
