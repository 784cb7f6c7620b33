namespace LadleLane.Playtest;

// The world around the monkey: the save it starts from, the services that work or fail, and what the publisher announces.
partial class Monkey
{
    int version = 1;

    /// <summary>One purchase ends the interstitials, and with gems to burn nobody runs out of anything.</summary>
    bool NeverPays => game.Options.Seed % 3 == 0;

    /// <summary>Every fourth seed is a new install.</summary>
    void SetUp()
    {
        if (game.Options.Seed % 4 != 0) BeAVeteran();
        if (dice.Next(6) == 0) Step($"setting advertsNeedConsent true");
        if (dice.Next(2) == 0) AnnounceOffer();
        if (dice.Next(5) == 0) AnnounceUpdate(version + 1, forced: false);
        if (game.Options.Seed % 5 == 1) HurryMysteryBox();
        ChangeServices();
        RelaunchWithFreshRemoteValues();
    }

    void BeAVeteran()
    {
        var levels = DataManager.Instance.worldData.AllLevels().ToList();
        // Half of them stand just before a gate.
        var index = dice.Next(levels.Count);
        if (dice.Next(2) == 0) index = Math.Min(index / 5 * 5 + 4, levels.Count - 1);
        Step($"setting allPackagesInstalled true");
        Step($"relaunch");
        Step($"veteran {levels[index]}-{dice.Next(1, LevelDetail.ShiftCount + 1)}");
        if (dice.Next(4) > 0) Step($"upgrades all");
        if (dice.Next(2) == 0) Step($"setting allPackagesInstalled false");
        Step($"wallet {OneOf(0, 300, 5000, 200_000)} {OneOf(0, 7, 60, 3000)}");
        if (dice.Next(2) == 0) Step($"quiet");
    }

    void ChangeServices()
    {
        Step($"setting adverts \"{OneOf("working", "working", "working", "no-fill", "fail-to-show")}\"");
        Step($"setting store \"{(NeverPays || dice.Next(4) == 0 ? OneOf("unavailable", "declining") : "working")}\"");
    }

    void AnnounceOffer()
    {
        var offer = new RemoteOfferData { offerId = $"offer{dice.Next(3)}", isActive = true, isMultipurchase = dice.Next(2) == 0 };
        offer.RunFor(OneOf(1, 30, 365));
        Step($"remote config_christmas_offer {RecordJson.Write(offer)}");
    }

    /// <summary>The monkey finishes too few shifts to meet a box at its usual pace.</summary>
    void HurryMysteryBox()
    {
        MystryBoxConfigDefinition ranges = new() { coinRangeLowerBound = 5, coinRangeUpperBound = 99, levelCompletionThresholdUpper = 2 };
        Step($"remote {MystryBoxMain.REMOTE_CONF_ID} {RecordJson.Write(ranges)}");
    }

    void AnnounceUpdate(int newest, bool forced)
    {
        var update = new GameUpdateInfo { targetVersion = $"{newest}.0.0", isForceUpdate = forced ? 1 : 0 };
        Step($"remote test_config_GameUpdateData_string {RecordJson.Write(update)}");
    }

    void InstallUpdate() => Step($"setting appVersion \"{++version}.0.0\"");

    void Relaunch()
    {
        if (dice.Next(3) == 0) ChangeServices();
        if (dice.Next(8) == 0) AnnounceOffer();
        if (dice.Next(12) == 0) InstallUpdate();
        if (dice.Next(2) == 0) Step($"finish-tasks");
        Step($"relaunch");
    }

    void RelaunchWithFreshRemoteValues()
    {
        Step($"relaunch");
        game.Wait(1);
        Step($"relaunch");
    }

    /// <summary>No shift need be in reach while the network is down, so it comes back before the monkey looks for one.</summary>
    void Outage()
    {
        Step($"setting connectivityUrl \"http://127.0.0.1:1/\"");
        Step($"setting packageSource \"nowhere\"");
        if (dice.Next(2) == 0) Step($"spoil-kitchens");
        Step($"relaunch");
        Fool(Between(30, 90));
        Step($"setting connectivityUrl \"\"");
        Step($"setting packageSource \"\"");
        Step($"relaunch");
    }

    /// <summary>The one dead end that is meant: the way out is to install the update.</summary>
    void ForcedUpdate()
    {
        AnnounceUpdate(version + 1, forced: true);
        RelaunchWithFreshRemoteValues();
        Fool(12);
        InstallUpdate();
        Step($"relaunch");
    }
}
