using System.Globalization;
using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// The way through a level, as a runner who has played it would tell it: a line a move, in the order in which he makes them.
/// <code>
/// X ACTION             when he has run as far as X: jump, slide, or hold the arrows: go (right), back (left), stop (none),
///                      down, rise (up), up (up and right) or dive (down and right)
/// X climb to=Y         jumps from wall to wall, or from the ground or a ledge, until he stands that high
/// X fly to=Y           flies on at that height, on a jet pack, until the next move
/// X,Y ACTION           when he is that far and that high
/// &lt;X ACTION            when he has come back to X
/// ... wait=SECONDS     first stands for so long
/// ... board=X[,Y]      first stands until a moving block is at X, or at X,Y; hook=X, until a hook is
/// ... shot=X          first stands until no fireball falls at X, nor will for a moment
/// ... flame=X         first stands until the flame at X has burnt and gone out
/// ... open=X          first stands until the crusher or saw that starts nearest to X is on its way back, with time to
///                      spare; clear=X, until it is nearly home
/// ... plank=X,Y       first stands until a plank of a wheel is there; at=X,Y, until whatever carries him has brought him there
/// ... skip=X         is given up if he gets to X without it
/// ... on=STATE         only once he is on the ground, a ledge or a wall, in the air, rising or falling, or swung forward on a bar
/// coins: ...           only when he is out for every coin; gold: only when he races the clock
/// </code>
/// He holds right from the start.
/// </summary>
sealed class Route
{
    public List<RouteStep> Steps { get; } = [];

    public static Route Of(int level, bool coins)
    {
        var route = new Route();
        var path = Path.Combine(AppContext.BaseDirectory, "obstacle_run", "routes", $"{level:00}.txt");
        foreach (var raw in File.ReadAllLines(path))
        {
            var text = raw.Split('#')[0].Trim();
            if (text.Length == 0) continue;
            if (text.StartsWith("coins:", StringComparison.Ordinal) || text.StartsWith("gold:", StringComparison.Ordinal))
            {
                if (text.StartsWith("coins:", StringComparison.Ordinal) != coins) continue;
                text = text[(text.IndexOf(':') + 1)..].Trim();
            }
            route.Steps.Add(RouteStep.Parse(text, route.Steps.Count));
        }
        return route;
    }
}

/// <summary>One move of a route, and the place at which it is due.</summary>
sealed record RouteStep(float X, float? Y, bool Back, string Action, Func<bool>? Wait, Func<PlayerController, bool>? Holds, float To)
{
    /// <summary>Where a step that may not be needed is given up.</summary>
    public float Skip { get; init; } = float.PositiveInfinity;

    public bool IsDue(PlayerController hero) =>
        (Back ? hero.Node.X <= X : hero.Node.X >= X) && (Y is not { } height || hero.Node.Y >= height) && Holds?.Invoke(hero) != false;

    public static RouteStep Parse(string text, int index)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var place = words[0].TrimStart('<').Split(',');
        Func<bool>? wait = null;
        Func<PlayerController, bool>? holds = null;
        var (to, skip) = (float.NaN, float.PositiveInfinity);
        foreach (var option in words.Skip(2))
        {
            var (name, word) = (option.Split('=')[0], option.Split('=')[1]);
            if (name is "to" or "skip")
            {
                if (name == "to") to = Number(word);
                else skip = Number(word);
                continue;
            }
            if (name == "board" && word.Contains(','))
            {
                var stop = new Vector2(Number(word.Split(',')[0]), Number(word.Split(',')[1]));
                wait = Both(wait, () => World.FindAll<BlueCub>().Any(cube => Vector2.Distance(cube.Node.Position, stop) < 0.25f));
                continue;
            }
            if (name is "plank" or "at")
            {
                var at = new Vector2(Number(word.Split(',')[0]), Number(word.Split(',')[1]));
                wait = Both(wait, name == "at"
                    ? () => Vector2.Distance(World.Find<PlayerController>()!.Node.Position, at) < 0.4f
                    : () => World.FindAll<KolesoParenting>().Any(plank => Vector2.Distance(plank.Node.Position, at) < 0.35f));
                continue;
            }
            if (name == "on")
            {
                holds = Holding(word);
                continue;
            }
            var value = Number(word);
            wait = Both(wait, name switch
            {
                "wait" => Stand(value),
                "board" => () => World.FindAll<BlueCub>().Any(cube => MathF.Abs(cube.Node.X - value) < 0.2f),
                "open" => () => Opening(value, 0.3f, 1),
                "clear" => () => Opening(value, 0, 0.4f),
                "shot" => () => IsClearOfFire(value),
                "flame" => GoneOut(value),
                "hook" => () => World.FindAll<Hook>().Any(hook => MathF.Abs(hook.Node.X - value) < 0.2f),
                _ => throw new PlaytestException($"Step {index + 1} of the route has no option \"{name}\"."),
            });
        }
        return new(Number(place[0]), place.Length > 1 ? Number(place[1]) : null, words[0][0] == '<', words[1], wait, holds, to) { Skip = skip };
    }

    static Func<PlayerController, bool> Holding(string state) => state switch
    {
        "ground" => hero => hero.Isgrounded,
        "ledge" => hero => hero.LedgeDetection,
        "wall" => hero => hero.IsWallSliding,
        "air" => hero => !hero.Isgrounded,
        "rise" => hero => !hero.Isgrounded && hero.rb.VelocityY > 0,
        "fall" => hero => !hero.Isgrounded && hero.rb.VelocityY < 0,
        "bar" => hero => hero.head.IsSomersaults && Maths.Repeat(hero.Node.Rotation, 360) is > 80 and < 120,
        _ => throw new PlaytestException($"A route step cannot wait for \"{state}\"."),
    };

    /// <summary>Whether the crusher or saw that starts nearest to x is on its way back home, between two shares of the way from it.</summary>
    static bool Opening(float x, float nearest, float furthest)
    {
        var shuttle = World.FindAll<Shuttle>().Where(piece => piece is not BlueCub).MinBy(piece => MathF.Abs(piece.startingPos.X - x))!;
        var round = Time.StepNow * shuttle.speed / shuttle.travel.Length() + 2 * shuttle.phase;
        return Maths.Repeat(round, 2) > 1 && Maths.PingPong(round, 1) is var share && share > nearest && share < furthest;
    }

    /// <summary>Whether no fireball is falling at x, nor will one be for a moment: the cannon over it swells before it fires.</summary>
    static bool IsClearOfFire(float x)
    {
        var cannon = World.FindAll<FireBallMachine>().MinBy(machine => MathF.Abs(machine.Node.X - x))!;
        return cannon.NextShot - Time.Now > 0.35f && !World.FindAll<BallScript>().Any(ball => MathF.Abs(ball.Node.X - x) < 0.6f);
    }

    /// <summary>Whether the flame at x has just gone out: he waits for it to burn first, so that he has all the time that it is out.</summary>
    static Func<bool> GoneOut(float x)
    {
        var burnt = false;
        return () =>
        {
            var burning = World.FindAll<FireTurret>().MinBy(flame => MathF.Abs(flame.Node.X - x))!.gameobjectCollider.Enabled;
            burnt |= burning;
            return burnt && !burning;
        };
    }

    /// <summary>Waits for one thing and then for the next.</summary>
    static Func<bool> Both(Func<bool>? first, Func<bool> then) => first is null ? then : () => first() && then();

    static Func<bool> Stand(float seconds)
    {
        var since = float.NaN;
        return () =>
        {
            if (float.IsNaN(since)) since = Time.RealNow;
            return Time.RealNow - since >= seconds;
        };
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
