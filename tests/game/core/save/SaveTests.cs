/*
 * Tests the player's record by writing preferences, starting a DataManager on them and looking at
 * what it loads, reports and writes back. Launch plays the part of a restart: it replaces the
 * manager while the preferences stay. The record is always reached through the current instance,
 * so after a launch the tests see the newly loaded one, and a change survives only if it was saved
 * before.
 */
namespace LadleLane.Tests;

/// <summary>The player's record: defaults, setters, damage and corrections.</summary>
public sealed class SaveTests : EngineFixture
{
    /// <summary>
    /// Some pieces open with a space because a raw string cannot begin with a quote directly after
    /// its delimiter. The test strips the spaces before comparing.
    /// </summary>
    const string DefaultDocument =
        """{"level":{"world":1,"restaurant":1,"level":1},"levelPlayerPointer":{"world":1,"restaurant":1,"level":1},"worldsData":[],""" +
        """ "boostersData":[{"type":0,"quantity":0},{"type":1,"quantity":3},{"type":2,"quantity":3},{"type":3,"quantity":3},""" +
        """{"type":4,"quantity":3},{"type":5,"quantity":3},{"type":6,"quantity":3}],"stats":{"secondChanceUseCount":0,""" +
        """ "addMoreTimeUseCount":0,"addMoreCustomerUseCount":0,"totalVideoAdWatched":0,"totalInterstiAdWatched":0,"iapPurchased":[],""" +
        """ "consumableItemCount":0},"Coin":250,"Gem":50,"Key":0,"LollipopUpgradeIndex":0}""";

    static PlayerData Save => DataManager.Instance.playerData;

    [Fact]
    public void A_new_install_writes_the_default_document_at_its_first_save()
    {
        var data = Launch();
        // Loading alone must not write the record; the key appears only with the save.
        Assert.False(Preferences.HasKey("PDATA"));
        data.SavePlayerData();
        Assert.Equal(DefaultDocument.Replace(" ", ""), Preferences.GetString("PDATA"));
    }

    [Fact]
    public void Setters_fill_the_records_between_and_it_all_reads_back()
    {
        Launch();
        // Reading a place that has no record gives the defaults, 1 and 0, and must not create one:
        // the list is still empty.
        Assert.Equal((1, 0, 0), (Save.GetSublevel(new(2, 2, 2)), Save.GetUpgradeLevel(new(2, 2, 2), "pan"), Save.worldsData.Count));
        // Setting level 2 of restaurant 2 in world 2 also creates what lies before it: world 1,
        // restaurant 1 and level 1 with sublevel 1. Upgrades belong to the restaurant, so naming
        // level 9 below adds no level records.
        Save.SetSublevel(new(2, 2, 2), 3);
        Save.SetUpgradeLevel(new(2, 2, 9), "pan", 2);
        DataManager.Instance.SavePlayerData();

        Launch();
        Assert.Equal(
            """[{"world":1,"restaurantsData":[]},{"world":2,"restaurantsData":[{"restaurant":1,"upgradesData":[],"levelsData":[]},""" +
            """{"restaurant":2,"upgradesData":[{"id":"pan","lvl":2}],"levelsData":[{"l":1,"sl":1},{"l":2,"sl":3}]}]}]""",
            Utility.SerializeObject(Save.worldsData));
    }

    [Theory]
    [InlineData("{\"level\":{\"wor")]
    [InlineData("null")]
    [InlineData("{\"level\":null}")]
    [InlineData("{\"levelPlayerPointer\":{\"world\":1}}")]
    [InlineData("{\"worldsData\":[null]}")]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void A_damaged_save_is_kept_and_gives_way_to_the_last_good_one_or_the_defaults(object damaged)
    {
        Preferences.Set("PDATA", damaged);
        // The launch stands first in the tuple so that the coins are read from the new manager.
        // Nothing good has been saved yet, so the defaults apply.
        Assert.Equal((SaveRecovery.Defaults, 250), (Launch().Recovery, Save.Coin));

        Save.Coin = 999;
        DataManager.Instance.SavePlayerData();
        // The save just made also left a good copy, so the same damage now costs nothing and the
        // 999 coins return.
        Preferences.Set("PDATA", damaged);
        Assert.Equal((SaveRecovery.LastGoodSave, 999), (Launch().Recovery, Save.Coin));
        // A third launch finds nothing to recover, and the damaged value is still kept with its
        // type, be it text, int or float.
        Assert.Equal((SaveRecovery.None, damaged), (Launch().Recovery, Preferences.All[PrefsKey.DamagedPlayerData]));
    }

