/*
 * Damages what the game has stored and checks that it still starts and plays. Five runs of random
 * play are watched to gather one sample for each kind of preference key, together with the whole
 * set of preferences and the clock at that moment. Two tests then restore a sample with a single
 * bad value, once per value, and play from there, gathering the failures into one report. The
 * others ruin the files themselves between two launches, or place the player beyond the content on
 * the device. The samples are lazy and static, so the long random play happens once for both tests
 * that use them.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LadleLane.Tests;

/// <summary>Whatever is in the player's folder, the game starts and can be played.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Shared by the runs that gather samples and those that replay them, so both see the same
    /// content; a run that needs a seed or a clock takes a changed copy.
    /// </summary>
    static readonly RunOptions Installed = new RunOptions().WithSetting("allPackagesInstalled", true);

    /// <summary>Every kind of key that random play stores, with all the preferences and the time as of its last change.</summary>
    static readonly Lazy<Dictionary<string, Sample>> Samples = new(Gather);

    [Fact]
    public void No_key_stops_the_game_by_holding_the_wrong_type_garbage_or_an_extreme()
    {
        // Guards against a hollow pass: if random play stored little, few cases would follow and
        // the test would prove nothing.
        Assert.True(Samples.Value.Count > 25, string.Join(' ', Samples.Value.Keys));
        // The order of the string arms matters: a string of digits is taken as a count of ticks
        // and tried with the largest tick count, then a quoted time starting with 20 is tried with
        // the first and last dates, and other strings get only general damage. The number 7 is
        // there as the wrong type for a string, as "garbage" is for a number.
        AssertPlayable(
            from sample in Samples.Value.Values
            from bad in sample.Value switch
            {
                int => new object[] { "garbage", int.MaxValue, int.MinValue },
                float => ["garbage", float.MaxValue, float.MinValue],
                string stamp when long.TryParse(stamp, out _) => [7, "garbage", "0", $"{DateTime.MaxValue.Ticks}"],
                string time when time.StartsWith("\"20") => [7, "garbage", "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59Z\""],
                _ => [7, "garbage", ""],
            }
            select (sample, bad, $"{sample.Key} = {bad}"));
    }

    /// <summary>
    /// Strings that begin with a brace or bracket are parsed, and one member of each kind is
    /// damaged at a time: numbers become the largest and smallest int, anything else becomes null.
    /// Kinds ignore digits, so $.worldsData[0].world and $.worldsData[1].world count as one, and
    /// the first that Members yields is the one used.
    /// </summary>
    [Fact]
    public void No_value_inside_a_stored_record_stops_the_game_by_being_extreme_or_null() => AssertPlayable(
        from sample in Samples.Value.Values
        where sample.Key != PrefsKey.LastGoodPlayerData && sample.Value is string and ['{' or '[', ..]
        let record = JsonNode.Parse((string)sample.Value)!
        from member in Members(record).DistinctBy(member => KindOf(member.GetPath())).ToList()
        from bad in member.GetValueKind() == System.Text.Json.JsonValueKind.Number ? new int?[] { int.MaxValue, int.MinValue } : [null]
        select (sample, (object)With(record, member.GetPath(), bad), $"{sample.Key} {member.GetPath()} = {bad}"));

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("random")]
    public void A_ruined_file_gives_way_to_its_copy_and_with_both_ruined_the_game_starts_afresh(string ruin)
    {
        using var game = Driver.AtTitle("1-2-3");
        string[] files = ["preferences.json"];
        // Ruin runs whenever the game stops, so the damage falls after the old run's last write
        // and before the new run reads. It looks at the variable files each time, which is why the
        // assignment further down widens the damage to the copy as well.
        game.Stopped += Ruin;
        Assert.Equal("1-2-3", LevelAfterRelaunch());
        files = ["preferences.json", "preferences.last-good.json"];
        Assert.Equal("1-1-1", LevelAfterRelaunch());

        string LevelAfterRelaunch()
        {
            // The notice must appear before play goes on, so a recovery that says nothing fails
            // here too.
            game.Relaunch().Until("NoticeView").FindShift();
            return $"{DataManager.Instance.playerData.level}";
        }

        void Ruin()
        {
            foreach (var file in files.Select(name => Path.Combine(game.DataDir, name)))
            {
                var bytes = File.ReadAllBytes(file);
                // The fixed seed gives the same bytes in each run, and the length stays as it was.
                // For a file of 100 bytes, cut short leaves the first 50 and empty leaves none.
                if (ruin == "random") new Random(1).NextBytes(bytes);
                File.WriteAllBytes(file, bytes[..(ruin switch { "empty" => 0, "cut short" => bytes.Length / 2, _ => bytes.Length })]);
            }
        }
    }

    [Theory]
    [InlineData("2-2-3", false)]
    [InlineData("1-3-7", false)]
    [InlineData("1-1-16", true)]
    [InlineData("2-3-1", true)]
    [InlineData("5-1-4", true)]
    [InlineData("5-1-4", false)]
    public void A_save_ahead_of_the_content_on_the_device_gives_a_playable_map_and_keeps_its_place(string position, bool isInstalled)
    {
        Assert.True(Level.TryParse(position, out var ahead));
        using var game = Driver.AtTitle("1-1-1", save =>
        {
            // Fills in the progress for the levels before the target, as a player who really got
            // there would have it. The pointer gets its own copy of the level, not the same
            // object.
            foreach (var level in DataManager.Instance.worldData.AllLevels().Where(level => level.IsBefore(ahead)))
                save.SetSublevel(level, 4);
            (save.level, save.levelPlayerPointer) = (ahead, new(ahead));
        }, new RunOptions().WithSetting("allPackagesInstalled", isInstalled));

        Play(game);
        // The shift just played may have moved the player on, so the place may be later than the
        // stored one but not earlier.
        Assert.False(DataManager.Instance.playerData.level.IsBefore(ahead));
    }

    /// <summary>Plays a shift to its end, leaves and returns, and opens all that the map's buttons open.</summary>
    static void Play(Driver game)
    {
        _ = new Invariants(game);
        game.FindShift().Autoplay().Wait(3).FindMap().Background().Foreground();
        // The list is fixed before the first tap, because taps change what is on the map. A button
        // may therefore be gone or covered when its turn comes, so both are checked again just
        // before the tap.
        foreach (var button in game.Get<LevelSelectionView>().Node.FindAll<Button>().Where(button => Sight.Shows(button.Node)).ToList())
        {
            if (!button.IsDestroyed && Sight.PointOn(button.Node) is { } point) game.Tap(point).Wait(1).FindMap();
        }
    }

    /// <summary>
    /// Launches a fresh game for each damage, with the clock set to the sample's moment so that
    /// stored times keep their distance from now. A PlaytestException is noted, cut to four lines,
    /// and the next damage follows; any other exception ends the test at once.
    /// </summary>
    static void AssertPlayable(IEnumerable<(Sample Sample, object Bad, string Name)> damages)
    {
        StringBuilder failures = new();
        foreach (var (sample, bad, name) in damages)
        {
            try
            {
                using var game = Driver.Launch(Installed with { Now = sample.Time, Prepare = () => sample.RestoreWith(bad) });
                Play(game);
            }
            catch (PlaytestException problem) { failures.AppendLine($"{name}: {string.Join(' ', problem.Message.Split('\n').Take(4))}"); }
        }
        Assert.True(failures.Length == 0, failures.ToString());
    }

    static Dictionary<string, Sample> Gather()
    {
        Dictionary<string, Sample> samples = [];
        foreach (var seed in new[] { 4, 1, 2, 3, 5 })
        {
            using var game = Driver.Launch(Installed with { Seed = seed });
            Dictionary<string, object> seen = [];
            game.FrameEnded += () =>
            {
                // Compares the preferences with those of twenty frames ago and files each key that
                // is new or changed. The copy is not altered afterwards, so samples can share it.
                // A later change overwrites an earlier one of the same kind, also across seeds, so
                // the order of the seeds decides which sample remains.
                if (game.FrameCount % 20 != 0) return;
                var before = seen;
                seen = new(Preferences.All);
                foreach (var (key, value) in seen.Where(entry => !entry.Value.Equals(before.GetValueOrDefault(entry.Key))))
                    samples[KindOf(key)] = new(key, seen, DeviceClock.Now);
            };
            Monkey.Play(game, minutes: 15);
        }
        return samples;
    }

    /// <summary>Keys and paths that differ only in a number, a lesson or an upgrade are read by the same code.</summary>
    static string KindOf(string name) => Regex.Replace(name, @"(?<=^(tutorial-|Unfx|GW)).*|\d+", "#");

    /// <summary>
    /// Lists a node's descendants, each ahead of its own members and the last sibling first:
    /// {"a":1,"b":{"c":2}} gives b, c, a. Members that are already null are dropped, and the node
    /// itself is not listed.
    /// </summary>
    static IEnumerable<JsonNode> Members(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
        .OfType<JsonNode>().Reverse().SelectMany(member => Members(member).Prepend(member));

    /// <summary>
    /// Works on a clone, found again by its path, so one parsed record can serve many damages.
    /// </summary>
    static string With(JsonNode record, string path, int? value)
    {
        var copy = record.DeepClone();
        Members(copy).First(member => member.GetPath() == path).ReplaceWith(value);
        return copy.ToJsonString();
    }

    /// <summary>One stored key, with all that the preferences held at the moment it was seen, and that moment.</summary>
    sealed record Sample(string Key, Dictionary<string, object> All, DateTime Time)
    {
        public object Value => All[Key];

        public void RestoreWith(object bad)
        {
            // The dictionary itself stays untouched, so the same sample can be restored with the
            // next bad value.
            foreach (var (key, value) in All) Preferences.Set(key, key == Key ? bad : value);
        }
    }
}
