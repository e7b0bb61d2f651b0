/*
 * Checks that messages reach the analytics service once it works, and survive on disk when it does
 * not. Tests set the service's answer, log through the SDK, and wait on its log lines or the
 * requests received. SavedTypes then shows which messages a stop left for the next run. Most
 * waiting runs on the test clock, and only the length of a quit is measured in real time.
 */
using System.Diagnostics;

namespace Quiven.Tests;

public sealed class DeliveryTests : IDisposable
{
    readonly Publisher publisher = new();

    public void Dispose() => publisher.Dispose();

    [Theory]
    [InlineData("down", true)]
    [InlineData("silent", true)]
    [InlineData("500", true)]
    [InlineData("huge", true)]
    [InlineData("not JSON", false)]
    public void A_bad_server_holds_up_neither_frames_nor_the_quit(string trouble, bool kept)
    {
        using var bad = new Publisher();
        // "down" also gets the HTML reply, but its server is disposed before launch and never
        // gives it. "huge" is 50 << 20, or 52,428,800 characters.
        var reply = trouble switch
        {
            "silent" => ServerReply.Never,
            "500" => new("oops", 500),
            "huge" => new(new('x', 50 << 20)),
            _ => "<html>",
        };
        bad.Analytics.Respond = bad.Config.Respond = _ => reply;
        if (trouble == "down") bad.Dispose();

        using var app = Publisher.Launch(bad.Setup);
        SdkApp.LogLevel(4);
        if (trouble == "silent")
        {
            // With no answer coming, only moving the clock on ends the wait for the configuration.
            app.Await(() => bad.Config.Requests.Count == 1).Clock.Advance(TimeSpan.FromSeconds(100));
            app.Started().Await(() => bad.Analytics.Requests.Count == 1).Frames(60);
        }
        else app.Await(() => app.Logged(kept ? "slowing the message send" : "LevelLog has been sent failed with") > 0);
        Assert.Equal(ExecState.Failed, QuivenConfig.UpdateFromNet);

        var quitting = Stopwatch.StartNew();
        app.App.Quit();
        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, 2);
        Assert.Equal(kept, app.SavedTypes().Contains("DwhLevelLog"));
        if (!kept) return;

        // The working server's settings replace the bad ones, so the next run delivers what was
        // saved.
        File.WriteAllText(Path.Combine(app.Folder, "settings.json"), publisher.Setup.Files["settings.json"]);
        app.Restart().Await(() => publisher.Analytics.Requests.Count == 2).App.Quit();
        Assert.Single(publisher.Messages("/level-log")).Holds("""{"level":4}""");
        Assert.Empty(app.SavedTypes());
    }

    [Fact]
    public void Three_failures_end_a_flush_and_slow_the_next_ones_and_only_the_newest_messages_wait()
    {
        publisher.Analytics.Respond = _ => new("", 503);
        using var app = publisher.Start();
        app.Await(() => app.Logged("slowing the message send duration") == 1);
        var slowedAt = app.Clock.GetUtcNow();
        Assert.Equal(3, publisher.Analytics.Requests.Count);

        publisher.Analytics.Respond = _ => "SS";
        for (var level = 1; level <= 150; level++) SdkApp.LogLevel(level);
        app.Await(() => app.Logged("DwhLevelLog message created") == 150).Await(() => publisher.Analytics.Requests.Count > 3);
        // The fourth request must come at least 29 seconds after the slowdown, on the test clock.
        Assert.True(app.Clock.GetUtcNow() - slowedAt > TimeSpan.FromSeconds(29));
        app.Await(() => app.Logged("has been sent successfully") == 101);
        // Of 150 levels the newest 101 remain, 50 to 150; the older ones were pushed out while
        // sending was slowed.
        Assert.Equal(Enumerable.Range(50, 101), publisher.Messages("/level-log").Select(message => (int)message["level"]!));
    }

    [Fact]
    public void A_stop_saves_what_was_logged_behind_a_pause_panel_and_the_resource_sums()
    {
        using var app = publisher.Start();
        app.Await(() => app.Logged("RetentionLog has been sent") == 1);
        // With the game's clock stopped the SDK's scheduler does not run, so only the stop can
        // turn the resource sums into a message and save it.
        Time.Scale = 0;
        SdkApp.LogLevel(2);
        ZERUda.Log.ResourceLog(2, FlowType.Sink, "shop", "hat", "gold", 50);
        app.Seconds(10).App.SetPaused(true);
        Assert.Equal(["DwhLevelLog", "DwhResourceLog"], app.SavedTypes());

        app.App.SetPaused(false);
        Time.Scale = 1;
        app.Await(() => app.Logged("ResourceLog has been sent") == 1).App.Quit();
        // The saved copy must not be sent in addition to the one still in memory.
        Assert.Single(publisher.Messages("/level-log"));
        Assert.Empty(app.SavedTypes());
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(200, false)]
    [InlineData(500, true)]
    [InlineData(500, false)]
    public void The_envelope_on_the_wire_is_saved_at_a_stop_and_yet_never_doubled(int status, bool continuesFirst)
    {
        // Holding back the answer keeps the message on the wire while the app is paused, so it is
        // both sent and saved.
        var answer = new TaskCompletionSource();
        publisher.Analytics.Respond = _ => new("SS", status) { After = answer.Task };
        using var app = publisher.Start();
        app.Await(() => publisher.Messages("/retention-log").Count == 1).App.SetPaused(true);
        Assert.Equal(["DwhRetentionLog"], app.SavedTypes());

        if (continuesFirst) app.App.SetPaused(false);
        answer.SetResult();
        app.Await(() => app.Logged(status == 200 ? "RetentionLog has been sent" : "Exception: InternalServerErrorSS") > 0);
        app.App.Quit();
        // A success removes the saved copy; a failure leaves exactly one, whether the app
        // continued before or after the answer.
        Assert.Equal(status == 200 ? [] : ["DwhRetentionLog"], app.SavedTypes());
    }

    [Fact]
    public void What_is_logged_after_the_focus_is_lost_or_before_start_up_ends_survives_the_quit()
    {
        // There is no wait for start-up here, so the first level is logged before it ends.
        using var app = Publisher.Launch();
        SdkApp.LogLevel(1);
        app.App.SetFocused(false);
        SdkApp.LogLevel(2);
        app.App.Quit();
        Assert.Equal(["DwhLevelLog", "DwhLevelLog"], app.SavedTypes());
        // Losing focus and then quitting is one stop, not two.
        Assert.Equal(1, app.Logged("On Game Stop"));
    }

    [Fact]
    public void With_no_host_set_saved_messages_wait_and_no_connection_is_opened()
    {
        // The refusal leaves the retention message saved, so the next run has something to hold
        // back.
        publisher.Analytics.Respond = _ => new("", 500);
        using var app = publisher.Start();
        app.App.Quit();
        var before = publisher.Analytics.Requests.Count + publisher.Config.Requests.Count;
        File.Delete(Path.Combine(app.Folder, "settings.json"));

        app.Restart().Started().Seconds(60).App.Quit();
        Assert.Equal(before, publisher.Analytics.Requests.Count + publisher.Config.Requests.Count);
        Assert.Equal(["DwhRetentionLog"], app.SavedTypes());
    }
}
