/*
 * Checks what each kind of message contains and when it is made: ads, levels, resources,
 * retention, sessions, funnels and actions. Tests log through ZERUda.Log, build a message directly
 * or move the app between foreground and background, then read the JSON the server received.
 * Several restart the app on the same data, because message numbers, the highest level and the
 * first day carry over between runs.
 */
using System.Text.Json.Nodes;

namespace Quiven.Tests;

public sealed class MessageTests : IDisposable
{
    readonly Publisher publisher = new();

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void An_ad_is_counted_at_once_and_reported_with_a_number_that_goes_on_across_runs()
    {
        using var app = publisher.Start();
        ZERUda.Log.AdsLog(7, AdType.Reward, "");
        Assert.Equal((1, 0, 7), (PlayerParams.RewardAdCount, PlayerParams.InterstitialAdCount, PlayerParams.MaxPassedLevel));
        app.Await(() => app.Logged("AdLog has been sent successfully") == 1);
        Assert.Equal(1, app.Logged("""ZerUda => AdsLog ["Reward",""]"""));
        // An empty place is complained of in the log, yet the message still goes out.
        Assert.Equal(1, app.Logged("the string length of adWhere of AdLog has empty input"));

        app.Restart();
        ZERUda.Log.AdsLog(3, AdType.Interstitial, "Menu");
        app.Await(() => publisher.Messages("/ads-log").Count == 2);
        var ads = publisher.Messages("/ads-log");
        ads[0].Holds("""{"apiId":0,"type":"Reward","adWhere":"","level":7,"adRev":0,"adNetwork":null}""");
        // The second ad was logged at level 3 but reports 7, the highest level passed, and its
        // number follows on from the run before.
        ads[1].Holds("""{"apiId":1,"type":"Interstitial","adWhere":"Menu","level":7}""");
    }

    [Fact]
    public void Bad_values_and_a_second_pass_are_logged_and_sent_all_the_same()
    {
        using var app = publisher.Start();
        ZERUda.Log.LevelLog(1, TimeSpan.FromSeconds(59.9), -2, new string('x', 25), LevelStatus.Fail);
        foreach (var status in new[] { LevelStatus.Pass, LevelStatus.Pass, LevelStatus.Fail, LevelStatus.Pass })
            SdkApp.LogLevel(3, status);
        app.Await(() => publisher.Messages("/level-log").Count == 5);

        // Duration is cut to whole seconds, 59.9 to 59, and the 25 letters to 20, while the
        // negative wave goes out unchanged.
        publisher.Messages("/level-log")[0]
            .Holds($$"""{"duration":59,"wave":-2,"difficulty":"{{new string('x', 20)}}","status":"Fail"}""");
        Assert.Equal(1, app.Logged("the value of field wave of LevelLog must be non-negative, input value '-2'"));
        Assert.Equal(1, app.Logged("has the length of 25, substring-ing it down"));
        // The second and the last pass follow an earlier one, which makes two; the failure between
        // them is not counted.
        Assert.Equal(2, app.Logged("Already passed the level before"));
        Assert.Equal(3, PlayerParams.MaxPassedLevel);
    }

    [Fact]
    public void Like_resources_are_summed_into_one_message()
    {
        using var app = publisher.Start();
        // A null item and an empty one count as the same, so 10 and 5 make 15. The opposite flow
        // keeps its own sum of 4.
        ZERUda.Log.ResourceLog(1, FlowType.Source, "drop", null!, "gold", 10);
        ZERUda.Log.ResourceLog(1, FlowType.Source, "drop", "", "gold", 5);
        ZERUda.Log.ResourceLog(1, FlowType.Sink, "drop", "", "gold", 4);
        app.Await(() => publisher.Messages("/resource-log").Count == 2);

        // Sorted by amount, so the test does not depend on which sum is sent first.
        var sums = publisher.Messages("/resource-log").OrderBy(sum => (int)sum["amount"]!).ToList();
        sums[0].Holds("""{"amount":4,"flowType":"Sink"}""");
        sums[1].Holds("""{"amount":15,"flowType":"Source","itemType":"drop","itemId":"","currency":"gold"}""");
    }

