/*
 * Checks the services in their local forms: opening links, the device id, player settings, the
 * analytics log and crash reports. The tests that need files keep them under DataDir, and the
 * outcome is judged by what is left there, by events, and by the notices and faults raised.
 */
namespace LadleLane.Tests;

/// <summary>The local forms of the outside services.</summary>
public sealed class LocalServicesTests : EngineFixture
{
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("mailto:chef@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens)
    {
        var opened = false;
        Services.Device.LinkOpened += _ => opened = true;
        Services.Device.OpenLink(link);
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void The_device_id_lasts_as_long_as_its_folder()
    {
        // A new LocalDevice is made on each call, so an equal id can only have come from the
        // folder.
        string IdIn(string name) => new LocalDevice(Path.Combine(DataDir, name, "id"), headless: true).UniqueId;
        Assert.Equal(IdIn("one"), IdIn("one"));
        Assert.NotEqual(IdIn("one"), IdIn("other"));
    }

    [Theory]
    [InlineData("{ \"remoteConfig\": \"mine.json\" }", "mine.json")]
    [InlineData("{ \"remoteConfig\": ", "")]
    [InlineData("[]", "")]
    public void The_players_settings_override_key_by_key_unless_they_are_broken(string text, string expected)
    {
        File.WriteAllText(Path.Combine(DataDir, "settings.json"), text);
        Settings.Load(DataDir);
        Assert.Equal(expected, Settings.Text("remoteConfig"));
        Assert.True(Settings.Number("networkTimeoutSeconds") > 0);
        // Broken text, or a list where an object is wanted, leaves the defaults standing and
        // raises a notice.
        Assert.Equal(expected == "", Notices.TryTake(out _));
    }

    [Fact]
    public void An_analytics_file_stays_bounded_and_keeps_the_newest_events()
    {
        var file = Path.Combine(DataDir, "log", "events.jsonl");
        using (JsonLines lines = new(file, maxBytes: 500))
        {
            for (var i = 0; i < 100; i++) lines.Append(new() { ["number"] = i });
        }
        // The hundred lines come to more than 1000 bytes, so old ones must go; the lower bound
        // shows that making room does not empty the log.
        Assert.InRange(new DirectoryInfo(Path.Combine(DataDir, "log")).GetFiles().Sum(each => each.Length), 500, 1000);
        Assert.EndsWith("\"number\":99}", File.ReadLines(file).Last());
    }

    [Fact]
    public void A_repeated_fault_is_one_crash_report_and_old_reports_make_room()
    {
        var crashes = Directory.CreateDirectory(Path.Combine(DataDir, "crashes"));
        for (var i = 0; i < 30; i++) File.WriteAllText(Path.Combine(crashes.FullName, $"19990101-{i:00}.txt"), "");
        FirebaseCrashlytics reports = new();
        reports.Init();
        reports.WriteCustomLog("in the pantry");
        // Guard catches the exception, so the loop runs on and three faults are recorded, but the
        // folder must gain one report only.
        for (var i = 0; i < 3; i++) Faults.Guard(reports.ThrowUncaughtException);
        Assert.Equal(3, TakeFaults().Count);

        Assert.Equal(LocalCrashReports.MaxFiles, crashes.GetFiles().Length);
        var report = File.ReadAllText(Assert.Single(crashes.GetFiles("*uncaught*")).FullName);
        Assert.All([Services.Device.UniqueId, "created from UI", "in the pantry"], piece => Assert.Contains(piece, report));
    }
}
