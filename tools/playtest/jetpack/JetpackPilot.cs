using Lumiqo;

namespace Pellivane.Playtest;

/// <summary>
/// Looks two seconds or so ahead, and presses or lets go so as to take the stars and give all that is red a wide berth. It
/// goes by what the screen shows, and learns how its hero runs, climbs and falls by watching him.
/// </summary>
public sealed class JetpackPilot
{
    /// <summary>How far ahead it plans, beyond what its hands have already sent on the way.</summary>
    const float Foresight = 2.4f;

    /// <summary>He is uneasy when nearer than this to a danger, at first; each try that falls short makes him warier.</summary>
    const float Berth = 0.6f, WarierAfterAFailure = 0.2f;

    const float CrashCost = 1000, StarReach = 0.9f, MissCost = 150, SwitchCost = 0.05f;

    /// <summary>The hint that a level waits for its first tap.</summary>
    const string StartHint = "CLICK TO START";

    readonly TestApp app;
    readonly Node hero;
    readonly Vector2 half;
    readonly float reaction;
    readonly int stepsInMove, moves;
    readonly Forecast forecast;

    /// <summary>What it has asked its hands for, with when each reaches the game, last first.</summary>
    readonly List<(float At, bool Press)> asked = [];

    /// <summary>How fast he was seen to run and to climb while pressed, and how hard he was seen to be pulled down while not;
    /// guesses at first.</summary>
    float run, climb = 4, pull = -15;

    (long Step, Vector2 Place, float Rise)? lastSeen;

    float berth = Berth;

    /// <summary>When he was last seen to move on by a step, which sets the beat of the steps to come.</summary>
    float lastStepAt;

    public JetpackPilot(TestApp app)
    {
        this.app = app;
        var player = GameManager.instance.player;
        (hero, half) = (player, player.Need<BoxCollider>().Size / 2);
        var (pace, reaction) = (app.Hands?.Pace ?? 0.1f, app.Hands?.Reaction ?? 0);
        this.reaction = reaction;
        stepsInMove = Maths.Round(pace / Time.Step);
        moves = (int)MathF.Ceiling(Foresight / pace);
        forecast = new((int)MathF.Ceiling(reaction / Time.Step) + 1 + moves * stepsInMove);
        app.FrameEnded += Watch;
    }

    static GameManager Game => GameManager.instance;

    /// <summary>The nearest that he has passed over or under a danger in this run.</summary>
    public float ClosestShave { get; private set; }

    /// <summary>Goes from the title to the level screen.</summary>
    public static void SkipIntro(TestApp app) => app.Click("PLAY").Until(() => UIManager.instance.Selectlevel.IsActive).Frames(3);

    /// <summary>Taps the waiting hero off, once the screen says that it may, and again if the first tap came too soon.</summary>
    /// <param name="failures">How many tries at this level fell short, each of which makes him give the red a wider berth.</param>
    public void SetOff(int failures = 0)
    {
        berth = Berth * (1 + WarierAfterAFailure * failures);
        asked.Clear();
        for (var taps = 1; ; taps++)
        {
            app.Until(() => HintShown && !Game.blackCanvas.Visible, within: 10).Tap(Screen.Size / 2).Seconds(0.1f);
            if (!HintShown) break;
            if (taps == 10) throw new PlaytestException("The hero did not set off.");
        }
        ClosestShave = float.MaxValue;
    }

    /// <summary>Flies until the run ends or something else comes, and tells whether it was won.</summary>
    public bool Fly(Func<bool>? until = null, bool idle = false)
    {
        // A run ends as the hero goes: in a burst, or through the flag to the win panel.
        app.Fly(() => app.HoldPointer(!idle && ShouldPress()), () => !hero.IsActive || until?.Invoke() == true, within: 75);
        if (!hero.IsActive) app.HoldPointer(false).Arrived().Frames(2);
        return Game.winCanvas.Visible;
    }

    /// <summary>Whether the hint to start is drawn, not faded out.</summary>
    static bool HintShown => World.FindAll<Label>().Exists(label => label.IsRunning && label.Text == StartHint && Opacity(label.Node) > 0.5f);

