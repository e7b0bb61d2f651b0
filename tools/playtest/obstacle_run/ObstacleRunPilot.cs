using Pellivane.Kit;
using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// A runner who knows the course: he holds the keys that the level's route says at the places that it names, and waits where
/// it tells him for a moving piece to come round. He goes by what the screen shows: where things are drawn and how he saw
/// them move, the hero's pose, the buttons and labels on offer. His hands act a moment after he decides, so he judges where
/// the hero and the pieces will be by then. With PILOT_TRACE=1 in the environment he prints what he sees at each look,
/// which is how a route is written.
/// </summary>
public sealed class ObstacleRunPilot
{
    /// <summary>Longer than the slowest level takes.</summary>
    const float LongestRace = 200;

    /// <summary>The longest breath that he takes before he goes again.</summary>
    const float LongestBreath = 1.5f;

    /// <summary>How far above the height that he keeps on a jet pack he dives, rather than falls, back down to it.</summary>
    const float DiveFrom = 0.6f;

    static readonly Key[] Ahead = [Key.Right];

    readonly TestApp app;
    readonly DiceCup hand;
    readonly Sight sight;

    Route route = null!;
    int level, next;

    /// <summary>The step at which he stands and waits, if he does.</summary>
    int waiting = -1;
    Key[] held = Ahead;

    /// <summary>Where he was first drawn in the level, which is where a restart puts him.</summary>
    Vector2 start;

    /// <summary>The height that he keeps on a jet pack, if he is flying.</summary>
    float? cruise;

    public ObstacleRunPilot(TestApp app)
    {
        (this.app, hand, sight) = (app, new DiceCup(app.Setup.Seed), new Sight(app));
        app.FrameEnded += () => sight.Look(World.Find<PlayerController>()?.Node);
    }

    public PlayerController Hero => World.Find<PlayerController>()!;

    /// <summary>Whether the hero is drawn on the course, with the buttons of play on offer.</summary>
    public bool IsRunning => IsDrawn && app.Offers("Pause");

    /// <summary>Whether the hero is drawn, not burst: a toast may cover the buttons for a moment.</summary>
    bool IsDrawn => World.Find<PlayerController>() is { } hero && app.Look().Shows(hero.Node);

    /// <summary>Whether the run has been won: the hero cheers, or the table of the win is up.</summary>
    public bool HasWon => app.Offers("Replay") || World.Find<PlayerController>()?.playerAnim.currstate == Poses.WinGame;

    float Lead => app.Hands?.Reaction ?? 0;

    /// <summary>Goes from the menu into a level, through the level pages.</summary>
    public void Open(int level)
    {
        app.Click("PLAY");
        TurnTo(level);
        app.Click($"Level {level}");
        Arrive(level);
    }

    /// <summary>Waits until the level that was started is on the screen, and notes where the hero stands.</summary>
    public void Arrive(int level)
    {
        app.Until(() => IsRunning).Frames(2);
        (this.level, start) = (level, Hero.Node.DrawPosition);
    }

    /// <summary>
    /// Turns the level pages to the one with a level's card: on past cards numbered lower, back past higher ones, until it
    /// shows, or a turn shows the same cards again (there is no page further that way).
    /// </summary>
    public void TurnTo(int level)
    {
        for (var shown = Cards(); !shown.Contains(level);)
        {
            if (shown.Count == 0) throw new PlaytestException($"No level cards are shown. On offer: {string.Join(", ", app.Buttons)}.");
            app.Click(shown.Max() < level ? "Next page" : "Previous page").Seconds(0.4f);
            var turned = Cards();
            if (turned.SequenceEqual(shown)) throw new PlaytestException($"No page of levels shows a card for level {level}.");
            shown = turned;
        }
    }

    /// <summary>
    /// The numbers of the level cards drawn on the page in view, open ("Level N") or for sale ("Buy N"), even if greyed for
    /// a wallet that cannot cover them.
    /// </summary>
    List<int> Cards()
    {
        var eyes = app.Look();
        return
        [
            .. Ui.Buttons.Where(button => eyes.Shows(button.Node)).Select(button => button.Node.Name.Split(' '))
                .Where(words => words is ["Level" or "Buy", _])
                .Select(words => int.TryParse(words[1], out var number) ? number : 0).Where(number => number > 0).Order(),
        ];
    }

