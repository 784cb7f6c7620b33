/*
 * Drives the level editor through its screens to check loading, editing, generating and saving
 * shifts. EditorFixture supplies the editor, the edited shift and the level file that the tests
 * compare with. Two tests save shifts, close the editor and play them in the game on the same
 * Options, so the economy preview is checked against coins really earned. Others cover failed
 * saves, rejected input and broken content.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Tests;

/// <summary>Editing, generating and saving shifts in the level editor.</summary>
public sealed class EditingTests : EditorFixture
{
    [Fact]
    public void A_save_touches_only_the_edited_values_and_is_remembered()
    {
        Editor.LoadShift(LevelNo, 1).Enter("OnGoalValueChange", "15").Enter("OnInitWaitChange", "2.5").Tap("OnToggleHardLevelChange");
        Editor.Tap("Order-1/Slot-2/OnAdd").Tap("AddFoodView/lemonade").Tap("OnSaveAndExit").Tap("SaveAndExitView/OnYes");

        // Built from the old text by replacing only what was edited, so comments and layout in the
        // file must survive. Fields the shift did not have are inserted beside customerPatient.
        var expected = LevelText.Replace("12, //", "15, //").Replace("[\"burger\", \"burger l", "[\"burger lemonade\", \"burger l")
            .Replace("\"customerPatient\": 60.0", "\"initWait\": 2.5,\n      \"customerPatient\": 60.0,\n      \"isHardLevel\": true");
        Assert.Equal(expected, File.ReadAllText(LevelPath));
        // The save has returned to the load screen, so this reads the shift back from the file.
        Editor.Tap("OnLoad");
        Assert.Equal(15, Shift.goalValue);
        Assert.Contains("is Harbour Town - Burger Hatch - Level : 15-1 on", Editor.Relaunch().TextOf(nameof(LevelLoadView)));
    }

    [Fact]
    public void Any_shift_of_the_game_can_be_saved_over_another_and_reads_back_the_same()
    {
        var levels = Editor.Get<LevelEditor>().worldData.AllLevels().ToList();
        foreach (var (level, next) in levels.Zip(levels.Skip(1)))
        {
            var (file, expected) = (InContent($"packages/{LevelDetail.FileOf(level)}"), Load(level));
            var before = File.ReadAllText(file);
            LevelFile.WriteShift(level, 1, expected.subLevels[0]);
            // Writing a shift back with its own values must leave the text as it was.
            Assert.Equal(before, File.ReadAllText(file));

            // A zero-based index that varies from level to level, while WriteShift counts from 1.
            // With a ShiftCount of 3, level 7 gives 1: shift 2 is overwritten, by the second from
            // the end of the next level.
            var shift = level.level % LevelDetail.ShiftCount;
            // The assignment inside the call changes the expected level too, so the comparison
            // below covers the replaced shift and the untouched ones.
            LevelFile.WriteShift(level, shift + 1, expected.subLevels[shift] = Load(next).subLevels[^(shift + 1)]);
            // Compared as JSON text, so the contents decide and not the object references.
            Assert.Equal(RecordJson.Write(expected.subLevels), RecordJson.Write(Load(level).subLevels));
        }

        static LevelDetail Load(Level level) => Content.Load<LevelDetail>(LevelDetail.FileOf(level));
    }

    [Fact]
    public void A_save_that_fails_says_so_and_keeps_the_edits_on_the_screen()
    {
        // A directory standing at this path makes the save fail, and the level file must keep its
        // old text.
        Directory.CreateDirectory(LevelPath + ".new");
        Editor.LoadShift(LevelNo, 1).Enter("OnGoalValueChange", "15").Tap("OnSaveAndExit").Tap("OnYes");

        Assert.Contains("1-1-15.json: it cannot be written", TakeMessage());
        Assert.True(Editor.Shows(nameof(LevelEditingView)));
        // The edit stays on the working shift while the loaded copy keeps 12, so the player can
        // try again or leave without saving.
        Assert.Equal((15, 12), (Shift.goalValue, LevelEditor.Current.levelDataOrignal.goalValue));
        Assert.Equal(LevelText, File.ReadAllText(LevelPath));

        Editor.Tap("OnExitWithoutSaving").Tap("OnYes").Tap("OnLoad");
        Assert.Equal(12, Shift.goalValue);
    }

    [Fact]
    public void A_generated_shift_is_played_as_saved_and_pays_what_the_preview_promised()
    {
        Editor.LoadShift(LevelNo, 1).Tap("Preset-2").Enter("OnCustomerPatientChange", "200").Tap("OnClearOrders").Tap("OnAddOrders");
        // A negative weight keeps a dish out of the draw. Only the first unlocked dish is left, so
        // the orders can be served with burgers alone.
        foreach (var dish in LevelEditor.Current.restaurantData.GetUnlockedFoods(LevelNo).Skip(1))
            Editor.Enter($"{dish}/OnWeightChange", "-3");
        // Three orders do not match the constraint yet, so the save is held back and the
        // validation view opens.
        Editor.Enter("OnOrderCountChange", "3").Tap("OnFoodDensityChange").Tap("AddOrdersView/OnAdd").Tap("OnSaveAndExit");
        Assert.Contains("Total Customers should match Total Orders", Editor.TextOf(nameof(LevelDataValidationView)));

        Editor.Tap("OnOk").Enter("OnConstraintValueChange", "3").Enter("OnGoalValueChange", "999");
        // Read before saving, because the preview disappears with the editing screen.
        var preview = (int.Parse(Editor.TextOf("Base Level 1")), int.Parse(Editor.TextOf("Tip")));
        Editor.Tap("OnSaveAndExit").Tap("OnYes");
        CloseEditor();

        using var game = Driver.InShift($"1-1-{LevelNo}", options: Options);
        var played = GameplayManager.Current;
        Assert.Equal((999, 2), (played.levelData.goalValue, played.levelData.difficultyPresetNo));
        // Three orders came to six dishes. Waiting for a customer before each one keeps the
        // serving in step with arrivals.
        for (var dish = 0; dish < 6; dish++) game.UntilWaiting(1).ServeBurger().Wait(1);
        Assert.Equal(preview, (played.totalCoinsFromServe, played.totalCoinsFromTip));
    }

    [Fact]
    public void In_every_kitchen_serving_the_whole_menu_pays_what_the_preview_promised()
    {
        var kitchens = Editor.Get<LevelEditor>().worldData.AllLevels().Where(level => level.level == LevelNo).ToList();
        var previews = kitchens.ConvertAll(level =>
        {
            var restaurant = LevelEditor.Current.leWorldData.GetWorld(level.world).GetRestaurant(level.restaurant);
            var orders = restaurant.GetUnlockedFoods(LevelNo).ConvertAll(food => BurgerHatch.Order(food.id));
            // One order for each unlocked dish, with as many customers as orders, a patience that
            // outlasts the shift and a very high goal, so the whole menu can be served.
            var shift = new LevelData { goalValue = 99_999, constraintValue = orders.Count, orders = orders, customerPatient = 9999 };
            LevelFile.WriteShift(level, 1, shift);
            return new Economy(restaurant, shift);
        });
        // Closed only after the loop, since the previews read restaurants through
        // LevelEditor.Current.
        CloseEditor();

        foreach (var (level, preview) in kitchens.Zip(previews))
        {
            // coin1 is the income without upgrades and coin3 with all of them. The tip is expected
            // to be the same in both.
            foreach (var (upgrades, coins) in new[] { ("none", preview.coin1), ("all", preview.coin3) })
            {
                using var game = Driver.InShift($"{level}", save => ShiftTrial.Equip(save, upgrades), Options);
                var played = GameplayManager.Current;
                var bot = new Bot(game.Until(() => Bot.CanPlay));
                while (Bot.CanPlay) bot.Step();
                // The level is part of both tuples only so that a failure names its kitchen.
                Assert.Equal(($"{level}", coins, preview.tip), ($"{level}", played.totalCoinsFromServe, played.totalCoinsFromTip));
            }
        }
    }

    [Fact]
    public void Tab_walks_the_fields_of_the_topmost_screen_and_a_text_that_is_no_number_changes_nothing()
    {
        Editor.LoadShift(LevelNo, 1).Tap("OnGoalValueChange").Type("1.5").Key(Key.Tab).Type("7").Key(Key.Tab).Type("99999999999");
        Editor.Key(Key.Tab).Type("NaN").Key(Key.Enter);
        // Of the four texts typed, only 7 is taken. 1.5 is no whole number, 99999999999 overflows
        // an int and NaN is no usable wait, so those fields keep their old values.
        Assert.Equal((12, 7, 0, 1f), (Shift.goalValue, Shift.constraintValue, Shift.gemReward, Shift.initWait));

        // Stepping backwards from the popup's field must stay inside the popup and not reach the
        // editing screen beneath.
        Editor.Tap("OnAddOrders").Tap("OnOrderCountChange").Key(Key.Tab, KeyModifiers.Shift);
        Assert.True(Input.Focus!.Node.IsWithin(LevelEditor.Current.addOrdersView));
    }

    [Fact]
    public void Dishes_are_added_swapped_and_removed_in_display_order_and_the_economy_follows()
    {
        Editor.LoadShift(LevelNo, 1).Tap("Order-2/Slot-3/OnAdd").Tap("AddFoodView/burger").Tap("OnAddOrderAtLast");
        Editor.Tap("Order-2/Slot-1/OnEdit").Tap("AddFoodView/cheeseburger").Tap("Order-3/Slot-2/OnRemove");
        // Opens the dish picker and leaves it without a choice, which must keep the dish.
        Editor.Tap("Order-1/Slot-1/OnEdit").PressBack();
        Assert.Equal(["burger", "burger lemonade cheeseburger", "burger lemonade"], Orders);

        // Taking the only dish out of the first order removes that order and renumbers the rest.
        // The second tap therefore removes the order that was second, and one of the three is
        // left.
        Editor.Tap("Order-1/Slot-1/OnRemove").Tap("Order-1/OnRemoveOrder");
        Assert.Equal(["burger lemonade"], Orders);
        Assert.StartsWith("Economy Orders : 1 Dishes     : 2", Editor.TextOf("EconomyView"));

        // These are the ingredients of the one order left. With them all at step 3, the custom
        // total must equal the level 3 total.
        Editor.Tap("OnEditUpgradeLevel").Tap("bun/Step-3").Tap("patty/Step-3").Tap("lemonade/Step-3").PressBack();
        Assert.Equal(Editor.TextOf("Total Level 3"), Editor.TextOf("Total Custom"));
        Assert.NotEqual(Editor.TextOf("Total Level 1"), Editor.TextOf("Total Custom"));
    }

    [Theory]
    [InlineData(2, 50, 100)]
    [InlineData(3, 8, 24)]
    public void Set_default_deals_the_dish_total_over_the_orders_that_the_constraint_suggests(int shift, int orders, int dishes)
    {
        Editor.LoadShift(LevelNo, shift);
        // Shift 3 names a recipe that the restaurant lacks, which is reported at loading and does
        // not prevent the defaults.
        Assert.Equal(shift == 3 ? "The restaurant has no recipe \"soup\"." : null, TakeMessage());
        Editor.Tap("OnSetDefault");

        Assert.Equal((orders, dishes), (Shift.orders.Count, Shift.orders.Sum(order => order.ids.Count)));
        // An order holds one to three dishes: 100 over 50 average two each, while 24 over 8 fill
        // each order.
        Assert.All(Shift.orders, order => Assert.InRange(order.ids.Count, 1, 3));
        Assert.False(Editor.Shows(nameof(AddOrdersView)));
    }

    [Fact]
    public void The_generator_clamps_its_count_and_waits_for_sound_weights()
    {
        Editor.LoadShift(1, 1).Tap("OnClearOrders").Tap("OnAddOrders").Enter("OnOrderCountChange", "80");
        foreach (var dish in LevelEditor.Current.restaurantData.GetUnlockedFoods(1)) Editor.Enter($"{dish}/OnWeightChange", "0");
        // Neither weights that are all 0 nor a text that is no number may start the generator, so
        // both taps add nothing.
        Editor.Tap("AddOrdersView/OnAdd").Enter("burger/OnWeightChange", "x").Tap("AddOrdersView/OnAdd");
        Assert.Empty(Orders);

        // The largest int is still a usable weight. The count of 80 entered above comes out as 50,
        // the upper limit.
        Editor.Enter("burger/OnWeightChange", "2147483647").Tap("AddOrdersView/OnAdd");
        Assert.Equal(50, Orders.Length);
    }

    [Fact]
    public void A_new_choice_resets_those_below_it_and_a_broken_restaurant_leaves_the_load_screen_up()
    {
        // Breaks a restaurant that is not the one loaded first, so the error appears only once the
        // second world is chosen and loaded.
        File.WriteAllText(InContent("packages/W2R1/restaurant.json"), "{ \"oven\": 1 }");
        var choice = Editor.Get<LevelLoadView>();
        Editor.Pick("OnRestaurantChange", "2. Pancake Porch").Tap("OnLevelClick").Tap("Level-7").Pick("OnSublevelChange", "3");
        // Opens the list of worlds and taps outside it, which must leave all four choices alone.
        Editor.Tap("OnWorldChange").Tap(new Vector2(40, 1000));
        Assert.Equal((1, 2, 7, 3), (choice.world, choice.restaurant, choice.level, choice.sublevel));

        Editor.Pick("OnWorldChange", "2. Lantern Hills");
        // Restaurant, level and sublevel hang on the world, so a new world puts them back to 1.
        Assert.Equal((2, 1, 1, 1), (choice.world, choice.restaurant, choice.level, choice.sublevel));
        Assert.Contains("W2R1_Economy", Editor.TextOf(nameof(GoogleSheetView)));

        Editor.Tap("OnLoad");
        Assert.Contains("no field \"oven\"", TakeMessage());
        Assert.True(Editor.Shows(nameof(LevelLoadView)) && !Editor.Shows(nameof(LevelEditingView)));
    }
}
