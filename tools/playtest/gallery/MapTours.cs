/*
 * Plays through the map's screens in a running game and takes pictures of them for the gallery.
 * Each tour opens its own game at a chosen level through Driver.OnMap and disposes it on return.
 * Within a tour the order of steps matters, since each tap acts on the screen that the step before
 * it left.
 */
namespace LadleLane.Playtest;

/// <summary>The map's first group, the level popup in each of its forms, and a new restaurant's gate.</summary>
static class MapTours
{
    [Tour]
    static void FirstGroup(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", save => save.SetSublevel(new(1, 1, 3), 3), gallery.Options);
        gallery.ShootNow(game, nameof(WorldMap));
        // Going back and waiting clears this popup, so that the next tap finds the map again.
        gallery.Shoot(game.Tap("Level-1-1-4"), nameof(LevelPopUpView), "first").PressBack().Wait(1);
        gallery.Shoot(game.Tap("Gate-1-1-5"), nameof(NotEnoughKeysView)).PressBack().Wait(1);
        gallery.Shoot(game.Tap("Level-1-1-2"), nameof(NoJobAvailableView)).PressBack().Wait(1);
        gallery.Shoot(game.Tap("OnWorldSwitchClick").Tap("WorldTile-2/OnWorldClick"), nameof(WorldSelectionView));
    }

    [Tour]
    static void LevelPopup(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-13-2", save => save.SetBoosterQuantity(BoosterType.InstantCook, 0), gallery.Options);
        var level = WorldMap.Current.GetLevelButton(new(1, 1, 13))!.levelDetail;
        // Changed before the first tap, so the popup opens on a hard level with a time constraint
        // of 90.
        var shift = level.GetLevelData();
        (shift.constraint, shift.constraintValue, shift.specialConstraint) = (LevelConstraint.Time, 90, LevelSpecialConstraint.NoBurn);
        (shift.isHardLevel, shift.gemReward, level.keyAt) = (true, 2, 2);
        // No back press follows, because the next picture is of this same popup.
        gallery.Shoot(game.Tap("Level-1-1-13").Tap("BurnProof/OnBoosterClick"), nameof(LevelPopUpView));
        gallery.Shoot(game.Tap("OnGoalClick").Tap("Waiter/OnLockClick"), nameof(LevelPopUpView), "tips").PressBack().Wait(1);
        gallery.Shoot(game.Tap(WorldMap.Current.levelsGroups[1].levelButtonExtraShift!), nameof(LevelPopUpView), "extra-shift");
    }

    [Tour]
    static void NewRestaurant(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-15-4", options: gallery.Options);
        gallery.ShootNow(game, $"{nameof(WorldMap)}-gate");
        gallery.ShootNow(game.Tap("Gate-1-1-15").Wait(2.2f), nameof(GiftBoxAnimation));
        gallery.Shoot(game, nameof(NewRestautantWelcomeView));
    }

    [Tour]
    static void SecondWorld(Gallery gallery)
    {
        using var game = Driver.OnMap("1-4-15-4", options: gallery.Options);
        gallery.ShootNow(game, $"{nameof(WorldMap)}-world-gate");
        // The welcome view must be up before back is pressed, or there is nothing to dismiss.
        game.Tap("Gate-1-4-15").Until(nameof(NewRestautantWelcomeView)).PressBack().Wait(3);
        gallery.ShootNow(game, $"{nameof(WorldMap)}-W2");
        MapScroller.Current.AutoScroll(WorldMap.Current.GetLastGroupEndButtonOfCurrentMap().Node.WorldPosition);
        // Frames run after the scroll call, so the picture shows its result.
        gallery.ShootNow(game.Frames(), $"{nameof(WorldMap)}-end");
    }
}
