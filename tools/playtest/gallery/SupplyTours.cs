/*
 * Shows what the player sees when lives, coins or lollipop storage are full, short or locked. The
 * tours set the amounts in the save before the map opens or through the energy manager during
 * play, then tap the same buttons again to reach a different view. Going back after a popup clears
 * the way for the next tap.
 */
namespace LadleLane.Playtest;

/// <summary>Lives, upgrades and lollipops.</summary>
static class SupplyTours
{
    [Tour]
    static void Lives(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options);
        gallery.Shoot(game.Tap("OnEnergyBarClick"), nameof(MaxLivesView)).PressBack().Wait(1);
        // Spending 3 lives makes the same energy bar lead to the restore popup instead of the
        // full-lives view.
        EnergyManager.Instance.UseEnergy(3);
        EnergyManager.Instance.Initialize();
        gallery.Shoot(game.Tap("OnEnergyBarClick"), nameof(EnergyRestorePopUp)).PressBack().Wait(1);
        EnergyManager.Instance.StartInfifniteLife(125, 0);
        gallery.Shoot(game.Tap("OnEnergyBarClick"), nameof(MaxLivesView), "infinite");
    }

    [Tour]
    static void Upgrades(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options, arrange: save =>
        {
            // These amounts choose the popups below: plate at 2 is fully upgraded, pan at 1 can
            // still rise, and 35 coins do not cover that step.
            save.Coin = 35;
            save.SetUpgradeLevel(save.level, "plate", 2);
            save.SetUpgradeLevel(save.level, "pan", 1);
        });
        game.Get<UpgradeViews>().ShowView(new(1, 1, 1), null);
        gallery.Shoot(game.Wait(2), nameof(UpgradeViews));
        gallery.Shoot(game.Tap("UpgradeView/OnLocked"), nameof(UpgradeItemLockedView)).PressBack().Wait(1);
        gallery.Shoot(game.Tap("Upgrade-plate/OnFullyUpgrade"), nameof(FullyUpgradePopUpView)).PressBack().Wait(1);
        gallery.Shoot(game.Tap("Upgrade-pan/OnUpgrade"), nameof(UpgradePopUpView));
        // The upgrade popup opens even without enough coins; the shortage shows on confirming.
        gallery.Shoot(game.Tap("UpgradePopUpView/OnUpgrade").Wait(1), nameof(NotEnoughCoinsView));
    }

    [Tour]
    static void LockedLollipops(Gallery gallery)
    {
        // At 1-1-2 the lollipop button still has its lock; the next tour starts at 1-1-9, where it
        // opens.
        using var game = Driver.OnMap("1-1-2", options: gallery.Options);
        gallery.Shoot(game.Tap("LolipopButton/LockClick"), nameof(LolipopButton), "locked");
    }

    [Tour]
    static void Lollipops(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-9", options: gallery.Options, arrange: save =>
        {
            save.Gem = 500;
            // The 3 lollipops held here matter later, when collecting more runs into the storage
            // limit.
            save.SetBoosterQuantity(BoosterType.Lollipop, 3);
        });
        gallery.Shoot(game, nameof(LolipopButton));
        gallery.Shoot(game.Tap("OnUILolipopClick"), nameof(LolipopPopup));
        gallery.Shoot(game.Tap("LolipopCollectPopup/OnCollectClick"), nameof(LolipopNowStoreaPopup));
        // The clock moves while the game is in the background, so the wait is met on return. A
        // step of 3000 leaves the popup counting; after the further 9000 the lollipops can be
        // collected.
        game.Tap("LolipopNowStoreaPopup/OnCollectClick").Wait(2).Background().Clock(3000).Foreground();
        gallery.Shoot(game, nameof(LolipopCollectPopup), "counting").Background().Clock(9000).Foreground();
        gallery.Shoot(game.Tap("LolipopCollectPopup/OnCollectClick"), nameof(NotEnoughStoragePanel));
        gallery.Shoot(game.Tap("NotEnoughStoragePanel/OnYesClick").Wait(1).Tap("UpGradeStorageClick").Wait(1), nameof(LolipopUpgradePanel));
        while (game.Shows("UpGradeStorageClick")) game.Tap("UpGradeStorageClick");
        // Shot once the upgrade button has gone, so the panel is at its last storage level.
        gallery.Shoot(game, nameof(LolipopUpgradePanel), "last");
    }
}