    [Fact]
    public void Retention_is_reported_on_the_first_start_of_each_calendar_day()
    {
        using var app = publisher.Start();
        app.Await(() => app.Logged("RetentionLog has been sent") == 1);
        app.Restart(TimeSpan.FromHours(14)).Started();
        // The first start is at 09:00, so 14 hours later is 23:00 on the same day, and 2 more make
        // 01:00 on the next. A new date is enough, though only 16 hours have passed.
        app.Restart(TimeSpan.FromHours(2)).Await(() => app.Logged("RetentionLog has been sent") == 1);

        var days = publisher.Messages("/retention-log");
        Assert.Equal(2, days.Count);
        days[0].Holds("""{"day":0,"localDate":"2030-03-14"}""");
        // Here localDate still gives the first day, while day has moved on to 1.
        days[1].Holds("""{"day":1,"retentionDay":1,"localDate":"2030-03-14","apiId":1}""");
    }

    [Fact]
    public void Each_stretch_in_the_foreground_is_reported_once_and_the_last_before_the_quit_ends()
    {
        using var app = publisher.Start();
        // Set from the session's own start, so the stretch is exactly 90 seconds however long the
        // launch took.
        app.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(PlayTimeCounter.SessionStartTime + 90));
        app.App.SetFocused(false);
        // Losing focus and pausing together make one stop, and the hour that follows in the
        // background belongs to no stretch.
        app.App.SetPaused(true);
        app.Await(() => app.Logged("SessionLog has been sent") == 1).Clock.Advance(TimeSpan.FromHours(1));
        app.App.SetPaused(false);
        app.App.SetFocused(true);
        Assert.Equal((1, 1), (app.Logged("On Game Stop"), app.Logged("On Game Continue")));

        app.Clock.Advance(TimeSpan.FromSeconds(20));
        app.App.Quit();
        // Nothing is awaited after the quit, so the last report must have been sent before it
        // returned.
        var sessions = publisher.Messages("/session-log");
        Assert.Equal(2, sessions.Count);
        sessions[0].Holds("""{"sessionTime":90,"sessionId":1,"gameMode":"USER_TOTAL_TIME"}""");
        sessions[1].Holds("""{"sessionTime":20,"sessionId":1}""");
        app.Restart();
        // Both stretches carried session number 1; only a new run moves it on.
        Assert.Equal(2, PlayerParams.SessionId);
    }

    [Fact]
    public void A_funnel_complains_of_steps_out_of_order_or_taken_twice_and_keeps_its_first_day()
    {
        using var app = Publisher.Launch().Started();
        Step(0);
        app.Clock.Advance(TimeSpan.FromDays(2));
        // Two days later the funnel still reports the day of its first step.
        Step(1).Holds("""{"funnelName":"intro","priority":1,"funnelDay":"2030-03-14"}""");
        Assert.Equal(0, app.Logged("invalid logic"));
        Step(1);
        // Step 2 is skipped, which brings the complaint about order; the repeated step 1 brought
        // the other.
        Step(3);
        Assert.Equal(1, app.Logged("This device already joined the funnel intro of the priority 1"));
        Assert.Equal(1, app.Logged("Funnel intro not created in order in this device instance"));

        // Creating the message is enough to run the funnel's checks, so nothing has to be sent.
        static JsonNode Step(int priority) => JsonNode.Parse(new DwhFunnelLog("intro", "step", priority, 0).Wrap().Data)!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Actions_are_sent_only_when_the_pull_allows_them(bool allowed)
    {
        publisher.Config.Respond = _ => Publisher.Reply(("fCoreAnalyticActionLogEnable", allowed));
        var pulled = false;
        using var app = Publisher.Launch(publisher.Setup);
        // Subscribed before start-up ends so that the pull is not missed. The action must wait for
        // it, because the permission arrives with it.
        QuivenConfig.OnUpdateFromNet += (_, _) => pulled = true;
        app.Started().Await(() => pulled);

        MessageSender.Instance.Enqueue(new DwhActionLog("Shop", 0));
        app.Await(() => app.Logged(allowed ? "ActionLog has been sent" : "Action log not enabled") == 1).App.Quit();
        // Each action names the one before it as its origin, and the quit adds a closing one, so a
        // single logged action gives two messages.
        Assert.Equal(allowed ? ["GameStart>Shop", "Shop>GameStop"] : [],
            publisher.Messages("/action-log").Select(action => $"{action["aFrom"]}>{action["aTo"]}"));
    }
}
