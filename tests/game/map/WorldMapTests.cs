/*
 * Checks the map screen by playing the game through Driver: the states of the level buttons, where
 * the camera comes to rest, gates, keys, gifts, and what covers what at several window sizes. A
 * test starts from a level string such as "1-1-8", acts with taps, drags and waits, then reads
 * singletons and the node tree. Save, Map and Button look their object up at each use, so they
 * follow a reloaded map or a relaunched game. Tests that need several games dispose one before
 * starting the next.
 */
using static LadleLane.Game.LevelButtonState;

namespace LadleLane.Tests;

/// <summary>The map: its buttons, scrolling, gates, keys and extra shifts.</summary>
public class WorldMapTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    static WorldMap Map => WorldMap.Current;

    static float CameraX => MapScroller.Current.Node.Position.X;

    [Fact]
    public void Buttons_and_keys_follow_the_save()
    {
        // Groups run in fives, so level 8 makes 6 to 10 the current group. Levels 2 and 7 are set
        // to sublevel 3 to leave one playable button in the previous group and one in the current
        // group; their neighbours 1 and 6 come out as not playable.
        using var game = Driver.OnMap("1-1-8", save => Array.ForEach([2, 7], level => save.SetSublevel(new(1, 1, level), 3)));

        Assert.Equal(
            [PrevGroup_NotPlayable, PrevGroup_Playable, CurrentGroup_NotPlayable, CurrentGroup_Playable, CurrentGroup_MaxPlayable,
                CurrentGroup_Locked, NextGroup_Hidden],
            ((int[])[1, 2, 6, 7, 8, 9, 11]).Select(level => Button(level).state));
        // The save's total has to agree with the button: 7 keys if level 7 counts its own as
        // collected, otherwise 6.
        Assert.Equal(Button(7).levelDetail.IsKeyCollected() ? 7 : 6, Save.Key);
        Assert.Null(Map.levelsGroups[0].levelButtonExtraShift);
        // A gate is named after the last level of its group. The gate already passed (5), the one
        // two groups on (15) and the hidden next group's first level (11) must all be out of
        // sight.
        Assert.False(game.Shows("Level-1-1-11") || game.Shows("Gate-1-1-5") || game.Shows("Gate-1-1-15"));
    }

    [Fact]
    public void The_map_glides_after_a_drag_springs_back_at_its_end_and_stands_still_under_a_popup()
    {
        using var game = Driver.OnMap("1-1-8");
        var start = CameraX;
        game.Drag(new(1200, 400), new(900, 400));
        var released = CameraX;
        // Dragging 300 to the left moves the camera 300 to the right; the upper bound leaves 30
        // for movement beyond the drag itself.
        Assert.InRange(released - start, 300, 330);
        // After the release the camera must travel about as far again by itself.
        Assert.InRange(game.Wait(3).Get<MapScroller>().Node.Position.X - released, 250, 330);

        // Three drags of 1400 are enough to reach the left end from here. The camera is then held
        // beyond its resting place of 1160, somewhere from 960 to 1100, and has to return to 1160
        // without being touched.
        for (var i = 0; i < 3; i++) game.Drag(new(300, 400), new(1700, 400));
        Assert.InRange(CameraX, 960, 1100);
        game.Wait(3);
        Assert.Equal(1160, CameraX, tolerance: 1f);

        // This drag of 1000 would move a free map, so an unchanged camera shows that the popup
        // keeps the drag from it.
        game.Tap("OnWorldSwitchClick").Until("WorldSelectionView").Drag(new(1500, 1050), new(500, 1050));
        Assert.Equal(1160, CameraX, tolerance: 1f);
    }

    [Fact]
    public void A_locked_world_tells_below_its_name_what_opens_it_and_stays_shut()
    {
        using var game = Driver.OnMap("1-1-8").Tap("OnWorldSwitchClick").Tap("WorldTile-2/OnWorldClick").Until("TapAwayTip");
        // Single throws unless exactly one label with this name is in sight, so the tip is
        // measured against the right one.
        var name = Scenes.FindAll<Label>().Single(label => label.Text == "Lantern Hills" && Sight.Shows(label));
        var tip = Boxes.Of(Sight.Find("WorldTile-2")!.FindAll<TapAwayTip>().Single().Node.Children[0]);
        // Y grows downwards: a tip whose top is at or beyond the bottom edge of the name hangs
        // below it.
        Assert.True(tip.Y >= Boxes.Of(name.Node).Bottom, $"{tip} hangs below the name");
        game.Wait(1);
        // The second of waiting gives a wrong world switch time to happen before the world is
        // read.
        Assert.Equal(1, Map.GetWorld());
        Assert.False(game.Tap(new Vector2(960, 160)).Frames().Shows("TapAwayTip"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_map_opens_with_the_players_level_clear_of_the_side_buttons(int width, int height)
    {
        // The ends of the two maps are where the camera cannot centre on the level.
        string[] starts = [.. Enumerable.Range(1, 15).SelectMany(level => new[] { $"1-1-{level}", $"1-4-{level}-4", $"2-1-{level}" })];
        // Fifteen levels with three starts apiece make 45 games for a window size; level 3, for
        // example, gives 1-1-3, 1-4-3-4 and 2-1-3. The driver is declared inside the loop, so one
        // game is disposed before the next begins.
        foreach (var start in starts)
        {
            using var game = Driver.OnMap(start, options: new() { Size = new(width, height) }).Wait(1);
            var level = Boxes.Of(Map.levelButtonForAutoScroll!.Node);
            var view = LevelSelectionUIManager.Current.levelSelectionView;
            // Which side buttons show depends on the start, and a hidden one covers nothing, so
            // those are dropped.
            var sides = view.leftButtons.FindAll<Button>().Concat(view.rightButtons.FindAll<Button>()).Where(button => Sight.Shows(button.Node));
            Assert.All(sides, button => Assert.False(level.Overlaps(Boxes.Extent(button.Node)), $"{start}: {button.Node.Name}"));
        }
    }

    [Fact]
    public void The_bars_pluses_are_a_finger_wide_and_stand_clear_of_the_next_thing_to_tap()
    {
        using var game = Driver.OnMap(options: new() { Size = new(1024, 768) }).Wait(1);
        // A finger needs 44 pixels of this window, which are 83 design pixels, and 8 pixels, 15 here, between two targets.
        const float Finger = 83, Apart = 15;
        var (lives, coins, gems) = (Plus("OnEnergyBarClick"), Plus("OnCoinClick"), Plus("OnGemClick"));
        Assert.All([lives, coins, gems], plus => Assert.True(plus.Width >= Finger && plus.Height >= Finger, $"{plus}"));
        // The gem button's first child is measured, not its plus, because the pill is what comes
        // next to the right of the coins' plus.
        var gemPill = Boxes.Of(Sight.Find("LevelSelectionView/OnGemClick")!.Children[0]);
        var gear = Boxes.Of(Sight.Find("LevelSelectionView/OnSettingClick")!);
        // Both gaps run from the right edge of a plus to the left edge of its neighbour, so an
        // overlap gives a negative number and fails too.
        Assert.True(gemPill.X - coins.Right >= Apart, $"the coins' plus ends at {coins.Right}, the gem pill starts at {gemPill.X}");
        Assert.True(gear.X - gems.Right >= Apart, $"the gems' plus ends at {gems.Right}, the gear starts at {gear.X}");

        // What shows of a plus: its ring fills 117 of the 128 units of its picture.
        static Rect Plus(string button)
        {
            var plus = Boxes.Of(Sight.Find($"LevelSelectionView/{button}")!.FindAll<Image>().Last(image => image.Sprite?.Id == "ui/plus").Node);
            // The picture shrinks about its centre to 117/128 of its size, roughly 0.914. A plus
            // therefore needs a picture of at least 90.8 design pixels to reach the finger width
            // of 83.
            return Rect.Around(plus.Centre, plus.Size * (117f / 128));
        }
    }

    [Theory]
    [InlineData(1280, 720, "English")]
    [InlineData(1280, 720, "Spanish")]
    [InlineData(1024, 768, "German")]
    [InlineData(2560, 1080, "Spanish")]
    public void The_map_opens_with_its_levels_gates_and_restaurants_clear_of_the_screens_own_buttons(int width, int height, string language)
    {
        // At the end of the first world a window of 16:9 cannot show the whole gate and all of the group before it: there the other
        // test sees to the player's level.
        foreach (var start in (string[])["1-1-15-4", "1-1-8", "1-1-12", "2-1-3"])
        {
            using var game = Driver.OnMap(start, options: new() { Size = new(width, height), Language = language }).Wait(1);
            // The boxes are taken once for each start. A button that shows but draws nothing would
            // have a null box and throw here.
            var screen = LevelSelectionUIManager.Current.levelSelectionView.Node.FindAll<Button>().Where(button => Sight.Shows(button.Node))
                .Select(button => (button.Node.Name, Box: Pictures(button.Node)!.Value)).ToList();
            // The things to keep clear are the level buttons, the gate of each group, and those
            // direct children of a restaurant that hold a label.
            var map = Map.levelsGroups.SelectMany(group => group.levelButtons.Select(level => level.Node).Append(group.groupEndButton.Node))
                .Concat(Map.restaurantButtons.SelectMany(restaurant => restaurant.Node.Children.Where(part => part.FindAll<Label>().Count > 0)));
            // A thing counts when at least half its area is in view: a box of 100 by 100 with a
            // strip 40 wide showing has 4000 of 10000 and is passed over. What draws nothing
            // becomes an empty box and drops out. Shrinking by 6 on each side lets edges touch
            // slightly.
            var covered = from low in map
                          where Sight.Shows(low)
                          let box = Pictures(low) ?? default
                          let seen = box.Intersect(Screen.Visible)
                          where !box.IsEmpty && seen.Width * seen.Height >= box.Width * box.Height / 2
                          from high in screen
                          where box.Inflate(-6).Overlaps(high.Box)
                          select $"{start}: {high.Name} over {low.Path}";
            // Joining the pairs into one string makes a failure name everything that is covered,
            // not just the first.
            var found = string.Join("; ", covered);
            Assert.True(found == "", found);
        }

        // What a thing and all on it draw, but for the glow behind the player's level. A restaurant's building is mostly sky at its
        // corners, so only its sign and its markers count.
        static Rect? Pictures(Node node)
        {
            // A negative order leaves out the node with its whole subtree, which is how the glow
            // is skipped; an inactive node is left out the same way.
            if (node.Order < 0 || !node.Active) return null;
            // A sprite's bounds come first and are converted to screen space. Otherwise an image
            // with a sprite or a label with text gives the node's own box, and a bare node gives
            // null.
            Rect? box = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? node.ToScreen(sprite.Bounds)
                : node.Find<Image>() is { Sprite: not null } || node.Find<Label>() is { Text: not "" } ? Boxes.Of(node) : null;
            // A child that draws nothing leaves the box as it is, and the first that draws becomes
            // the box if there was none. The result is null only if nothing in the subtree draws.
            foreach (var child in node.Children) box = Pictures(child) is { } more ? box?.Union(more) ?? more : box;
            return box;
        }
    }

    [Theory]
    [InlineData("1-1-1")]
    [InlineData("2-1-1")]
    public void No_two_buttons_of_a_map_lie_over_each_other(string start)
    {
        using var game = Driver.OnMap(start);
        var buttons = Map.Node.FindAll<LevelButton>().Select(button => button.Node).ToList();
        // Guards the search below, which would find no overlap on a map without buttons.
        Assert.True(buttons.Count >= 30);
        // Skipping to the position after the first button compares each pair once and no button
        // with itself: 30 buttons give 435 pairs. Both boxes shrink by 8 a side, so neighbours may
        // overlap by less than 16.
        var overlapping = from first in buttons.Index()
                          from second in buttons.Skip(first.Index + 1)
                          where first.Item.ScreenBox.Inflate(-8).Overlaps(second.ScreenBox.Inflate(-8))
                          select $"{first.Item.Name} and {second.Name}";
        Assert.Empty(overlapping);
    }

    [Fact]
    public void A_window_that_changes_its_shape_shows_the_map_as_it_opens_at_that_shape()
    {
        // Measures whichever game is running when it is called, so the same function serves the
        // fresh game and the resized one.
        Rect[] Places() => [.. Enumerable.Range(1, 5).Select(level => Boxes.Of(Button(level).Node))];
        Rect[] fresh;
        using (var game = Driver.OnMap(options: new() { Size = new(1280, 720) }).Wait(1)) fresh = Places();

        using var resized = Driver.OnMap(options: new() { Size = new(1900, 600) }).Wait(1).Resize(new(1280, 720)).Wait(1);
        // The boxes are compared exactly, without tolerance: a resized map has to land where a
        // freshly opened one does.
        Assert.Equal(fresh, Places());
        var level = Boxes.Of(Button(1).Node);
        Assert.True(Screen.Visible.Contains(level), $"level 1 at {level}");
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(12, false)]
    public void A_press_that_slides_more_than_ten_pixels_is_no_tap(float pixels, bool opens)
    {
        using var game = Driver.OnMap("1-1-3");
        var point = Button(3).Node.ScreenPosition;
        // The limit holds in window pixels while the driver takes design pixels, hence the
        // division. At a scale of 0.5, a slide of 12 pixels is 24 design pixels.
        game.Press(point).Release(point + new Vector2(pixels / Screen.Scale, 0)).Wait(1);
        Assert.Equal(opens, game.Shows("LevelPopUpView"));
    }

    [Fact]
    public void A_locked_gate_leads_to_a_key_and_an_open_one_to_the_next_group()
    {
        using (var game = Driver.OnMap("1-1-5"))
        {
            // Standing at level 5 means four keys of the five are won, and the missing one is in
            // level 5 itself, where the find button must lead.
            Assert.Contains("4/5", game.Tap("Gate-1-1-5").Until("NotEnoughKeysView").TextOf("NotEnoughKeysView"));
            Assert.Contains("Level 5 - 1", game.Tap("OnFindClick").Until("LevelPopUpView").TextOf("LevelPopUpView"));
            game.Wait(1).PressBack().Wait(1);
            // Closing the popup has to hand the map back to the player; a lock left behind would
            // stop all scrolling and tapping.
            Assert.True(MapScroller.Current.isInterectable);
        }
        using (var game = Driver.OnMap("1-1-5-4"))
        {
            // The point is kept as a position because the gate may be leaving when the second tap
            // lands.
            var gate = game.Until("Gate-1-1-5").Get<GroupEndButton>().Node.ScreenPosition - new Vector2(0, 100);
            // Two quick taps must move the player on by one group, not two. The relaunch shows
            // that the new level was saved.
            game.Tap(gate).Tap(gate).Tap("Level-1-1-6").Until("LevelPopUpView").UntilGone("Gate-1-1-5").Relaunch();
            Assert.Equal("1-1-6", Save.level.ToString());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restaurant_gate_pays_its_gift_once_and_opens_even_if_the_gift_is_cut_short(bool cutShort)
    {
        using var game = Driver.OnMap("1-1-15-4");
        // Read before the tap, so that the later sum counts the gift exactly once.
        var (gems, gift) = (Save.Gem, AssetManager.Instance.worldAsset!.GetRestaurantData(1).reward!);
        game.Tap("Restaurant-1-2").Wait(0.5f);
        // Half a second in, the gift is still being shown; the back key cuts it short, and what
        // follows must be the same as without it.
        if (cutShort) game.PressBack();

        Assert.Contains("Pancake Porch", game.Until("NewRestautantWelcomeView").TextOf("NewRestautantWelcomeView"));
        // Levels are counted on across restaurants: after the 15 of the first, 1-2-1 is shown as
        // level 16.
        Assert.Contains("Level 16 - 1", game.Tap("OnGrateClick").Until("LevelPopUpView").TextOf("LevelPopUpView"));
        game.Wait(1).PressBack().Wait(2);
        Assert.True(MapScroller.Current.isInterectable);

        // Reading after a relaunch proves that level, gems and endless energy were stored, not
        // merely shown.
        game.Relaunch();
        Assert.Equal(("1-2-1", gems + gift.gemsQuantity), (Save.level.ToString(), Save.Gem));
        Assert.True(EnergyManager.Instance.IsInfiniteEnergy());
    }

    [Fact]
    public void A_gate_to_a_missing_restaurant_offers_its_download_and_then_opens_by_itself()
    {
        using var game = Driver.OnMap("1-1-15-4", options: new RunOptions().WithSetting("allPackagesInstalled", false));
        // While the download is on offer the player must not have been moved on yet.
        Assert.Equal("1-1-15", game.Tap("Gate-1-1-15").Until("OnDownloadClick").Get<DataManager>().playerData.level.ToString());
        // No second tap on the gate follows: the finished download has to open it.
        game.Tap("OnDownloadClick").Until("NewRestautantWelcomeView");
        Assert.Equal("1-2-1", Save.level.ToString());
    }

    /// <summary>The game ends right after the tap, halfway through the new world's load, or once its gift has come.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-1)]
    public void A_new_world_opens_at_the_next_launch_whenever_the_game_ends_and_its_gift_comes_once(int framesBeforeTheEnd)
    {
        using var game = Driver.OnMap("1-4-15-4");
        var gems = Save.Gem;
        game.Tap("Gate-1-4-15");
        // With -1 the game runs until the welcome view is up; 0 and 30 count the frames it still
        // gets after the tap.
        if (framesBeforeTheEnd < 0) game.Until("NewRestautantWelcomeView");
        else game.Frames(framesBeforeTheEnd);

        game.Relaunch().PlayToMap();
        // If the game ended before the welcome view came, the next launch has to show it. With -1
        // it was already seen, so the test does not wait for it.
        if (framesBeforeTheEnd >= 0) game.Until("NewRestautantWelcomeView");
        // Added once for all three cases, so a lost gift and a doubled one both fail.
        gems += AssetManager.Instance.worldAsset!.worldOpenRewarddata!.gemsQuantity;
        Assert.Equal((2, "2-1-1", "2-1-1", gems), (Map.GetWorld(), $"{Save.level}", $"{Save.levelPlayerPointer}", Save.Gem));

        // Another launch, with three seconds for a late gift to show, must leave the gems alone
        // and no reward pending.
        game.Relaunch().PlayToMap().Wait(3);
        Assert.Equal((2, gems, 0), (Map.GetWorld(), Save.Gem, WorldMap.worldOpenReward));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(-1, false)]
    [InlineData(5, false)]
    public void A_played_group_keeps_its_extra_shift_and_draws_one_if_none_is_stored(int stored, bool kept)
    {
        // At level 6 the group of levels 1 to 5 is played. Its stored index counts from 0, so 3 is
        // usable while -1 and 5 lie just outside 0 to 4 and must be replaced.
        using var game = Driver.OnMap("1-1-6", _ => Preferences.SetInt("ESW1R1L1", stored));
        var index = Preferences.GetInt("ESW1R1L1");
        Assert.Equal(kept, index == stored);
        // The index counts from 0 and levels from 1: index 3 is the button of level 4. A drawn
        // index outside the group would fail here too.
        Assert.Equal(ExtraShift, Button(index + 1).state);

        // Taps the level after the extra shift, wrapping at the end: index 3 gives level 5, index
        // 4 gives level 1. That other button has to point the way to the extra shift.
        game.Tap(Button((index + 1) % 5 + 1)).Tap("OnFindJobClick").Until("LevelPopUpView");
        Assert.Contains($"Level {index + 1} - 3", game.TextOf("LevelPopUpView"));
        game.Tap("LevelPopUpView/OnPlay");
        Assert.Equal("ESW1R1L1", GameManager.Instance.prefsKeyExtraShift);
    }

    [Fact]
    public void A_won_key_flies_to_the_gate_before_the_next_level_opens_by_itself()
    {
        using var game = Driver.OnMap("1-1-3");
        Return(game, new(true, false, new Level(1, 1, 2), true)).Wait(2);
        // Two seconds in, both must be false: the map is still locked and the popup has not opened
        // over the key's flight.
        Assert.False(MapScroller.Current.isInterectable || game.Shows("LevelPopUpView"));
        Assert.Contains("Level 3 - 1", game.Until("LevelPopUpView").TextOf("LevelPopUpView"));
        game.PressBack().Wait(1);
        Assert.True(MapScroller.Current.isInterectable);
    }

    [Fact]
    public void Winning_the_last_key_of_a_group_makes_its_gate_open()
    {
        // This one plays a real shift to its win, so the key comes from the game's own path and
        // not from hand-made scene data.
        using var game = Driver.InShift("1-1-5-2");
        game.Autoplay();
        game.Tap("LevelSuccessView/OnClose").UntilScene(SceneType.LevelSelection).Until("Gate-1-1-5");
        Assert.Contains("5/5", game.TextOf("Gate-1-1-5"));
        Assert.False(MapScroller.Current.isInterectable);
        // The gate can be tapped only after the flight, while which the map takes no input.
        game.Until(() => MapScroller.Current.isInterectable, "the end of the key's flight");
        game.Tap("Gate-1-1-5").Tap("Level-1-1-6").Until("LevelPopUpView");
    }

    [Fact]
    public void The_key_the_new_level_and_the_gift_wait_for_the_loading_view_to_go()
    {
        using var game = Driver.OnMap("2-1-3");
        // The old map can still be there while the new one loads; keeping it lets the check below
        // ignore what plays on it.
        var before = Map;
        WorldMap.worldOpenReward = 2;
        SceneLoader.Instance.LoadLevelSelectionScene(new(false, false, new Level(2, 1, 2), true), SceneType.GamePlay);
        var loading = CommonUIManger.Instance.mainLoadingView.Node;
        var early = new HashSet<string>();
        // The condition also collects: at each poll under the loading view it notes what already
        // plays on the new map, and it ends once the view has gone.
        game.Until(() =>
        {
            if (loading.Active && WorldMap.Instance is { } map && map != before) early.UnionWith(Playing());
            return !loading.Active;
        }, "the loading view to go");
        Assert.Empty(early);
        game.Frames(2);
        // The order is the one in which Playing yields the names, not the order in which the
        // animations start.
        Assert.Equal(["gift", "key", "new level"], Playing());

        static IEnumerable<string> Playing()
        {
            var map = WorldMap.Current;
            var (won, next) = (map.levelButtonForKeyAnimation!, map.levelButtonMaxPlayable!);
            var key = won.levelsGroup.groupEndButton.Node.Get<MapKeyAnimation>().key;
            if (LevelSelectionUIManager.Current.giftBoxAnimation.Node.Get<Animator>().IsPlaying) yield return "gift";
            // A key lying on the won level's button has not set off; more than 1 unit away from it
            // counts as flying.
            if (key.Active && Vector2.Distance(key.WorldPosition, won.Node.WorldPosition) > 1) yield return "key";
            if (next.Node.FindAll<Animator>().Any(fx => fx.State == "LevelButtonAnimation" && fx.IsPlaying)) yield return "new level";
        }
    }

    [Fact]
    public void A_due_lesson_begins_once_the_loading_view_has_gone()
    {
        // The lesson is what this test is about, so the start is not a quiet one.
        using var game = Driver.OnMap("1-1-2", quiet: false);
        game.Until(() => Tutorial.IsRunning, "the map's lesson");
        SceneLoader.Instance.LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.GamePlay);
        var loading = CommonUIManger.Instance.mainLoadingView.Node;
        var early = false;
        // The first lesson was running when the load was asked for, so the game runs on before the
        // first check. The flag sticks once set, and the wait ends at a lesson under the loading
        // view or when that view has gone.
        game.Frames().Until(() => (early |= loading.Active && Tutorial.IsRunning) || !loading.Active, "the loading view to go");
        Assert.False(early);
        game.Until(() => Tutorial.IsRunning, "the lesson again");
    }

    [Fact]
    public void Coming_back_to_upgrade_opens_the_upgrade_screen_and_then_the_level()
    {
        using var game = Driver.OnMap("1-1-3");
        Return(game, new(true, true, false)).Until("UpgradeViews");
        // The two must come in turn: the level popup waits until the back key has closed the
        // upgrade screen.
        Assert.False(game.Shows("LevelPopUpView"));
        game.PressBack().Until("LevelPopUpView");
    }

    /// <summary>
    /// Looks in the first restaurant of world 1 only. A level without a button gives null despite
    /// the mark, and fails at its first use.
    /// </summary>
    static LevelButton Button(int level) => Map.GetLevelButton(new(1, 1, level))!;

    /// <summary>
    /// Loads the map as if a shift had just ended, without playing one, and returns when the scene
    /// is up.
    /// </summary>
    static Driver Return(Driver game, LevelSelectionSceneData from)
    {
        SceneLoader.Instance.LoadLevelSelectionScene(from, SceneType.GamePlay);
        return game.UntilScene(SceneType.LevelSelection);
    }

    [Fact]
    public void The_harbour_gulls_beat_their_wings_between_glides()
    {
        using var game = Driver.OnMap("1-1-4");
        var gull = game.Get<MapScenery>().Node.FindAll<SpriteAnimation>()[0].Node.Get<SpriteRenderer>();
        var (shown, glide, longestGlide) = (new HashSet<string>(), 0, 0);
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames(1);
            var id = gull.Sprite!.Id;
            shown.Add(id);
            // Counts frames in a row with the gliding picture; any other picture sets the count
            // back to 0.
            glide = id == "W1/gull" ? glide + 1 : 0;
            longestGlide = Math.Max(longestGlide, glide);
        }
        // A set has no order to rely on, so the names are sorted; by ordinal rules the capital W
        // comes before the small t.
        Assert.Equal(["W1/gull", "title/gull-down", "title/gull-up"], shown.Order(StringComparer.Ordinal));
        // A gull that never flapped would reach 180, and one that never rested would stay close to
        // 0.
        Assert.InRange(longestGlide, 30, 120);
    }
}
