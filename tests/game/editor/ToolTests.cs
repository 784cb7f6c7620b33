/*
 * Runs the command-line content tools in process and matches their printed text, then drives the
 * developer's in-game test panels through the Driver. The tool tests share Run, which collects the
 * output in a string; the panel tests start a game with the Dev option and open the panel with the
 * P key.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Tests;

/// <summary>The designers' tools and the developer's test panels.</summary>
public sealed class ToolTests
{
    [Theory]
    [InlineData("food-pool 1-1", @"\ncheeseburger: \S+plate-1 \S+bun-bottom \S+patty-cooked \S+cheese \S+bun-top", "\nbun: .*patty")]
    [InlineData("strip-appliers 1-1", "Pan1: .*IngredientCookingTool", "Apply.*Upgrade")]
    [InlineData("sprite-paths title ui/", "title/logo\n.*MainView->", "\nui/")]
    [InlineData("offer-config spring two-weeks", "\"endTime\":\"15-03-2027 10:00:00\"", "\"isActive\":false")]
    public void A_tool_prints_its_result(string command, string wanted, string unwanted)
    {
        var output = Run(command.Split(' '));
        Assert.Matches(wanted, output);
        Assert.DoesNotMatch(unwanted, output);
    }

    [Fact]
    public void Legacy_shifts_are_converted_without_the_dishes_that_have_no_mapping()
    {
        var file = Path.GetTempFileName();
        // The mapping words read as foodID:recipe=dish, and a missing recipe counts as 0. The
        // first order becomes "burger lemonade"; the second asks for 2:0, which is unmapped, so
        // the whole order disappears.
        File.WriteAllText(file, """
            [{ "levelTarget": 2, "mainConstraint": 1, "nextCustomerTime": 7,
               "orders": [{ "orderItems": [{ "foodID": 1 }, { "foodID": 2, "reciepeIndex": 1 }] }, { "orderItems": [{ "foodID": 2 }] }] }]
            """);
        var output = Run("legacy-levels", "1-1", file, "1:0=burger", "2:1=lemonade");
        File.Delete(file);

        Assert.Matches("(?s)fff.*\"Likes\".*\"Time\".*\\[\"burger lemonade\"\\].*\"generationInterval\": 7", output);
    }

    [Fact]
    public void The_test_panel_moves_the_save_to_any_level_but_only_for_a_developer()
    {
        using (var player = Driver.AtTitle()) Assert.Empty(Scenes.FindAll<ChangePlayerDataForTestingView>());

        using var game = Driver.AtTitle("1-3-4", save => save.SetUpgradeLevel(new(1, 1, 1), "pan", 2), new() { Dev = true });
        // The relaunch makes the assertions read what was saved, not what was in memory. A coin
        // change of -5 ends at 0, and level 16 is the first of the second restaurant, as the first
        // has 15.
        game.Key(Key.P).Enter("OnCoinChange", "-5").Enter("OnGemChange", "77").Enter("OnLevelChange", "16").Tap("OnSet").Relaunch();

        var save = DataManager.Instance.playerData;
        Assert.Equal((0, 77, "1-2-1", "1-2-1"), (save.Coin, save.Gem, $"{save.level}", $"{save.levelPlayerPointer}"));
        // Level 1-1-15 counts as finished, one past its 3 shifts, while the pan upgrade survives
        // the move back from 1-3-4.
        Assert.Equal((4, 1, 2),
            (save.GetSublevel(new(1, 1, 15)), save.GetSublevel(new(1, 2, 1)), save.GetUpgradeLevel(new(1, 1, 1), "pan")));
    }

    [Fact]
    public void The_lives_test_spends_nothing_while_lives_are_infinite()
    {
        using var game = Driver.OnMap("1-1-4", options: new() { Dev = true });
        var full = EnergyManager.Instance.GetCurrentEnergyAmount();
        // The first use falls in the infinite period and is free; two paid uses and one added life
        // leave full-2+1.
        game.Key(Key.P).Tap("StartInfinite").Tap("UseEnergy").Tap("InfiniteEnergyOver").Tap("UseEnergy").Tap("UseEnergy").Tap("AddEnergy");
        Assert.Equal(full - 1, EnergyManager.Instance.GetCurrentEnergyAmount());
    }

    static string Run(params string[] words)
    {
        // A fixed newline keeps the patterns valid on every platform.
        using var output = new StringWriter { NewLine = "\n" };
        ContentTools.Run(words, new(), output);
        return output.ToString();
    }
}
