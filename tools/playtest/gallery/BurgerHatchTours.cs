namespace LadleLane.Playtest;

static class BurgerHatchTours
{
    [Tour]
    static void AsItComes(Gallery gallery)
    {
        using var game = Driver.InShift("1-1-2", options: gallery.Options);
        game.Until(() => Camera.Current.RaycasterEnabled).Wait(0.3f);
        gallery.ShootNow(game, "Restaurant-W1R1-unlock");
        gallery.ShootNow(game.Wait(3).Tap("BunTub").Tap("PattyTub").Wait(2), "Restaurant-W1R1-first");
    }

    [Tour]
    static void InFullSwing(Gallery gallery)
    {
        using var game = Driver.InShift("1-1-14", FullyUpgrade, gallery.Options);
        game.Until(() => Camera.Current.RaycasterEnabled);
        foreach (var station in (string[])["PattyTub", "PattyTub", "PattyTub", "BunTub", "BunTub", "BunTub"]) game.Tap(station);
        game.Wait(2);
        foreach (var station in (string[])["Pan2", "Pan3", "CheeseTub", "LettuceTub", "TomatoTub", "TomatoTub"]) game.Tap(station);
        game.Wait(3).Tap("PattyTub").Wait(4).Tap("PattyTub").Tap("Cups");
        gallery.ShootNow(game.Wait(1.5f), "Restaurant-W1R1-last");
    }

    static void FullyUpgrade(PlayerData save)
    {
        foreach (var item in Content.Load<UpgradesData>(UpgradesData.FileOf(save.level)).upgradeDatas)
            save.SetUpgradeLevel(save.level, item.upgradeId, item.GetUpgradeCount() - 1);
    }
}