    /// <summary>
    /// The rows cover no save, a good one, a negative balance that is raised to 0 while the absent
    /// gems default to 50, and a null level that makes the whole record give way to the last good
    /// one, so that its single coin is not used.
    /// </summary>
    [Theory]
    [InlineData(null, null, 250, 50)]
    [InlineData("""{"Coin":7,"Gem":9,"LollipopUpgradeIndex":2}""", null, 7, 9)]
    [InlineData("""{"Coin":-5}""", null, 0, 50)]
    [InlineData("""{"level":null,"Coin":1}""", """{"Coin":8,"Gem":3}""", 8, 3)]
    public void Each_balance_is_told_once_per_load_on_the_games_thread(string? stored, string? lastGood, int coins, int gems)
    {
        if (stored is not null) Preferences.SetString("PDATA", stored);
        if (lastGood is not null) Preferences.SetString(PrefsKey.LastGoodPlayerData, lastGood);
        // One list for the three events checks their order and number together. The handlers are
        // added before the launch because the events come during loading.
        List<(string Balance, int Value, int Thread)> told = [];
        EventManager.onCoinChange += coin => told.Add(("coins", coin, Environment.CurrentManagedThreadId));
        EventManager.onGemChange += gem => told.Add(("gems", gem, Environment.CurrentManagedThreadId));
        LolipopManager.onLolipopStorageChange += () => told.Add(("storage", 0, Environment.CurrentManagedThreadId));

        // The copy that the load reads ahead on a worker has finished by the end of the frame.
        Launch();
        Frames();
        var game = Environment.CurrentManagedThreadId;
        Assert.Equal([("coins", coins, game), ("gems", gems, game), ("storage", 0, game)], told);
    }

    [Fact]
    public void Absent_keys_keep_their_defaults_and_a_short_booster_list_is_filled_with_zeros()
    {
        Preferences.SetString("PDATA", """{"Gem":7,"unknown":1,"boostersData":[{"type":0,"quantity":4}]}""");
        Assert.Equal((SaveRecovery.None, 250, 7), (Launch().Recovery, Save.Coin, Save.Gem));
        // The missing boosters get 0, not the 3 that a new install starts with.
        Assert.Equal([4, 0, 0, 0, 0, 0, 0], Save.boostersData.Select(booster => booster.quantity));
    }

    [Fact]
    public void Corrections_apply_in_a_chain_at_their_own_position_and_only_once()
    {
        var corrector = Launch().runTimeLevelDataCorrector;
        // From level 1, X does not apply because it starts at 9, A moves to 3, and B then moves
        // from 3 to 2. The ids of those applied are stored as "AB", so going back to level 1 below
        // sets off nothing.
        corrector.levelToChangeDatas = [Move("X", 9, 1), Move("A", 1, 3), Move("B", 3, 2)];
        corrector.CheckLevelData();
        Assert.Equal(("1-1-2", "AB"), (Launch().playerData.level.ToString(), Preferences.GetString("CHANGED_LEVELS")));

        Save.level = new(1, 1, 1);
        corrector.CheckLevelData();
        Assert.Equal("1-1-1", Save.level.ToString());

        static RunTimeLevelDataCorrector.LevelToChangeData Move(string id, int from, int to) => new()
        {
            idOfCorrection = id,
            correctionType = RunTimeLevelDataCorrector.CorrectionType.ChangeLevel,
            levelToCorrect = new(1, 1, from),
            targetLevel = new(1, 1, to),
        };
    }

    static DataManager Launch()
    {
        // The old manager goes first, so that only the new one is in the scene.
        Scenes.Root.DestroyChildren();
        return Scenes.Root.AddChild(new DataManager());
    }
}
