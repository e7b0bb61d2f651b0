using System.Text.Json.Nodes;

namespace Quiven.Tests;

/// <summary>The store on disk a second after each change, and what a kill at a chosen moment leaves for the next run.</summary>
public sealed class KillTests : IDisposable
{
    readonly Publisher publisher = new();
    readonly System.Collections.Concurrent.ConcurrentQueue<int> arrivals = new();

    public void Dispose() => publisher.Dispose();

    [Fact]
    public void Each_change_is_on_disk_within_a_second_in_the_same_form_with_the_one_before_kept()
    {
        using var app = Publisher.Launch().Started();
        var steps = new (Action Change, string Key, string Value, string[] Queued)[]
        {
            (() => SdkApp.LogLevel(4), DataKeys.MaxLevel, "4", ["DwhRetentionLog", "DwhLevelLog"]),
            (() => ZERUda.Log.AdsLog(6, AdType.Reward, "shop"), DataKeys.RewardAdCount, "1", ["DwhRetentionLog", "DwhLevelLog", "DwhAdLog"]),
            (() => ZERUda.Log.AdsLog(6, AdType.Interstitial, "menu"), "DwhAdLogapp_id", "1", ["DwhRetentionLog", "DwhLevelLog", "DwhAdLog", "DwhAdLog"]),
            (() => _ = PlayerParams.SessionId, DataKeys.SessionCount, "1", ["DwhRetentionLog", "DwhLevelLog", "DwhAdLog", "DwhAdLog"]),

            // A pause panel stops the game's clock, and with it the SDK's scheduler, but not the saves.
            (() =>
            {
                Time.Scale = 0;
                SdkApp.LogLevel(5, LevelStatus.Fail);
            }, "DwhLevelLogapp_id", "1", ["DwhRetentionLog", "DwhLevelLog", "DwhAdLog", "DwhAdLog", "DwhLevelLog"]),
        };
        var path = Path.Combine(app.Folder, Publisher.DataFile);
        foreach (var (change, key, value, queued) in steps)
        {
            change();
            app.Seconds(1);
            DataFolder.Flush();
            Assert.Equal(value, app.OnDisk(key)!.ToJsonString());
            Assert.Equal(queued, app.SavedTypes());
            // The version before is kept whole beside it; a save of its own in the same second may have come between.
            var backup = File.ReadAllText(path + ".bak");
            Assert.IsType<JsonObject>(JsonNode.Parse(backup));
            Assert.NotEqual(File.ReadAllText(path), backup);
        }
        Assert.Equal(0, app.Logged("Save Data finished"));
    }

    /// <summary>How the service treats the first two level reports, and when the kill comes.</summary>
    public enum Moment
    {
        /// <summary>The service refuses both, and the kill comes two seconds later.</summary>
        RefusedForTwoSeconds,

        /// <summary>The service takes the first, and the kill comes a second later, before the second is made.</summary>
        TakenASecondBefore,

        /// <summary>The service takes the first and holds its answer to the second, and the kill comes while it does.</summary>
        SecondOnTheWire,
    }

    [Theory]
    [InlineData(Moment.RefusedForTwoSeconds, 1, 1)]
    [InlineData(Moment.TakenASecondBefore, 1, 0)]
    [InlineData(Moment.SecondOnTheWire, 1, 2)]
    public void A_kill_loses_nothing_that_waited_repeats_nothing_taken_and_turns_no_counter_back(
        Moment moment, int firstArrivals, int secondArrivals)
    {
        var held = new TaskCompletionSource();
        var (killed, dying) = (false, false);
        publisher.Analytics.Respond = request =>
        {
            ServerReply reply = (moment, Level(request), killed) switch
            {
                _ when dying => new ServerReply("", 503),
                (_, _, true) => new ServerReply("SS"),
                (Moment.RefusedForTwoSeconds, _, _) => new ServerReply("", 503),
                (Moment.SecondOnTheWire, 2, _) => new ServerReply("SS") { After = held.Task },
                _ => new ServerReply("SS"),
            };
            if (reply.Status == 200) arrivals.Enqueue(Level(request));
            return reply;
        };
        using var app = publisher.Start();
        var session = PlayerParams.SessionId;
        SdkApp.LogLevel(1);
        if (moment != Moment.TakenASecondBefore) SdkApp.LogLevel(2);
        switch (moment)
        {
            case Moment.RefusedForTwoSeconds:
                app.Await(() => app.Logged("LevelLog message created") == 2).Seconds(2);
                break;
            case Moment.TakenASecondBefore:
                // The moment of the take is when the sender has settled the answer, which its own thread may do a little after it logs.
                app.Await(() => app.Logged("LevelLog has been sent successfully") == 1 && MessageSender.Instance.Idle).Seconds(1);
                break;
            case Moment.SecondOnTheWire:
                app.Await(() => Arrivals(2) == 1);
                break;
        }

        // A kill leaves the files as they are on disk at this moment, and what the writer has yet to write a second ago is there.
        if (moment != Moment.SecondOnTheWire) DataFolder.Flush();
        var left = OnDiskNow(app);

        // Whatever the app still says once it is as good as dead has no answer worth counting.
        dying = true;
        app.Dispose();
        (killed, dying) = (true, false);
        using var again = Publisher.Launch(left).Started();
        Assert.True(PlayerParams.SessionId > session, "The session number went back");
        Assert.Equal(secondArrivals > 0 ? 2 : 1, PlayerParams.MaxPassedLevel);
        SdkApp.LogLevel(3);
        again.Await(() => Arrivals(3) == 1).Seconds(1);
        held.SetResult();

        Assert.Equal((firstArrivals, secondArrivals, 1), (Arrivals(1), Arrivals(2), Arrivals(3)));
        var ids = publisher.Messages("/level-log").Select(message => ((int)message["level"]!, (int)message["apiId"]!)).Distinct().Order();
        Assert.Equal(Enumerable.Range(0, ids.Count()), ids.Select(id => id.Item2));
    }

    /// <summary>What a kill at this moment leaves: the data folder's files as the disk holds them, for the next run.</summary>
    static TestSetup OnDiskNow(TestApp app)
    {
        var files = Directory.EnumerateFiles(app.Folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(app.Folder, path))
            // A draft may be open in the writer's hands at this moment, and no run reads one.
            .Where(name => name is not ("lock" or "log.txt") && !name.EndsWith(".tmp", StringComparison.Ordinal))
            .ToDictionary(name => name, name => File.ReadAllText(Path.Combine(app.Folder, name)));
        var setup = new TestSetup { Now = app.Clock.GetUtcNow() };
        foreach (var (name, text) in files) setup.Files[name] = text;
        return setup;
    }

    /// <summary>The level reports that the service did not refuse: those it took, and the one whose answer it held.</summary>
    int Arrivals(int level) => arrivals.Count(arrived => arrived == level);

    static int Level(ServerRequest request) => request.Path == "/level-log"
        ? (int)JsonNode.Parse((string)JsonNode.Parse(request.Body)!["data"]!)!["level"]!
        : 0;
}
