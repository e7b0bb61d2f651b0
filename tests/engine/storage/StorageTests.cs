/*
 * Checks how preferences, saved files, the log and the settings behave on a real folder, through
 * restarts, damage and failed writes. Each test starts an app on a folder seeded by With, works
 * through Prefs, SavedFile, DataFolder or Settings, and then reads the raw files back with OnDisk.
 * Those services are reached statically, so they answer for the app that is running.
 */
namespace Pellivane.Engine.Tests;

public class StorageTests
{
    sealed class Levels
    {
        public int[] stars = [];
    }

    /// <summary>
    /// Seeds the files through the setup, so they are in place when the app first reads its folder.
    /// A name given twice throws, as the names become dictionary keys.
    /// </summary>
    static TestApp With(params (string Name, string Text)[] files) =>
        TestApp.Bare(setup: new() { Files = files.ToDictionary(file => file.Name, file => file.Text) });

    /// <summary>
    /// Gives null for a file that does not exist, which lets a test assert absence as well as
    /// content.
    /// </summary>
    static string? OnDisk(TestApp app, string name) =>
        Path.Combine(app.Folder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Polls for up to 20 seconds, because a write may land some time after the call that caused
    /// it. The condition runs many times, so it must bear repeating.
    /// </summary>
    static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));

    [Fact]
    public void Preferences_and_the_device_id_survive_a_restart()
    {
        using var app = With();
        Prefs.SetInt("gold", 12);
        Prefs.SetFloat("time", float.PositiveInfinity);
        // One key is set first as a number and then as text. The later kind replaces the earlier,
        // so after the restart GetInt("name", -1) falls back to -1.
        Prefs.SetInt("name", 1);
        Prefs.SetString("name", "Åsa \"A\"");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        var id = DataFolder.DeviceId;

        app.Restart();

        Assert.Equal((12, float.PositiveInfinity), (Prefs.GetInt("gold"), Prefs.GetFloat("time")));
        Assert.Equal("Åsa \"A\"", Prefs.GetString("name"));
        Assert.Equal(-1, Prefs.GetInt("name", -1));
        Assert.False(Prefs.Has("gone"));
        Assert.Equal(id, DataFolder.DeviceId);
    }

    [Fact]
    public void A_change_reaches_the_disk_unasked_and_an_unchanged_value_does_not()
    {
        using var app = With();
        Prefs.SetInt("GoldAmount", 5);
        app.Seconds(0.6f);
        Eventually(() => OnDisk(app, "prefs.json") == """{"int":{"GoldAmount":5},"float":{},"string":{}}""");

        // Setting 5 over 5 is no change. A second write would have left the first text in
        // prefs.json.bak, so a missing backup after the pause proves that nothing was written.
        Prefs.SetInt("GoldAmount", 5);
        app.App.SetPaused(true);
        Assert.Null(OnDisk(app, "prefs.json.bak"));

        app.App.SetPaused(false);
        Prefs.SetInt("GoldAmount", 6);
        // Pausing saves at once, so no waiting is needed here: 6 is in the file and the 5 it
        // replaced is in the backup.
        app.App.SetPaused(true);
        Assert.Contains(":6", OnDisk(app, "prefs.json"));
        Assert.Contains(":5", OnDisk(app, "prefs.json.bak"));
    }

    /// <summary>
    /// The cases run from an empty or cut-off text, through JSON of the wrong kind, to values of
    /// the wrong type, null sections and an object with none of the known sections. Valid JSON
    /// alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"int":{"gold":9""")]
    [InlineData("""{"int":{"gold":"9"}}""")]
    [InlineData("""{"int":null}""")]
    [InlineData("""{"string":{"name":null}}""")]
    [InlineData("""{"gold":9}""")]
    public void Damaged_preferences_are_set_aside_and_the_backup_takes_over(string damaged)
    {
        using var app = With(("prefs.json", damaged), ("prefs.json.bak", """{"int":{"gold":7}}"""));
        Assert.Equal(7, Prefs.GetInt("gold"));
        Assert.Equal(damaged, OnDisk(app, "prefs.json.corrupt"));

        // The damaged file has been moved away by now, so the second start must still find 7
        // without it.
        app.Restart();
        Assert.Equal(7, Prefs.GetInt("gold"));
    }

    [Fact]
    public void A_file_of_the_wrong_shape_with_no_sound_backup_reads_as_nothing_until_it_is_written()
    {
        // The main file parses but holds one star where the check below wants two, and its backup
        // is cut short, so neither can be used.
        using var app = With(("deep/levels.txt", """{"stars":[1]}"""), ("deep/levels.txt.bak", "{"));
        var file = new SavedFile("deep/levels.txt");
        Assert.Null(file.ReadJson<Levels>(levels => levels.stars.Length == 2));
        Assert.NotNull(OnDisk(app, "deep/levels.txt.corrupt"));

        file.WriteJson(new Levels { stars = [3, 2] });
        Assert.Equal([3, 2], file.ReadJson<Levels>()!.stars);
    }

    [Fact]
    public void A_failed_write_holds_back_the_price_tells_the_player_once_and_is_tried_again()
    {
        using var app = With();
        // A folder sitting on the temporary file's name makes the write of goods.txt fail until it
        // is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(app.Folder, "goods.txt.tmp"));
        new SavedFile("goods.txt").Write("tank");
        Prefs.SetInt("gold", 0);
        // The gold was set after the goods, so it must wait for them: otherwise the price could be
        // saved without the purchase. Two failed flushes still give one notice and one log line.
        DataFolder.Flush();
        DataFolder.Flush();

        Assert.Null(OnDisk(app, "prefs.json"));
        Assert.True(Notices.TryTake(out _));
        Assert.False(Notices.TryTake(out _));
        Assert.Single(app.LogLines, line => line.Contains("goods.txt"));

        obstacle.Delete();
        // Every poll also moves the app on by a second, which gives the retry its turn. Once the
        // gold is on disk, the goods must be there too.
        Eventually(() => OnDisk(app.Seconds(1), "prefs.json") is not null);
        Assert.Equal("tank", OnDisk(app, "goods.txt"));
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused_in_one_line()
    {
        // "a file" is an ordinary file, so no folder can be made beneath it. The other refusal
        // needs the app to be still running on its own folder.
        using var app = With(("a file", ""));
        Assert.StartsWith("Another copy", Refusal(app.Folder));
        Assert.Contains("cannot be written", Refusal(Path.Combine(app.Folder, "a file", "data")));

        static string Refusal(string folder) =>
            Assert.Throws<DataFolderException>(() => new App(new() { DataFolder = folder })).Message;
    }

    [Fact]
    public void The_log_file_stays_bounded_and_keeps_the_newest_lines()
    {
        using var app = With();
        for (var i = 0; i < 40; i++)
        {
            // Forty lines of 100,000 letters come to about 4 MB, well over the 1 MiB allowed for
            // all the log files together, so old lines have to go.
            Log.Info($"{new string('x', 100_000)} line {i}");
            DataFolder.Flush();
        }
        Assert.EndsWith("line 39\n", OnDisk(app, "log.txt"));
        Assert.InRange(new DirectoryInfo(app.Folder).GetFiles("log*").Sum(file => file.Length), 1, 1024 * 1024);
    }

    [Fact]
    public void A_bad_setting_is_named_but_not_quoted_and_the_good_ones_hold()
    {
        using var app = With(("settings.json", """
            { "analyticsHost": "http://127.0.0.1:9000", "userDataHost": "example.test", "storeUrl": "file:///secret",
              "storeVersion": "1.2", "consentRequired": "yes", "ads": { "banner": false, "rewarded": 0 }, "geoURL": "x",
              "adAppKey": ["secret"], "attributionTokens": { "win": "abc123" } }
            """));

        Assert.Equal((9000, "example.test"), (Settings.AnalyticsHost!.Port, Settings.UserDataHost!.Host));
        Assert.Equal((null, new Version(1, 2), false), (Settings.StoreUrl, Settings.StoreVersion, Settings.ConsentRequired));
        Assert.Equal(new AdSettings(Banner: false), Settings.Ads);
        Assert.Equal("abc123", Settings.AttributionTokens["win"]);
        // Takes the first quoted piece of each problem, which is the setting's name. The order is
        // part of the check: the unknown geoURL comes last, though the file has it before
        // adAppKey.
        Assert.Equal(
            ["storeUrl", "consentRequired", "adAppKey", "ads.rewarded", "geoURL"],
            Settings.Problems.Select(line => line.Split('"')[1]));
        // Both the bad address and the bad key contain "secret", so a log line that quoted either
        // value would fail here.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("{ \"ads\": ")]
    [InlineData("[]")]
    public void A_broken_settings_file_is_reported_and_left_for_its_author(string text)
    {
        using var app = With(("settings.json", text));
        Assert.StartsWith("settings.json", Assert.Single(Settings.Problems));
        Assert.Equal(text, OnDisk(app, "settings.json"));
    }
}
