using Lumiqo;

namespace Pellivane.Playtest;

/// <summary>
/// Looks two seconds or so ahead, and presses or lets go so as to take the stars and give all that is red a wide berth. It
/// goes by what the screen shows at each look, and learns how its hero runs, climbs and falls by watching where he is drawn.
/// </summary>
public sealed class JetpackPilot
{
    /// <summary>How far ahead it plans, beyond what its hands have already sent on the way.</summary>
    const float Foresight = 2.8f;

    /// <summary>The moments into which it cuts the time to come, which are its own and no part of the game.</summary>
    const float Tick = 1 / 60f;

    /// <summary>He is uneasy when nearer than this to a danger, at first, and the slower his hands the warier; each try that
    /// falls short makes him warier still.</summary>
    const float WarierAfterAFailure = 0.2f;

    /// <summary>How far off the judgement of where he stands or bumps his head may be.</summary>
    const float Overlap = 0.1f;

    /// <summary>What it costs to have his head against the roof for a moment: no harm in itself, but what hangs from a roof
    /// comes at him there.</summary>
    const float HeadCost = 0.2f;

    const float CrashCost = 1000, StarReach = 0.9f, MissCost = 150, SwitchCost = 0.05f;

    /// <summary>The hint that a level waits for its first tap.</summary>
    const string StartHint = "CLICK TO START";

    /// <summary>A star as the counter shows it once it is taken, and as the level shows one still to take.</summary>
    const string FilledStar = "kit/icons#star";

    readonly TestApp app;
    readonly Node hero;
    readonly float spread;
    readonly int ticksInMove, moves, committed;
    readonly HeroSighting him;
    readonly Forecast forecast;
    readonly Layout layout = new();

    readonly float firstBerth;
    bool ended;
    float berth;

    public JetpackPilot(TestApp app)
    {
        this.app = app;
        hero = GameManager.instance.player;
        var hands = app.Hands;
        var (pace, reaction) = (hands?.Pace ?? 0.1f, hands?.Reaction ?? 0);
        spread = hands?.ReactionSpread ?? 0;
        berth = firstBerth = 0.25f + 0.5f * reaction;

        // An input lands a little after the quickest reaction, by a spread it cannot know; it is planned at the usual lag,
        // and counted surely in only once the slowest has passed.
        var lead = reaction + 0.8f * spread;
        him = new(hero, reaction, lead, reaction + 3 * spread);
        ticksInMove = Math.Max(1, Maths.Round(pace / Tick));
        moves = (int)MathF.Ceiling(Foresight / pace);
        committed = (int)MathF.Ceiling(lead / Tick);
        forecast = new(committed + 1 + moves * ticksInMove, Tick);
    }

    static GameManager Game => GameManager.instance;

    /// <summary>How fast it has seen its hero run and climb, and how hard it has seen him pulled down.</summary>
    public (float Run, float Climb, float Pull) Learned => him.Motion;

    /// <summary>How many stars the counter over the level showed filled at the last look of the run.</summary>
    public int StarsSeen { get; private set; }

    /// <summary>Whether the run ended with the hero gone from sight, through the flag or in a burst.</summary>
    public bool Gone => ended;

    /// <summary>The nearest that he has passed over or under a danger in this run.</summary>
    public float ClosestShave { get; private set; }

    /// <summary>Goes from the title to the level screen, which is there once the first level's tile may be pressed.</summary>
    public static void SkipIntro(TestApp app) => app.Click("PLAY").Until(() => app.Offers("Level 1")).Frames(3);

    /// <summary>Taps the waiting hero off, once the screen says that it may, and again if the first tap came too soon.</summary>
    /// <param name="failures">How many tries at this level fell short, each of which makes him give the red a wider berth.</param>
    public void SetOff(int failures = 0)
    {
        berth = firstBerth * (1 + WarierAfterAFailure * failures);
        (ended, StarsSeen) = (false, 0);
        him.Restart();
        for (var taps = 1; ; taps++)
        {
            app.Until(() => HintShown && !app.Look().Shows(Game.blackCanvas.Node), within: 10);
            if (taps == 1 && app.Look() is var eyes) him.Measure(eyes, new Glance(eyes, Level(eyes)));
            app.Tap(Screen.Size / 2).Seconds(0.1f);
            if (!HintShown) break;
            if (taps == 10) throw new PlaytestException("The hero did not set off.");
        }
        ClosestShave = float.MaxValue;
    }

    /// <summary>Flies until the run ends or something else comes, and tells whether it was won.</summary>
    public bool Fly(Func<bool>? until = null, bool idle = false)
    {
        // A run ends as the hero goes: in a burst, or through the flag to the win panel.
        app.Fly(() => app.HoldPointer(ShouldPress(idle)), () => ended || until?.Invoke() == true, within: 75);
        if (!ended) return WinShown;

        // He is gone from sight: through the flag, and the win panel follows, or in a burst.
        app.HoldPointer(false).Arrived().Frames(2);
        return app.Comes(() => WinShown, within: 1.5f);
    }

