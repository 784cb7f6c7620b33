/*
 * Drives the editor's table panels as a designer would, by pressing a button and reading the
 * message box, with null meaning that no complaint came. Exports write CSV files under the
 * editor's data folder, and the tests read or alter those files before pressing an import. An
 * export therefore has to come before the import that reads its table. The last test leaves the
 * import panels out and reads a table through the spreadsheet service.
 */
using System.Text;
using System.Text.RegularExpressions;
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Tests;

/// <summary>The level editor's tables: export, import and the messages of a spoiled one.</summary>
public sealed class SheetTests : EditorFixture
{
    const string Levels = "GetLevelDataFromSheet", Upgrades = "GetUpgradeDataFromSheet", NewUpgrades = "CreateUpgradeDataFromSheet";

    [Fact]
    public void Exported_tables_pass_their_own_checks()
    {
        Assert.StartsWith("There is no table W1R1_Level.", Press(Levels));
        Assert.Equal("The restaurant has no recipe \"soup\".", Press("SetEconomyDataToSheet"));
        // Order-2 of the third shift is the one with soup; once it is gone and the level saved,
        // the economy export can price everything.
        Editor.LoadShift(LevelNo, 3).PressBack().Tap("Order-2/OnRemoveOrder").Tap("OnSaveAndExit").Tap("OnProceedAnyway").Tap("OnYes");

        // The repeated level export checks that an existing table can be written over. The imports
        // come after these, as they need the tables.
        string[] panels = ["SetLevelDataToSheet", "SetLevelDataToSheet", "SetEconomyDataToSheet", "SetUpgradeDataToSheet"];
        Assert.All([.. panels, Levels, Upgrades, NewUpgrades], panel => Assert.Null(Press(panel)));

        // Shift 2 is marked TRUE because the level's keyAt is 2.
        Assert.Equal("15,2,TRUE,Dishes,9,Time,300,None,1,0,20,0,4,0,FALSE,100", File.ReadAllLines(Table("Level"))[^2]);
        // The one burger left earns 10 at each step for a like goal, and 10+2+0 gives the closing
        // 12s.
        Assert.Equal("15,3,Likes,1,Customer,8,10,10,10,2,0,12,12,12", File.ReadAllLines(Table("Economy"))[^1]);
        Assert.Matches("Plate,plate,\\d+,\\d+,\"'0,[\\d,]+\",,\"'1,[\\d,]+\",,", File.ReadAllText(Table("Upgrade")));
    }

    [Fact]
    public void A_spoiled_table_gives_the_message_of_its_first_problem()
    {
        Press("SetLevelDataToSheet");
        Press("SetUpgradeDataToSheet");
        // Counted from the restaurant itself, so the expected total follows the content.
        var items = Editor.Get<LevelLoadView>().ChosenRestaurant.upgradesData.upgradeDatas.Count;
        (string Panel, string Pattern, string Spoiled, string? Message)[] cases =
        [
            (Levels, "^15,3,.*", "", "Total entry in sheet should be 45"),
            (Levels, "^2,2,", "3,3,", "Level entry not valid in sheet"),
            (Levels, "^2,2,", "2,3,", "SubLevel entry not valid in sheet"),
            (Levels, "^15,1,FALSE", "15,1,TRUE", "IsKey entry not valid in sheet"),
            (Levels, "^15,2,TRUE", "15,2,", "IsKey entry not valid in sheet"),
            (Levels, "^2,2,", "2,two,", "Row 5: SubLevel must be a whole number, not \"two\"."),
            (Upgrades, "^Bun,.*", "", $"Total entry in sheet should be {items}"),
            (Upgrades, ",bun,", ",Bun,", "UpgradeId not found in sheet : bun"),
            (Upgrades, "^Bun,.*", "Bun,bun,1,1,\"0,1,2\",\"1,2\"", "Upgrade count not valid for : bun"),
            (Upgrades, "^Bun,.*", "Bun,bun,1,1,0", "Upgrade count not valid for : bun"),
            (Upgrades, "^Plate,.*", "Plate,plate,1,1,0,1,1", "Target Price SO not found for : plate"),
            (Upgrades, "^Bun,.*", "Bun,bun,1,1,0,1,1,1", "Target Dish SO not found for : bun"),
            (Upgrades, "^Bun,.*", "Bun,bun,1,1,0,1,,1", "Target CookTime SO not found for : bun"),
            (Upgrades, "^Bun,.*", "Bun,bun,1,1,0 or 5,1", "The Cost of bun must be whole numbers parted by commas, not \"0 or 5\"."),
            (NewUpgrades, "^Bun,bun", ",", "Empty UpgradeName found in sheet."),
            (NewUpgrades, ",bun,", ",,", "Empty UpgradeId found in sheet."),
            (NewUpgrades, ",bun,", ",plate,", "Duplicate UpgradeId found in sheet."),
            (NewUpgrades, "^Bun,.*", "Roll,roll,1,1,,1", "Upgrade count not valid for : roll"),
            (NewUpgrades, ",bun,", ",roll,", null),
        ];

        Assert.All(cases, spoil =>
        {
            var file = Table(spoil.Panel == Levels ? "Level" : "Upgrade");
            var sound = File.ReadAllText(file);
            File.WriteAllText(file, Regex.Replace(sound, spoil.Pattern, spoil.Spoiled, RegexOptions.Multiline));
            var message = Press(spoil.Panel);
            // The sound text goes back before the assertion, so a failing case does not spoil the
            // next one.
            File.WriteAllText(file, sound);
            Assert.Equal(spoil.Message, message);
        });
    }

    [Fact]
    public void A_table_saved_by_a_program_with_decimal_commas_is_read_back_into_a_shift()
    {
        Press("SetLevelDataToSheet");
        // Semicolons part the cells, the apostrophe before Time has to be dropped, "2,5" means
        // 2.5, and the row of bare semicolons must vanish or Single would throw.
        var text = "Goal;Constraint;SpecialConstraint;InitWait;IsHard\r\n\"Likes\";'Time;NoBurn;2,5;TRUE\r\n;;;;\r\n";
        File.WriteAllText(Table("Level"), text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var shift = new LevelData();
        // Subscribed before the read, since the answer arrives through this event while frames
        // run.
        Services.Spreadsheet.Succeeded += answer => SheetRows.Read<SheetLevelData>(answer.payload).Single().SetLevelData(shift);
        Services.Spreadsheet.ReadTable("W1R1_Level");
        Editor.Frames();

        Assert.Equal((LevelGoal.Likes, LevelConstraint.Time, 2.5f, true),
            (shift.goal, shift.constraint, shift.initWait, shift.isHardLevel));
        Assert.All(["", "{\"array\":[]}", "[1]", "[null]"], payload =>
            Assert.Contains("not a list of rows", Assert.Throws<EditorException>(() => SheetRows.Read<SheetLevelData>(payload)).Message));
    }

    string Table(string kind) => Path.Combine(Editor.DataDir, "sheets", $"W1R1_{kind}.csv");

    string? Press(string panel)
    {
        Editor.Tap($"{panel}/OnButtonClick");
        return TakeMessage();
    }
}
