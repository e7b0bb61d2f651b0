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
    double enterMilliseconds;
    long memory;

    /// <summary>Enters a game from the hub, timing the work from the click to its first screen drawn.</summary>
    public void Enter(TestApp app, Game game)
    {
        app.Render();
        var meter = Cost.Start();
        app.Enter(game).Render();
        enterMilliseconds = meter.Stop().Milliseconds;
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
        return
        [
            ("sim_p99_ms", Percentile(steady.Select(frame => frame.Game.Milliseconds), 99), 2),
            ("frame_p50_ms", Percentile(whole, 50), 10),
            ("frame_p99_ms", Percentile(whole, 99), 16),
            ("alloc_bytes_per_frame", Math.Round(steady.Average(frame => frame.Game.Bytes + frame.Drawing.Bytes)), 2048),
            ("enter_ms", Math.Round(enterMilliseconds), 1000),
            ("rss_mb", memory >> 20, 350),
        ];
    }

    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is var sorted ? sorted[(sorted.Count - 1) * percent / 100] : 0;
}
