/*
 * Runs the built program as a separate process on a virtual X display and judges it from outside,
 * by its exit code, printed lines, log and data folder. A test may write files into the folder
 * first; Started then waits for the first picture, and xdotool or a signal steers the game.
 * AssertQuietEnd and AssertOneLine wait for the process to end, so saved files are read only after
 * them.
 */
using System.Text.Json.Nodes;

namespace Pellivane.Desktop.Tests;

/// <summary>The real program, in a real window.</summary>
public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    const string Savings = """{"int": {"GoldAmount": 1234}, "float": {}, "string": {}}""";

    /// <summary>
    /// xUnit builds the class anew for each test case, so each case has a folder to itself, while
    /// the display is shared.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    int StoredGold => (int)JsonNode.Parse(Read("prefs.json"))!["int"]!["GoldAmount"]!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1100)]
    public void A_click_shorter_than_a_frame_presses_a_button(int width, int height)
    {
        // The harness lays out the hub at the same window size, which tells where the real button
        // is and what name the log will give it.
        var (name, place) = LastButtonOfTheHub(new(width, height));
        using var game = Started("--size", $"{width}x{height}");

        // Press and release go out in one xdotool call, so both can fall between two frames.
        display.Do($"mousemove --window {game.Window} {place.X:0} {place.Y:0} mousedown 1 mouseup 1");

        // Without this wait the signal could end the game before the click is handled.
        game.AwaitLog($"Clicked \"{name}\"");
        AssertQuietEnd(game.Signal("TERM"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void With_no_audio_device_it_runs_and_every_way_out_is_quiet_and_keeps_progress(string way)
    {
        Write("prefs.json", Savings);
        using var game = Started();
        Assert.Contains("WIDTH=1280\nHEIGHT=720", display.Do($"getwindowgeometry --shell {game.Window}"));

        if (way == "close") CloseButton.Click(display, game.Window);
        else game.Signal(way);

        AssertQuietEnd(game);
        // The missing device may be told only in the log, since AssertQuietEnd has just found the
        // console empty.
        Assert.Contains("runs silent", Read("log.txt"));
        Assert.Equal(1234, StoredGold);
    }

    [Fact]
    public void With_no_display_it_says_so()
    {
        // Started would wait for a first picture that never comes, so the process is made
        // directly.
        using var game = new RunningGame(null, folder);
        AssertOneLine(game, 1, "no display");
    }

    [Theory]
    [InlineData("--fullscreen", 2, "Unknown option '--fullscreen'")]
    [InlineData("--size 12x", 2, "--size takes WxH")]
    [InlineData("--size", 2, "--size needs a value")]
    [InlineData("--version", 0, "Pellivane 1.")]
    public void The_command_line_is_answered_without_a_window(string options, int code, string answer)
    {
        // There is no display here, so the options must be answered before the program tries to
        // open a window.
        using var game = new RunningGame(null, folder, options.Split(' '));
        AssertOneLine(game, code, answer);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // Permissions would not stop a test that runs as root; a file in the way stops everyone.
        Write("file", "");
        using var game = new RunningGame(display, Path.Combine(folder, "file", "data"));
        AssertOneLine(game, 1, "file/data cannot be written");
    }

    [Fact]
    public void A_second_copy_gives_way_to_the_first()
    {
        using var first = Started();
        using var second = new RunningGame(display, folder);
        AssertOneLine(second, 1, "already running");
        AssertQuietEnd(first.Signal("TERM"));
    }

    [Theory]
    [InlineData("""{"int": {"GoldAm""")]
    [InlineData("""{"int": [1, 2, 3]}""")]
    public void Broken_preferences_are_set_aside_and_their_backup_takes_over(string broken)
    {
        // One text is cut short, the other is sound JSON of the wrong shape. The 1234 can come
        // only from the backup.
        Write("prefs.json", broken);
        Write("prefs.json.bak", Savings);
        using var game = Started();

        AssertQuietEnd(game.Signal("TERM"));
        Assert.Equal(broken, Read("prefs.json.corrupt"));
        Assert.Equal(1234, StoredGold);
    }

    [Theory]
    [InlineData("""{"consentRequired": "perhaps"}""", "consentRequired")]
    [InlineData("""{"ads": """, "settings.json")]
    public void A_bad_setting_is_named_and_the_game_still_runs(string settings, string named)
    {
        Write("settings.json", settings);
        using var game = Started();

        AssertOneLine(game.Signal("TERM"), 0, named);
        // Unlike broken preferences, a bad settings file is left as it was.
        Assert.Equal(settings, Read("settings.json"));
    }

    static (string Name, Vector2 Place) LastButtonOfTheHub(Vector2 windowSize)
    {
        using var app = TestApp.Start(new TestSetup { WindowSize = windowSize }).Seconds(1);
        var button = app.Buttons.Last(button => button.Caption == "PLAY");
        return (button.Name, Screen.ToWindow(button.Point));
    }

    static void AssertQuietEnd(RunningGame game)
    {
        // The lines are checked before the code, so that a failure shows what the program printed.
        var (code, lines) = game.End();
        Assert.Empty(lines);
        Assert.Equal(0, code);
    }

    static void AssertOneLine(RunningGame game, int expectedCode, string text)
    {
        var (code, lines) = game.End();
        Assert.Contains(text, Assert.Single(lines));
        Assert.Equal(expectedCode, code);
    }

    RunningGame Started(params string[] options) => new RunningGame(display, folder, options).AwaitLog("First picture");

    string Read(string name) => File.ReadAllText(Path.Combine(folder, name));

    void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name), text);
}
