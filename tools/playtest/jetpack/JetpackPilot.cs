using Lumiqo;

namespace Pellivane.Playtest;

/// <summary>
/// Looks two seconds or so ahead, and presses or lets go so as to take the stars and give all that is red a wide berth. It
/// goes by what the screen shows at each look, and learns how its hero runs, climbs and falls by watching where he is drawn.
/// </summary>
public sealed class JetpackPilot
{
    /// <summary>How far ahead it plans, beyond what its hands have already sent on the way.</summary>
    const float Foresight = 2.4f;

    /// <summary>The moments into which it cuts the time to come, which are its own and no part of the game.</summary>
    const float Tick = 1 / 60f;

    /// <summary>He is uneasy when nearer than this to a danger, at first; each try that falls short makes him warier.</summary>
    const float Berth = 0.45f, WarierAfterAFailure = 0.2f;

    /// <summary>How far off the judgement of where he stands or bumps his head may be.</summary>
    const float Overlap = 0.1f;

    /// <summary>What it costs to have his head against the roof for a moment: no harm in itself, but what hangs from a roof
    /// comes at him there.</summary>
    const float HeadCost = 0.2f;

    const float CrashCost = 1000, StarReach = 0.9f, MissCost = 150, SwitchCost = 0.05f;

    /// <summary>The hint that a level waits for its first tap.</summary>
    const string StartHint = "CLICK TO START";

    readonly TestApp app;
    readonly Node hero;
    readonly float reaction, lead, surelyIn, spread;
    readonly int ticksInMove, moves, committed;
    readonly Forecast forecast;
    readonly Layout layout = new();

    /// <summary>What it has asked its hands for, with when each should reach the game, last first.</summary>
    readonly List<(float At, bool Press)> asked = [];

    /// <summary>The last looks at where he was drawn, last first.</summary>
    readonly List<(float At, float Height)> looks = [];

    /// <summary>How fast he was seen to run and to climb while pressed, and how hard he was seen to be pulled down while not;
    /// guesses at first.</summary>
    float run, climb = 4, pull = -15;

    readonly List<float> climbs = [], pulls = [];

    /// <summary>Half his drawn size, and where his middle is drawn from the point that he is drawn at, as seen when he stood.</summary>
    Vector2 half = new(0.4f, 0.8f), middle = new(0, 0.8f);

    /// <summary>How far above his middle his head stops against a roof, and below it his feet on the ground, as drawn; the
    /// figure is drawn a little over both.</summary>
    (float Head, float Feet) reach = (0.8f, 0.8f);
    bool headSeen;

    Vector2 lastPlace;
    float lastLookAt;
    bool ended;
    float berth = Berth;

    public JetpackPilot(TestApp app)
    {
        this.app = app;
        hero = GameManager.instance.player;
        var hands = app.Hands;
        var (pace, reaction, spread) = (hands?.Pace ?? 0.1f, hands?.Reaction ?? 0, hands?.ReactionSpread ?? 0);

        // An input lands a little after the quickest reaction, by a spread it cannot know; it is planned at the usual lag,
        // and counted surely in only once the slowest has passed.
        (this.reaction, this.spread, lead, surelyIn) = (reaction, spread, reaction + 0.8f * spread, reaction + 3 * spread);
        ticksInMove = Math.Max(1, Maths.Round(pace / Tick));
        moves = (int)MathF.Ceiling(Foresight / pace);
        committed = (int)MathF.Ceiling(lead / Tick);
        forecast = new(committed + 1 + moves * ticksInMove, Tick);
    }

    static GameManager Game => GameManager.instance;

    static readonly bool Dbg = Environment.GetEnvironmentVariable("JETDEBUG") is not null;

    /// <summary>The nearest that he has passed over or under a danger in this run.</summary>
    public float ClosestShave { get; private set; }

    /// <summary>Goes from the title to the level screen.</summary>
    public static void SkipIntro(TestApp app) => app.Click("PLAY").Until(() => UIManager.instance.Selectlevel.IsActive).Frames(3);

