/*
 * Plays the game at random and checks that the outcome depends on nothing but the seed.
 * Monkey.Play drives a launched game, its transcript can be replayed through Script, and Stored
 * turns what the game left on disk into one string for comparison. Stored relaunches the game to
 * get that string, so whatever a test wants from the running game must be read before. Other tests
 * break an invariant on purpose to see it reported, or kill the process through KillVerb.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LadleLane.Tests;

/// <summary>Random play, its invariants and the kills.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    public void Random_play_breaks_nothing_and_its_script_repeats_it(int seed)
    {
        string script, played;
        using (var game = Driver.Launch(new() { Seed = seed }))
        {
            // The transcript is taken before Stored, as a tuple is evaluated from left to right
            // and Stored relaunches the game.
            if (Monkey.Play(game, minutes: 10).Failure is { } failure) Assert.Fail(failure);
            (script, played) = (string.Join('\n', game.Transcript()), Stored(game));
        }

        using var again = Driver.Launch(new() { Seed = seed });
        new Script(again, TextWriter.Null).Play(script);
        Assert.Equal(played, Stored(again));
    }

    [Fact]
    public void The_invariants_notice_what_they_are_there_for()
    {
        (Action Break, string Complaint)[] breaches =
        [
            (() => DataManager.Instance.playerData.Gem = -1, "below 0"),
            (() => DataManager.Instance.playerData.Coin++, "A relaunch changed the progress"),
            (() => MapScroller.Current.SetInterectable(false), "the map takes no input"),
            (() => GameTime.Scale = 0, "time stands still"),
            (() => CommonUIManger.Instance.popupsInOutFx.Add(CommonUIManger.Instance.noticeView), "not active"),
            (() => Tutorial.IsRunning = true, "A tutorial traps the player"),
        ];
        foreach (var (breakIt, complaint) in breaches)
        {
            // Each breach spoils the state of its game, so the next one starts from a new launch.
            using var game = Driver.OnMap("1-1-4");
            breakIt();
            // The coin breach is the one whose complaint has "relaunch" in it, so its script
            // relaunches; the other five wait and look for a shift.
            var script = complaint.Contains("relaunch") ? "watch\nrelaunch" : "watch\nwait 20\nfind-shift";
            Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(script)).Message);
        }
    }

    [Fact]
    public void All_that_is_stored_is_the_same_under_every_system_locale()
    {
        // Guards the test itself: where the runtime has no real culture data, "ar-SA" would write
        // -1.5 like the invariant culture and the comparison below would prove nothing.
        Assert.NotEqual("-1.5", (-1.5).ToString(new CultureInfo("ar-SA")));
        foreach (var seed in new[] { 1, 2, 8 })
        {
            var english = StoredUnder("en-US", seed);
            // With the English run that makes four plays for a seed, twelve in all.
            Assert.All(["de-DE", "tr-TR", "ar-SA"], locale => Assert.Equal(english, StoredUnder(locale, seed)));
        }
    }

    [Fact]
    public void A_process_killed_as_it_earns_buys_and_downloads_loses_and_doubles_nothing()
    {
        var kills = new KillVerb(new());
        kills.Run(times: 3, jobs: 1);
        Assert.Empty(kills.Problems);
    }

    static string StoredUnder(string locale, int seed)
    {
        // Both values are kept for the finally block, so that a play that throws does not leave
        // its locale to later tests.
        var (own, others) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        // CurrentCulture covers this thread, and the default covers threads that set no culture of
        // their own, such as workers.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = new(locale);
        try
        {
            using var game = Driver.Launch(new() { Seed = seed });
            Monkey.Play(game, minutes: 8);
            return Stored(game);
        }
        finally { (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (own, others); }
    }

    /// <summary>
    /// The preferences and both logs of events, without the device's random id and its country, which some events report.
    /// </summary>
    static string Stored(Driver game)
    {
        var text = "";
        // The files are read as the game stops, when the handler runs during the relaunch below.
        // Sorting by ordinal keeps the result free of the order in which the file system lists the
        // logs.
        game.Stopped += () => text = string.Concat(
            Directory.GetFiles(game.DataDir, "*.jsonl", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Prepend(Path.Combine(game.DataDir, "preferences.json")).Select(File.ReadAllText));
        // Read before the relaunch, while the device is still the one that the events were written
        // with.
        var (id, country) = (Services.Device.UniqueId, Services.Device.Country);
        game.Relaunch();
        // The id goes wherever it stands, but the country only after a colon or quote and before a
        // quote: with DE, "DE" becomes "", while "DESK" stays.
        return Regex.Replace(text, $"{id}|(?<=[:\"]){country}(?=\")", "");
    }
}