    /// <summary>Runs the level that is waiting until it is won or lost, or something else comes, and tells whether it was won.</summary>
    public bool Race(bool coins, Func<bool>? until = null, bool idle = false)
    {
        (route, next, waiting, held, cruise) = (Route.Of(level, coins), 0, -1, Ahead, null);
        app.Fly(idle ? () => { } : Act, () => HasWon || !IsDrawn || until?.Invoke() == true, within: LongestRace, watchful: true);
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Shift]) app.Hold(key, false);
        app.Arrived().Frames(2);
        if (Trace) Console.WriteLine($"coins in view: {string.Join(" ", app.Look().Showing(Icons.Coin.Name).Select(coin => app.Look().ToWorld(coin.OnScreen).Center).Select(place => $"{place.X:0.0},{place.Y:0.0}"))}");
        return HasWon;
    }

    /// <summary>
    /// After a race: back to the start of the level, from the win table or the death that ended it, and a breath before going.
    /// </summary>
    public void Again()
    {
        if (HasWon) app.Until(() => app.Offers("Replay"), within: 5).Click("Replay").DismissAd();
        else
        {
            // Back he comes, at a checkpoint or, once he has used them up and says no to the video, at the start.
            for (var end = Time.RealNow + 10; !IsRunning; app.Frames(1))
            {
                if (app.Offers("No thanks")) app.Click("No thanks");
                if (Time.RealNow > end) throw new PlaytestException("The hero did not come back after a death.");
            }
            app.Click("Restart");
        }
        app.Until(() => IsRunning && Hero.Node.DrawPosition.X < start.X + 1).Frames(2);

        // A course opens the same every time, so a try that set off at the same moment would go as the last one went.
        app.Seconds(hand.Range(0, LongestBreath));
    }

    void Act()
    {
        var look = new Look(sight, Hero, Lead, Time.RealDelta);
        if (Trace) Console.WriteLine(Describe(look));
        app.Hold(Key.Space, false).Hold(Key.Shift, false);
        while (next < route.Steps.Count && look.Seen.X >= route.Steps[next].Skip && !route.Steps[next].IsDue(look)) next++;
        while (next < route.Steps.Count && (next == waiting || route.Steps[next].IsDue(look)))
        {
            var step = route.Steps[next];
            if (step.Wait is { } wait && !wait(look))
            {
                // He stops, a little short of the place, and stays stopped until what he waits for comes.
                (held, waiting) = ([], next);
                break;
            }
            if (step.Action == "climb")
            {
                if (look.OnGround && look.Seen.Y >= step.To)
                {
                    next++;
                    continue;
                }
                if (look.OnGround || look.OnWall || look.OnLedge) app.Press(Key.Space);
                break;
            }
            next++;
            if (step.Wait is not null) (held, waiting) = (Ahead, -1);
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
        // On a jet pack he lets himself fall while he is above the height that he keeps, and dives only from well above it: a dive
        // that his hands end late takes him far below.
        if (cruise is { } height) held = Stick(look.Height < height ? "up" : look.Height > height + DiveFrom ? "dive" : "go");

        // Caught on a corner that the route did not foresee, he climbs over it, as anyone would, with a nudge towards it: a jump
        // straight up from a corner only brings him back down onto it.
        var keys = held;
        if (look.OnLedge && waiting < 0 && !app.InputOnTheWay) (keys, _) = ([.. held.Union(Ahead)], app.Press(Key.Space));
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Up, Key.Down]) app.Hold(key, keys.Contains(key));
    }

    /// <summary>
    /// A line for whoever writes a route: where he is drawn, how he moves and in what pose, and where the pieces that he
    /// watches near him were drawn (the size of the box for a cannon, the top for spikes).
    /// </summary>
    string Describe(Look look)
    {
        var (seen, way) = (look.Seen, look.Velocity);
        var state = string.Concat(look.OnGround ? "G" : "", look.OnLedge ? "L" : "", look.OnWall ? "W" : "", look.OnBar ? "B" : "");
        var near = sight.Movers().Select(sight.Place).Where(place => MathF.Abs(place.X - seen.X) < 8);
        var cannons = sight.Drawn(Sight.Cannon).Select(cannon => $"{sight.Place(cannon).X:0.0}:{MathF.Max(sight.Size(cannon).X, sight.Size(cannon).Y):0.00}");
        var flames = sight.Drawn(Sight.Nozzle).Where(nozzle => MathF.Abs(sight.Place(nozzle).X - seen.X) < 6)
            .Select(nozzle => $"{sight.Place(nozzle).X:0.0}:{(sight.IsBurning(nozzle) ? "on" : "off")}");
        var spikes = sight.Drawn(Sight.Spikes).Where(trap => MathF.Abs(sight.Place(trap).X - seen.X) < 6)
            .Select(trap => $"{sight.Place(trap).X:0.0}:{sight.Place(trap).Y + sight.Size(trap).Y / 2:0.00}");
        return $"{Time.RealNow:0.00} {seen.X:0.00},{seen.Y:0.00} v {way.X:0.0},{way.Y:0.0} r {look.Hero.Node.Rotation:0}/{look.Sight.Spin(look.Hero.Node):0} {look.Pose} {state} step {next} " +
            $"flames {string.Join(" ", flames)} cannons {string.Join(" ", cannons)} spikes {string.Join(" ", spikes)} near {string.Join(" ", near.Select(place => $"{place.X:0.00},{place.Y:0.00}"))}";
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