    /// <summary>Taps the waiting hero off, once the screen says that it may, and again if the first tap came too soon.</summary>
    /// <param name="failures">How many tries at this level fell short, each of which makes him give the red a wider berth.</param>
    public void SetOff(int failures = 0)
    {
        berth = Berth * (1 + WarierAfterAFailure * failures);
        ended = false;
        asked.Clear();
        looks.Clear();
        for (var taps = 1; ; taps++)
        {
            app.Until(() => HintShown && !Game.blackCanvas.Visible, within: 10);
            if (taps == 1) Measure();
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
        if (!ended) return Game.winCanvas.Visible;

        // He is gone from sight: through the flag, and the win panel follows, or in a burst.
        app.HoldPointer(false).Arrived().Frames(2);
        return app.Comes(() => Game.winCanvas.Visible, within: 1.5f);
    }

    /// <summary>Whether the hint to start is drawn, not faded out.</summary>
    bool HintShown => app.Look().Pieces.Any(seen => seen.Drawable is Label { Text: StartHint } && seen.Colour.A > 0.5f);

    /// <summary>What the level drew: the world that scrolls past him.</summary>
    IEnumerable<Seen> Level(Eyes eyes) => Game.level is { } level ? eyes.Of(level) : [];

    /// <summary>His drawn figure: the stick and what he wears, not the flame and smoke of the pack.</summary>
    Rect? Figure(Eyes eyes) => eyes.Of(hero)
        .Where(seen => seen.PictureName?.StartsWith("kit/bone", StringComparison.Ordinal) == true
            || seen.PictureName?.StartsWith("kit/wardrobe", StringComparison.Ordinal) == true)
        .Aggregate((Rect?)null, (all, seen) => all is { } box ? box.Union(eyes.ToWorld(seen.OnScreen)) : eyes.ToWorld(seen.OnScreen));

    /// <summary>Takes his size as he stands waiting.</summary>
    void Measure()
    {
        var eyes = app.Look();
        if (Figure(eyes) is not { } body) throw new PlaytestException("The hero is not to be seen.");
        (half, middle) = (body.Size / 2, body.Center - hero.DrawPosition);
        var feet = new Vector2(body.Center.X, body.Bottom);
        if (new Glance(eyes, Level(eyes)).Ground.Select(seen => seen.Box).Where(box => box.Left < feet.X && box.Right > feet.X && MathF.Abs(box.Top - feet.Y) < 0.4f)
            .Select(box => (float?)box.Top).Max() is { } top)
        {
            reach.Feet = body.Center.Y - top;
            if (!headSeen) reach.Head = reach.Feet;
        }
    }

    /// <summary>Looks, learns from where he is drawn, and tries both moves from every way of going on, keeping the cheapest
    /// of those that end up alike.</summary>
    bool ShouldPress(bool idle)
    {
        var eyes = app.Look();
        var now = Time.RealNow;
        if (!eyes.Shows(hero) || Game.winCanvas.Visible)
        {
            if (Environment.GetEnvironmentVariable("JETDEBUG") is { } dbg0 && !ended)
                File.AppendAllText(dbg0, "DIED near: " + string.Join(" ", Pellivane.Engine.World.FindAllTagged(Tags.DeadZone).Where(n => Vector2.Distance(n.Position, hero.Position) < 3).Select(n => $"{n.Name}@{n.Position}")) + $" hero {hero.Position}\n");
            ended = true;
            return false;
        }
        var place = hero.DrawPosition + middle;
        Watch(now, place);
        if (idle) return false;

        var glance = new Glance(eyes, Level(eyes));
        FeelTheRoof(glance, place, now);
        layout.Remember(glance);
        forecast.Look(glance, layout, now, place, half, reach, run, pull);
        foreach (var band in forecast.Slices[0].Dangers) ClosestShave = MathF.Min(ClosestShave, Gap(band, place.Y));

        // What is already on its way to the game plays out first.
        var pressing = PressedAt(float.MaxValue);
        var start = new Way(place.Y, Rise(now), 0, PressedAt(now), pressing);
        for (var tick = 0; tick < committed; tick++) start = Step(start, PressedAt(now + (tick + 0.5f) * Tick), tick);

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
                    if (Dbg) after = after with { Path = after.Path + $" {(press ? "P" : "-")}{after.Height:0.0}/{after.Cost:0}" };
                    var likeness = (Maths.Round(after.Height * 12), Maths.Round(after.Speed * 2));
                    if (!next.TryGetValue(likeness, out var rival) || after.Cost < rival.Cost) next[likeness] = after;
                }
            }
            (ways, next) = (next, ways);
            next.Clear();
        }
        var choice = ways.Values.MinBy(way => way.Cost).PressesFirst;
        if (Environment.GetEnvironmentVariable("JETDEBUG") is { } dbg)
        {
            var g = new Glance(eyes, Level(eyes));
            var hold = start; var path = "";
            for (var t = committed; t < forecast.Slices.Length; t++) { hold = Step(hold, true, t); if ((t - committed) % 12 == 0) path += $" {hold.Height:0.0}/{hold.Cost:0}"; }
            File.AppendAllText(dbg, $"  hold:{path}\n  best:{ways.Values.MinBy(w => w.Cost).Path}\n");
            var s0 = forecast.Slices[committed];
            File.AppendAllText(dbg, $"{now:0.00} at {place.X:0.00},{place.Y:0.00} v {start.Speed:0.0} run {run:0.0} climb {climb:0.0} pull {pull:0.0} half {half} press {choice} cost {ways.Values.Min(w => w.Cost):0} g{g.Ground.Count} d{g.Dangers.Count} z{g.Updraughts.Count} s{g.Stars.Count} w{g.Tripwires.Count} l{g.Lines.Count} G {string.Join(" ", g.Ground.Select(x => x.Box).Select(b => $"[{b.Left:0.0},{b.Right:0.0}]x[{b.Bottom:0.0},{b.Top:0.0}]"))} solids {string.Join(" ", s0.Solids.Select(b => $"{b.Low:0.0}..{b.High:0.0}"))} dangers {string.Join(" ", s0.Dangers.Select(b => $"{b.Low:0.0}..{b.High:0.0}"))}\n");
        }
        if (choice != pressing) asked.Insert(0, (now + lead, choice));
        return choice;
    }

    /// <summary>Learns from two looks how fast he runs, and from three, while the button has surely been held or let go
    /// all along, how fast the pack lifts him and how hard he falls.</summary>
    void Watch(float now, Vector2 place)
    {
        if (looks.Count > 0 && now - lastLookAt > 1e-4f)
        {
            var across = (place.X - lastPlace.X) / (now - lastLookAt);
            // He runs at one pace, and only a wall in his way or a bump slows him.
            run = MathF.Max(run, across);
        }
        (lastPlace, lastLookAt) = (place, now);
        looks.Insert(0, (now, place.Y));
        if (looks.Count > 3) looks.RemoveAt(3);
        if (looks.Count < 3) return;

        var ((t0, h0), (t1, h1), (t2, h2)) = (looks[2], looks[1], looks[0]);
        var (v1, v2) = ((h1 - h0) / (t1 - t0), (h2 - h1) / (t2 - t1));
        var steady = HeldAllAlong(t0, t2);
        if (steady == true && v1 > 0.5f && MathF.Abs(v2 - v1) < 0.05f) climb = Judged(climbs, v2);

        // Only a clear fall tells the pull: one that was cut short by the ground or the roof tells too little.
        if (steady == false && v1 < -0.3f && v2 < v1 - 0.3f) pull = Judged(pulls, (v2 - v1) / ((t2 - t0) / 2));
    }

    /// <summary>Learns how near a roof his middle comes, when it is seen to stop him rising while the button is held.</summary>
    void FeelTheRoof(Glance glance, Vector2 place, float now)
    {
        if (looks.Count < 3 || HeldAllAlong(looks[2].At, now) != true || MathF.Abs(looks[0].Height - looks[2].Height) > 0.02f) return;
        var roofs = glance.Ground.Select(seen => seen.Box).Where(box => box.Left < place.X && box.Right > place.X && box.Bottom > place.Y && box.Bottom - place.Y < 2 * half.Y);
        if (roofs.Select(box => (float?)box.Bottom).Min() is { } roof) (reach.Head, headSeen) = (roof - place.Y, true);
    }

    /// <summary>The middle of the last few judgements of a thing, of which one may be thrown off by a bump.</summary>
    static float Judged(List<float> judgements, float latest)
    {
        judgements.Add(latest);
        if (judgements.Count > 7) judgements.RemoveAt(0);
        return judgements.Order().ElementAt(judgements.Count / 2);
    }

    /// <summary>How fast he is rising now, judged from the last two looks.</summary>
    float Rise(float now)
    {
        if (looks.Count < 2) return 0;
        var ((t1, h1), (t2, h2)) = (looks[1], looks[0]);
        var rise = (h2 - h1) / (t2 - t1);
        return HeldAllAlong(t1, now) switch
        {
            true => climb,
            false => rise + pull * (now - (t1 + t2) / 2),
            _ => rise,
        };
    }

    /// <summary>Whether the button was surely held, or surely not, from one moment to another.</summary>
    bool? HeldAllAlong(float from, float to)
    {
        foreach (var (at, press) in asked)
        {
            var (soonest, latest) = (at - lead + reaction, at - lead + surelyIn);
            if (soonest >= to) continue;
            return latest <= from ? press : null;
        }
        return false;
    }

    /// <summary>Whether what it asked for has the button held at some moment.</summary>
    bool PressedAt(float moment)
    {
        foreach (var (at, press) in asked)
            if (at <= moment) return press;
        return false;
    }

    /// <summary>One moment of a way of going on, as he was seen to move, with what it costs.</summary>
    Way Step(Way way, bool press, int index)
    {
        var slice = forecast.Slices[index];
        var (height, speed, cost) = (way.Height, way.Speed, way.Cost);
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
    readonly record struct Way(float Height, float Speed, float Cost, bool Presses, bool PressesFirst, string? Path = null);
}
