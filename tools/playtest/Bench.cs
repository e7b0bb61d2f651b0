using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>Something that has a heaviest moment to be timed.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Plays up to the heaviest level, and through it inside <see cref="Playtest.Bench.Measure"/>.</summary>
    void Bench(Bench bench);
}

/// <summary>The stopwatch of the bench verb.</summary>
public sealed class Bench
{
    /// <summary>The first frames that are drawn pay for opening the renderer and for art that a player's earlier frames have paid for.</summary>
    const int WarmUpFrames = 60;

    readonly List<(Cost Game, Cost Drawing)> frames = new(100_000);
    /// <summary>
    /// Memory may grow by this much over the trips after the first round of them, and still count as flat: the runtime goes on
    /// compiling code that runs once a visit for the first hundred trips or so.
    /// </summary>
    const long FlatMegabytes = 15;

    double enterMilliseconds;
    long memory;
    long? growth;

    /// <summary>Enters a game from the hub, timing the work from the click to its first screen drawn. The slowest entry counts.</summary>
    public void Enter(TestApp app, Game game)
    {
        app.Render();
        var meter = Cost.Start();
        app.Enter(game).Render();
        enterMilliseconds = Math.Max(enterMilliseconds, meter.Stop().Milliseconds);
    }

    /// <summary>Goes from the hub into the games in turn and back, so many times, to see the memory stay flat after the first round.</summary>
    public void Roam(TestApp app, IReadOnlyList<Game> games, int trips)
    {
        long settled = 0;
        for (var trip = 0; trip < trips; trip++)
        {
            if (trip == games.Count) settled = Settled();
            Enter(app, games[trip % games.Count]);
            app.GoHome().Render();
        }
        memory = Settled();
        growth = memory - settled;

        static long Settled()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return Environment.WorkingSet;
        }
    }

    /// <summary>Draws and times every frame of some play. What the pilot spends is not counted.</summary>
    public void Measure(TestApp app, Action play)
    {
        app.FrameEnded += Draw;
        play();
        app.FrameEnded -= Draw;
        memory = Environment.WorkingSet;

        void Draw()
        {
            var meter = Cost.Start();
            app.Render();
            frames.Add((app.LastFrame, meter.Stop()));
        }
    }

    internal (string Name, double Value, double Budget)[] Figures()
    {
        if (frames.Count < 2 * WarmUpFrames) throw new PlaytestException($"Only {frames.Count} frames were measured.");
        var steady = frames[WarmUpFrames..];
        var whole = steady.Select(frame => frame.Game.Milliseconds + frame.Drawing.Milliseconds).ToList();
        (string, double, double)[] roaming = growth is { } grew ? [("rss_growth_mb", grew >> 20, FlatMegabytes)] : [];
        return
        [
            ("sim_p99_ms", Percentile(steady.Select(frame => frame.Game.Milliseconds), 99), 2),
            ("frame_p50_ms", Percentile(whole, 50), 10),
            ("frame_p99_ms", Percentile(whole, 99), 16),
            ("alloc_bytes_per_frame", Math.Round(steady.Average(frame => frame.Game.Bytes + frame.Drawing.Bytes)), 2048),
            ("enter_ms", Math.Round(enterMilliseconds), 1000),
            ("rss_mb", memory >> 20, 350),
            .. roaming,
        ];
    }

    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is var sorted ? sorted[(sorted.Count - 1) * percent / 100] : 0;
}
