using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// A runner who knows the course: he holds the keys that the level's route says at the places that it names, and waits where
/// it tells him for a moving piece to come round. He looks and acts ten times a second. With PILOT_TRACE=1 in the
/// environment he prints what he sees at each look, which is how a route is written.
/// </summary>
public sealed class ObstacleRunPilot(TestApp app)
{
    /// <summary>Longer than the slowest level takes.</summary>
    const float LongestRace = 200;

    /// <summary>The longest breath that he takes before he goes again.</summary>
    const float LongestBreath = 1.5f;

    readonly DiceCup hand = new(app.Setup.Seed);

    Route route = null!;
    int next;
    Key[] held = Ahead;

    /// <summary>The height that he keeps on a jet pack, if he is flying.</summary>
    float? cruise;

    static GameManager Run => GameManager.instance;

    public PlayerController Hero => World.Find<PlayerController>()!;

    /// <summary>Goes from the menu into a level, through the level pages.</summary>
    public void Open(int level)
    {
        app.Click("PLAY");
        TurnTo(level);
        app.Click($"Level {level}").Until(() => Run.IsGamePlay() && app.Scene == ObstacleRunGame.GamePlaySceneName).Frames(2);
    }

    /// <summary>Turns the level pages to the one with a level's card.</summary>
    public void TurnTo(int level)
    {
        for (var turns = 0; !app.Offers($"Level {level}") && !app.Offers($"Buy {level}") && turns < MainMenu.Pages; turns++)
            app.Click(app.Offers("Next page") && MainMenu.Columns * (level - 1) >= 0 ? "Next page" : "Previous page").Seconds(0.4f);
    }

    /// <summary>Runs the level that is waiting until it is won or lost, or something else comes, and tells whether it was won.</summary>
    public bool Race(bool coins, Func<bool>? until = null, bool idle = false)
    {
        (route, next, held, cruise) = (Route.Of(Run.currentLevel, coins), 0, Ahead, null);
        app.Fly(idle ? () => { } : Act, () => !Run.IsGamePlay() || until?.Invoke() == true, within: LongestRace);
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Shift]) app.Hold(key, false);
        app.Frames(2);
        if (Trace) Console.WriteLine($"coins left: {string.Join(" ", World.FindAll<Coin>().Where(coin => !coin.IsCollected).Select(coin => $"{coin.Node.X:0.0},{coin.Node.Y:0.0}"))}");
        return Run.IsGameWin();
    }

    /// <summary>
    /// After a race: back to the start of the level, from the win table or the death that ended it, and a breath before going.
    /// </summary>
    public void Again()
    {
        if (Run.IsGameWin()) app.Until(() => app.Offers("Replay"), within: 5).Click("Replay").DismissAd();
        else
        {
            app.Until(() => app.Offers("No thanks") || Run.IsGamePlay(), within: 5);
            if (app.Offers("No thanks")) app.Click("No thanks");
            app.Until(() => Run.IsGamePlay()).Click("Restart");
        }
        app.Until(() => Run.IsGamePlay() && Hero.Node.X < GameManager.startingPos.X + 1).Frames(2);

        // A course opens the same every time, so a try that set off at the same moment would go as the last one went.
        app.Seconds(hand.Range(0, LongestBreath));
    }

    void Act()
    {
        var hero = Hero.Node.Position;
        if (Trace) Console.WriteLine(Describe());
        app.Hold(Key.Space, false).Hold(Key.Shift, false);
        while (next < route.Steps.Count && hero.X >= route.Steps[next].Skip && !route.Steps[next].IsDue(Hero)) next++;
        while (next < route.Steps.Count && route.Steps[next].IsDue(Hero))
        {
            var step = route.Steps[next];
            if (step.Wait is { } wait && !wait())
            {
                held = [];
                break;
            }
            if (step.Action == "climb")
            {
                if (Hero.Isgrounded && hero.Y >= step.To)
                {
                    next++;
                    continue;
                }
                if (Hero.Isgrounded || Hero.IsWallSliding || Hero.LedgeDetection) app.Press(Key.Space);
                break;
            }
            next++;
            if (step.Wait is not null) held = Ahead;
            cruise = step.Action == "fly" ? step.To : null;
            switch (step.Action)
            {
                case "jump": app.Press(Key.Space); break;
                case "slide": (held, _) = (Ahead, app.Press(Key.Shift)); break;
                case "fly": break;
                default: held = Stick(step.Action); break;
            }
            if (step.Action is "jump" or "slide" or "down") break;
        }
        if (cruise is { } height) held = Stick(hero.Y < height ? "up" : hero.Y > height + 0.25f ? "dive" : "go");
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down]) app.Hold(key, held.Contains(key));
    }

    static readonly Key[] Ahead = [Key.Right];

    /// <summary>A line for whoever writes a route: where he is, how he moves, what holds him and what moves near him.</summary>
    string Describe()
    {
        var (hero, body) = (Hero, Hero.rb);
        var state = string.Concat(
            hero.Isgrounded ? "G" : "", hero.LedgeDetection ? "L" : "", hero.IsWallSliding ? "W" : "", hero.IsRopeSliding ? "R" : "",
            hero.playerVehicle.IsDriven ? "D" : "", hero.isCrouch ? "C" : "");
        var wall = Physics.Ray(hero.Node.Position, Vector2.UnitX, 0.3f, Surfaces.Ground) is { } hit
            ? $"{hit.Node.Parent?.Name}/{hit.Node.Name}@{hit.Point.X:0.00},{hit.Point.Y:0.00}"
            : "-";
        var movers = World.FindAll<BlueCub>().Select(cube => cube.Node).Concat(World.FindAll<KolesoParenting>().Select(plank => plank.Node));
        return $"{Time.RealNow:0.0} {hero.Node.X:0.00},{hero.Node.Y:0.00} v {body.Velocity.X:0.0},{body.Velocity.Y:0.0} {state} " +
            $"ahead {wall} step {next} fire {string.Join(" ", World.FindAll<FireBallMachine>().Select(cannon => $"{cannon.Node.X:0.0}:{cannon.NextShot - Time.Now:0.0}"))} {World.FindAll<BallScript>().Count()} near {string.Join(" ", movers.Select(piece => $"{piece.X:0.00},{piece.Y:0.00}"))}";
    }

    /// <summary>The arrows that a move holds down.</summary>
    static Key[] Stick(string move) => move switch
    {
        "go" => Ahead,
        "stop" => [],
        "back" => [Key.Left],
        "down" => [Key.Down],
        "rise" => [Key.Up],
        "up" => [Key.Up, Key.Right],
        "dive" => [Key.Down, Key.Right],
        _ => throw new PlaytestException($"A route has no move \"{move}\"."),
    };

    static readonly bool Trace = Environment.GetEnvironmentVariable("PILOT_TRACE") == "1";
}