    static float Opacity(Node? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent) alpha *= node.Alpha;
        return alpha;
    }

    /// <summary>Watches the hero on every frame, as eyes do, and learns from it how he moves from one step to the next.</summary>
    void Watch()
    {
        if (!hero.IsActive)
        {
            lastSeen = null;
            return;
        }
        var (steps, place) = (Time.StepCount, hero.Position);
        if (lastSeen is not var (before, then, riseBefore))
        {
            lastSeen = (steps, place, 0);
            return;
        }
        if (steps == before) return;
        lastStepAt = Time.RealNow;
        var velocity = (place - then) / ((steps - before) * Time.Step);
        if (velocity.X > 0.5f) run = velocity.X;

        // A steady climb while the press has long reached him is how fast it lifts him; a quickening fall without it, the pull.
        var now = Time.RealNow;
        var (pressed, pressedAWhile) = (PressedAt(now), PressedAt(now - 3 * Time.Step) == PressedAt(now));
        if (steps == before + 1 && pressedAWhile)
        {
            if (pressed && velocity.Y > 0.5f && MathF.Abs(velocity.Y - riseBefore) < 0.01f) climb = velocity.Y;
            if (!pressed && velocity.Y < riseBefore - 0.01f && velocity.Y < 0) pull = (velocity.Y - riseBefore) / Time.Step;
        }
        lastSeen = (steps, place, velocity.Y);
    }

    /// <summary>Whether what it asked for has the button held at some moment.</summary>
    bool PressedAt(float moment)
    {
        foreach (var (at, press) in asked)
            if (at <= moment) return press;
        return false;
    }

    /// <summary>Tries both moves from every way of going on, keeping the cheapest of those that end up alike.</summary>
    bool ShouldPress()
    {
        var now = Time.RealNow;
        forecast.Look(Game.level!, Camera.Main!.View, hero.Position, half, run, pull);
        foreach (var band in forecast.Slices[0].Dangers) ClosestShave = MathF.Min(ClosestShave, Gap(band, hero.Y));

        // What is already on its way to the game plays out first.
        var pressing = PressedAt(float.MaxValue);
        var start = new Way(hero.Y, lastSeen?.Rise ?? 0, 0, pressing, pressing);
        // A step sees what arrived in an earlier frame, so what is asked now first tells in the first step after the reaction.
        float StepAt(int step) => lastStepAt + (step + 1) * Time.Step;
        var committed = 0;
        for (; StepAt(committed) <= now + reaction + 1e-4f; committed++) start = Step(start, PressedAt(StepAt(committed) - 1e-4f), committed);

        Dictionary<(int, int), Way> ways = new() { [default] = start }, next = [];
        for (var move = 0; move < moves; move++)
        {
            var worst = ways.Values.Min(way => way.Cost) + CrashCost;
            foreach (var way in ways.Values.Where(way => way.Cost < worst))
            {
                foreach (var press in (ReadOnlySpan<bool>)[false, true])
                {
                    var after = way with { Cost = way.Cost + (press == way.Presses ? 0 : SwitchCost), PressesFirst = move == 0 ? press : way.PressesFirst };
                    for (var step = 0; step < stepsInMove; step++) after = Step(after, press, committed + move * stepsInMove + step);
                    var likeness = (Maths.Round(after.Height * 12), Maths.Round(after.Speed * 2));
                    if (!next.TryGetValue(likeness, out var rival) || after.Cost < rival.Cost) next[likeness] = after;
                }
            }
            (ways, next) = (next, ways);
            next.Clear();
        }
        var choice = ways.Values.MinBy(way => way.Cost).PressesFirst;
        if (choice != pressing) asked.Insert(0, (now + reaction, choice));
        return choice;
    }

    /// <summary>One physics step of a way of going on, as he was seen to move, with what it costs.</summary>
    Way Step(Way way, bool press, int index)
    {
        var slice = forecast.Slices[index];
        var (height, speed, cost) = (way.Height, way.Speed, way.Cost);
        var before = height;
        speed = press ? climb : speed + pull * Time.Step;
        height += speed * Time.Step;
        foreach (var (low, high) in slice.Solids)
        {
            if (height <= low || height >= high) continue;
            if (before > high - 0.05f) (height, speed) = (high, 0);
            else if (before < low + 0.05f) (height, speed) = (low, 0);
            else cost += CrashCost / 10;
        }
        foreach (var band in slice.Zones)
            if (Gap(band, height) < 0) speed = climb;
        foreach (var band in slice.Dangers)
            if (berth - Gap(band, height) is > 0 and var unease) cost += unease > berth ? CrashCost : 40 * unease * unease * unease;
        foreach (var star in slice.Stars)
            cost += MathF.Abs(star - height) is < StarReach and var off ? 8 * off * off : MissCost;
        return way with { Height = height, Speed = speed, Cost = cost, Presses = press };
    }

    static float Gap((float Low, float High) band, float height) => MathF.Max(band.Low - height, height - band.High);

    /// <summary>Where a string of moves leaves him, what it costs, and its last and its first move.</summary>
    readonly record struct Way(float Height, float Speed, float Cost, bool Presses, bool PressesFirst);
}
