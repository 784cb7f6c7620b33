/*
 * Checks that preferences survive relaunches, failed writes, damaged files and a second running
 * copy. Each test has a temporary folder of its own, deleted by Dispose, which holds a main file
 * and a last-good copy. Some tests use PreferenceFile directly and pass a callback that runs at
 * the write stages, to stall or break a write there; others start a whole Engine through Launch,
 * which resets static state first so that a relaunch begins afresh.
 */
using System.Threading;

namespace LadleLane.Tests;

/// <summary>Storing the preferences, whatever the disk does.</summary>
public sealed class PreferencesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ladle-lane-").FullName;

    string Main => Path.Combine(folder, "preferences.json");

    string Copy => Path.Combine(folder, "preferences.last-good.json");

    /// <summary>
    /// A write passes through the WriteStage values twice, once for the main file and once for the
    /// copy, hence twice as many steps, tried with and without an earlier state.
    /// </summary>
    public static IEnumerable<object[]> Failures =>
        from first in new[] { true, false }
        from step in Enumerable.Range(0, 2 * Enum.GetValues<WriteStage>().Length)
        select new object[] { first, step };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_a_relaunch()
    {
        using (var engine = Launch())
        {
            Preferences.SetInt("int", 2);
            Preferences.SetFloat("whole", 2);
            Preferences.SetFloat("huge", 1e20f);
            Preferences.SetFloat("not a number", float.NaN);
            Preferences.SetString("!\"\\", "{\"a\":\"مرحبا\"}\n");
            Preferences.SetInt("gone", 1);
            // The frame between setting and deleting makes the deletion a change of its own, not
            // one that cancels out within a single frame.
            engine.Frame();
            Preferences.DeleteKey("gone");
            engine.Frame();
        }
        using var again = Launch();
        Assert.Equal((2, 2f, 1e20f), (Preferences.GetInt("int"), Preferences.GetFloat("whole"), Preferences.GetFloat("huge")));
        Assert.Equal("{\"a\":\"مرحبا\"}\n", Preferences.GetString("!\"\\"));
        Assert.False(Preferences.HasKey("gone"));
        Assert.False(Notices.TryTake(out _));
    }

    [Fact]
    public void A_frame_reaches_the_disk_whole_and_does_not_wait_for_it()
    {
        Driver.ResetStatics();
        using SemaphoreSlim disk = new(0);
        // The callback holds the write back until permits are released, at most 10 seconds a
        // stage. A Commit that waited for the disk would therefore return with the file already
        // there and fail the next check.
        using var store = Preferences.Open(new(folder, _ => disk.Wait(TimeSpan.FromSeconds(10))));
        Preferences.SetInt("coins", 1);
        Preferences.SetInt("gems", 1);
        Preferences.Commit();
        Assert.False(File.Exists(Main));

        // This change comes after Commit, so it must not slip into the write under way; the file
        // read back still has 1 for both keys.
        Preferences.SetInt("coins", 2);
        disk.Release(100);
        // The copy is written after the main file, so once it exists the main file is in place.
        Eventually(() => File.Exists(Copy));
        Assert.Equal(State(1), new PreferenceFile(folder).Read().Values);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_at_any_stage_leaves_the_whole_old_or_the_whole_new_state(bool first, int step)
    {
        if (!first) new PreferenceFile(folder).Write(State(1));
        var steps = 0;
        PreferenceFile failing = new(folder, _ =>
        {
            if (steps++ == step) throw new IOException("No space left on device");
        });
        Assert.Throws<IOException>(() => failing.Write(State(2)));

        var (values, origin) = new PreferenceFile(folder).Read();
        // The callback runs before its stage, so failing at Rename itself leaves the old state,
        // while a failure at a later step finds the main file already replaced. With no earlier
        // write, the old state is empty.
        Assert.Equal(step > (int)WriteStage.Rename ? State(2) : first ? [] : State(1), values);
        Assert.Equal(PreferenceOrigin.Intact, origin);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"coins\": 9, \"ge", true)]
    [InlineData("null", true)]
    [InlineData("{\"coins\": [9]}", true)]
    [InlineData("\0\0\0\0", false)]
    public void A_damaged_file_is_set_aside_and_the_player_is_told_once(string damaged, bool hasCopy)
    {
        if (hasCopy) new PreferenceFile(folder).Write(State(7));
        File.WriteAllText(Main, damaged);
        // This name is already taken, so the damaged file must be set aside under another one and
        // not overwrite it.
        File.WriteAllText(Path.Combine(folder, "preferences.damaged-1.json"), "an earlier mishap");
        // The second launch must find the same value but have nothing left to tell.
        foreach (var told in new[] { true, false })
        {
            using var engine = Launch();
            Assert.Equal(hasCopy ? 7 : 0, Preferences.GetInt("coins"));
            Assert.Equal(told, Notices.TryTake(out _));
        }
        Assert.Equal(["an earlier mishap", damaged], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void On_a_disk_that_takes_nothing_the_player_is_told_once_and_the_write_is_tried_again()
    {
        // A folder with the name of the file that a write creates first makes writes fail until it
        // is deleted.
        var obstacle = Directory.CreateDirectory(Main + ".new");
        using var game = Driver.Launch(new() { DataDir = folder, Prepare = () => Preferences.SetInt("coins", 5) });
        Eventually(() => game.Frames().Shows(nameof(NoticeView)));
        Assert.Contains("cannot be saved", game.TextOf(nameof(NoticeView)));
        // Writes still fail at this point, yet the notice must not come back once it is dismissed.
        Assert.False(game.Tap("NoticeView/OnOkClick").Wait(10).Shows(nameof(NoticeView)));

        obstacle.Delete();
        Eventually(() =>
        {
            game.Frames();
            return File.Exists(Main);
        });
        Assert.Equal(5, new PreferenceFile(folder).Read().Values["coins"]);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        // Engine.Options are those of the running engine, so the second one asks for the same
        // folder.
        using (Launch()) Assert.Throws<AlreadyRunningException>(() => new Engine(Engine.Options));
        Launch().Dispose();
    }

    /// <summary>
    /// Both keys hold the same number, so a mix of old and new would show as two different numbers.
    /// </summary>
    static Dictionary<string, object> State(int number) => new() { ["coins"] = number, ["gems"] = number };

    static void Eventually(Func<bool> holds) => Assert.True(SpinWait.SpinUntil(holds, TimeSpan.FromSeconds(30)));

    Engine Launch()
    {
        Driver.ResetStatics();
        return new(new() { DataDir = folder, Headless = true });
    }
}
