/*
 * Starts the app with a prepared settings or leaderboard file and checks what its services make of
 * it: consent, store version, event log and scores. Results are read from the screen, from Prefs
 * or from events.jsonl, which the Read helper flushes to disk before opening. Restarts show what
 * has been remembered.
 */
using static Pellivane.Shell.Tests.Fixtures;

namespace Pellivane.Shell.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData("ACCEPT", true)]
    [InlineData("DECLINE", false)]
    public void The_consent_form_is_shown_once_and_the_ads_are_told_the_choice(string answer, bool given)
    {
        using var app = StartWith("""{ "consentRequired": true }""").Seconds(0.5f);
        Assert.False(app.Offers("PLAY"));
        // The restart is the proof of "once": PLAY is on offer only if the form does not come up
        // again. The wait gives the banner time to appear.
        app.Click(answer).Restart().Seconds(1.5f);
        Assert.True(app.Offers("PLAY"));

        // Only with consent does the banner note what it has shown.
        Assert.Equal(given, Prefs.Has("Ads.LastShown"));
    }

    [Theory]
    [InlineData("99.0", true)]
    [InlineData("1.0.0.0", false)]
    [InlineData("0.9", false)]
    public void Only_a_newer_version_in_the_store_bars_the_app(string offered, bool barred)
    {
        using var app = StartWith($$"""{ "storeVersion": "{{offered}}", "storeUrl": "https://store.example/app" }""");
        // Esc is pressed first, so a notice that the key could dismiss would fail the test.
        Assert.Equal(barred, !app.Seconds(0.5f).Hit(Key.Escape).Offers("PLAY"));
        if (!barred) return;

        Uri? opened = null;
        // Catches the page instead of opening a browser, and reports success because the assigned
        // value is not null.
        Links.Opener = page => (opened = page) is not null;
        // Going to the store does not lift the bar: PLAY stays out of reach after the click.
        Assert.False(app.Click("UPDATE").Offers("PLAY"));
        Assert.Equal(new("https://store.example/app"), opened);
    }

    [Fact]
    public void Events_are_written_by_name_and_never_by_token()
    {
        using var app = StartWith("""{ "attributionTokens": { "aj_level_achieved": "k3y9zq" } }""");
        var publisher = QuivenManager.instance!;
        publisher.LogLevel(3, TimeSpan.Zero, 0, KeyParam.GameBrastel, publisher.pass);
        // Only the passed level has a token in the settings; the failed one is logged by its name
        // all the same.
        publisher.LogLevel(4, TimeSpan.Zero, 0, KeyParam.GameBrastel, publisher.fail);
        EventAnalytics.instance!.LogEventParams(KeyEvent.Level_Complete, KeyParam.GameBrastel, "3Pass");

        Assert.Equal(["aj_level_achieved", "aj_level_fail"], app.Events("attribution").Names());
        Assert.Equal("3Pass", (string?)Assert.Single(app.Events("analytics"))["parameters"]!["GameBrastel"]);
        Assert.DoesNotContain("k3y9zq", app.Read("events.jsonl"));
    }

    [Fact]
    public void The_leaderboard_keeps_each_score_once_with_the_best_first()
    {
        // The null entry stands for a damaged file, which must neither stop the start nor show up
        // as a score.
        using var app = TestApp.Start(new TestSetup { Files = { ["leaderboard.json"] = """{ "HIGHSCORE": [null] }""" } });
        foreach (var score in new[] { 7001, 9001, 7001 }) Platform.Leaderboard.ReportScore(score, "HIGHSCORE");
        app.Restart();
        Platform.Leaderboard.ShowScreen("HIGHSCORE");
        // Reported while the screen is open, so the list has to take in the new score and place it
        // between the two it already shows.
        Platform.Leaderboard.ReportScore(8001, "HIGHSCORE");

        Assert.Equal(["9001", "8001", "7001"], app.Seconds(0.5f).Texts.Where(text => text.EndsWith("001")));
        Assert.True(app.Click("Close").Offers("PLAY"));
    }
}