    /// <summary>Whether the hint to start is drawn, not faded out.</summary>
    bool HintShown => app.Look().Pieces.Any(seen => seen.Drawable is Label { Text: StartHint } && seen.Colour.A > 0.5f);

    bool WinShown => app.Look().Shows(Game.winCanvas.Node);

    /// <summary>What the level drew: the world that scrolls past him.</summary>
    IEnumerable<Seen> Level(Eyes eyes) => Game.level is { } level ? eyes.Of(level) : [];

    /// <summary>Looks, learns from where he is drawn, and tries both moves from every way of going on, keeping the cheapest
    /// of those that end up alike.</summary>
    bool ShouldPress(bool idle)
    {
        var eyes = app.Look();
        var now = Time.RealNow;
        if (!eyes.Shows(hero) || eyes.Shows(Game.winCanvas.Node))
        {
            ended = true;
            return false;
        }
        // Each star of the counter is drawn on its own, square; the row that holds them is wider.
        StarsSeen = eyes.Showing(FilledStar)
            .Count(star => star.OnScreen.Width < 1.5f * star.OnScreen.Height && (Game.level is not { } level || !star.Node.IsWithin(level)));
        var (glance, place) = (new Glance(eyes, Level(eyes)), him.Place);
        him.Watch(now, glance);
        if (idle) return false;

        layout.Remember(glance);
        forecast.Look(glance, layout, now, place, him.Half, him.Reach, him.Motion.Run, him.Motion.Pull);
        foreach (var band in forecast.Slices[0].Dangers) ClosestShave = MathF.Min(ClosestShave, Gap(band, place.Y));

        // What is already on its way to the game plays out first.
        var pressing = him.PressedAt(float.MaxValue);
        var start = new Way(place.Y, him.Rise(now), 0, him.PressedAt(now), pressing);
        for (var tick = 0; tick < committed; tick++) start = Step(start, him.PressedAt(now + (tick + 0.5f) * Tick), tick);

        Dictionary<(int, int), Way> ways = new() { [default] = start }, next = [];
        for (var move = 0; move < moves; move++)
        {
            var worst = ways.Values.Min(way => way.Cost) + CrashCost;
            foreach (var way in ways.Values.Where(way => way.Cost < worst))
            {
                foreach (var press in (ReadOnlySpan<bool>)[false, true])
                {
                    var after = way with { Cost = way.Cost + (press == way.Presses ? 0 : SwitchCost), PressesFirst = move == 0 ? press : way.PressesFirst };
                    for (var tick = 0; tick < ticksInMove; tick++) after = Step(after, press, committed + move * ticksInMove + tick);
                    var likeness = (Maths.Round(after.Height * 12), Maths.Round(after.Speed * 2));
                    if (!next.TryGetValue(likeness, out var rival) || after.Cost < rival.Cost) next[likeness] = after;
                }
            }
            (ways, next) = (next, ways);
            next.Clear();
        }
        var choice = ways.Values.MinBy(way => way.Cost).PressesFirst;
        if (choice != pressing) him.Ask(now, choice);
        return choice;
    }

    /// <summary>One moment of a way of going on, as he was seen to move, with what it costs.</summary>
    Way Step(Way way, bool press, int index)
    {
        var slice = forecast.Slices[index];
        var (height, speed, cost) = (way.Height, way.Speed, way.Cost);
        var (_, climb, pull) = him.Motion;
        var before = height;
        if (press) (height, speed) = (height + climb * Tick, climb);
        else (height, speed) = (height + speed * Tick + pull * Tick * Tick / 2, speed + pull * Tick);
        foreach (var (low, high) in slice.Solids)
        {
            if (height <= low || height >= high) continue;
            // What is drawn round the ground's edge, and his boots, overlap a little where he stands on it.
            if (before > high - Overlap) (height, speed) = (high, 0);
            else if (before < low + Overlap) (height, speed, cost) = (low, 0, cost + HeadCost);
            else cost += CrashCost / 2;
        }
        foreach (var band in slice.Zones)
            if (Gap(band, height) < 0) speed = climb;

        // However quick the hands, an input lands a little earlier or later than planned, which puts him higher or lower.
        var margin = berth + MathF.Abs(speed) * 2 * spread;
        foreach (var band in slice.Dangers)
            if (margin - Gap(band, height) is > 0 and var unease) cost += unease > margin ? CrashCost : 40 * unease * unease * unease;
        foreach (var star in slice.Stars)
            cost += MathF.Abs(star - height) is < StarReach and var off ? 8 * off * off : MissCost;
        return way with { Height = height, Speed = speed, Cost = cost, Presses = press };
    }

    static float Gap((float Low, float High) band, float height) => MathF.Max(band.Low - height, height - band.High);

    /// <summary>Where a string of moves leaves him, what it costs, and its last and its first move.</summary>
    readonly record struct Way(float Height, float Speed, float Cost, bool Presses, bool PressesFirst);
}
