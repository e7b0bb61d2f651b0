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
/// ... board=X[,Y]      first stands until a moving block will be at X, or at X,Y, as his hands act; hook=D, until a
///                      hook will be D ahead of him (behind him if D is below 0)
/// ... shot=X          first stands until no fireball falls at X, nor will for a moment
/// ... flame=X         first stands until the flame at X has burnt and died down; trap=X, until the timed spikes at X
///                      have come out and sunk again
/// ... open=X          first stands until the crusher or saw drawn nearest to X is on its way back up (or right), with
///                      time to spare; clear=X, until it is nearly at the top (or right) of its stretch
/// ... plank=X,Y       first stands until a plank of a wheel is there; at=X,Y, until whatever carries him has brought him there
/// ... skip=X         is given up if he gets to X without it
/// ... on=STATE         only once he is on the ground, a ledge or a wall, in the air, rising or falling, or swung forward on a bar;
///                      run, once he has landed and runs on at his own pace, not the pace that he came down at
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
sealed record RouteStep(float X, float? Y, bool Back, string Action, Func<Look, bool>? Wait, Func<Look, bool>? Holds, float To)
{
    /// <summary>How much nearer a block that he boards must come in a tenth of a second: half a unit a second.</summary>
    const float Approach = 0.05f;

    /// <summary>Slower than this up or down, seen over a glance, and he has come down from a jump.</summary>
    const float Landed = 0.5f;

    /// <summary>Where a step that may not be needed is given up.</summary>
    public float Skip { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Whether he will be where the step is due by the time that his hands have acted. Where he is to stand and wait, he
    /// lets go no sooner than he must, so that he stands at the place or a little past it, as the route was written.
    /// </summary>
    public bool IsDue(Look look) => (Wait is null ? look.Place : look.Stop) is var place
        && (Back ? place.X <= X : place.X >= X) && (Y is not { } height || place.Y >= height) && Holds?.Invoke(look) != false;

    public static RouteStep Parse(string text, int index)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var place = words[0].TrimStart('<').Split(',');
        Func<Look, bool>? wait = null;
        Func<Look, bool>? holds = null;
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
            if (name == "on")
            {
                holds = Holding(word);
                continue;
            }
            if (word.Contains(','))
            {
                var at = new Vector2(Number(word.Split(',')[0]), Number(word.Split(',')[1]));
                wait = Both(wait, name switch
                {
                    "board" => look => Comes(look, Sight.Mover, at, 0.25f),
                    "plank" => look => Comes(look, Sight.Plank, at, 0.35f),
                    "at" => look => Vector2.Distance(look.Place, at) < 0.5f,
                    _ => throw new PlaytestException($"Step {index + 1} of the route has no option \"{name}\" with a place."),
                });
                continue;
            }
            if (name == "hook")
            {
                var ahead = Number(word);
                wait = Both(wait, look => IsStanding(look) && Comes(look, Sight.Hook, look.Seen.X + ahead, 0.1f));
                continue;
            }
            var value = Number(word);
            wait = Both(wait, name switch
            {
                "wait" => Stand(value),
                "board" => look => Comes(look, Sight.Mover, value, 0.2f, coming: true),
                "open" => look => Opening(look, value, 0.3f, 1),
                "clear" => look => Opening(look, value, 0, 0.4f),
                "shot" => look => IsClearOfFire(look.Sight, value),
                "flame" => GoneOut(value),
                "trap" => SunkAgain(value),
                _ => throw new PlaytestException($"Step {index + 1} of the route has no option \"{name}\"."),
            });
        }
        return new(Number(place[0]), place.Length > 1 ? Number(place[1]) : null, words[0][0] == '<', words[1], wait, holds, to) { Skip = skip };
    }

    static Func<Look, bool> Holding(string state) => state switch
    {
        "ground" => look => look.OnGround,
        "run" => look => look.OnGround && MathF.Abs(look.Velocity.Y) < Landed,
        "ledge" => look => look.OnLedge,
        "wall" => look => look.OnWall,
        "air" => look => !look.OnGround,
        "rise" => look => !look.OnGround && look.Velocity.Y > 0,
        "fall" => look => !look.OnGround && look.Velocity.Y < 0,
        "bar" => look => look.OnBar && IsSwungForward(look),
        _ => throw new PlaytestException($"A route step cannot wait for \"{state}\"."),
    };

    /// <summary>
    /// Whether he will be swung forward round the bar, turned between 100 and 130 degrees, once his hands have acted: judged
    /// from how fast he was seen to go round, and widened so that it cannot slip by between two looks, however slow his eyes.
    /// </summary>
    static bool IsSwungForward(Look look)
    {
        var spin = look.Sight.Spin(look.Hero.Node);
        var turn = Maths.Repeat(look.Hero.Node.Rotation + spin * look.Lead, 360);
        var slack = MathF.Max(0, MathF.Abs(spin) * look.Pace / 2 - 15);
        return turn > 100 - slack && turn < 130 + slack;
    }

    /// <summary>
    /// Whether he has come to a stand: a hook is timed for a jump from where he stands, since from a run he would go on past it.
    /// </summary>
    static bool IsStanding(Look look) => look.OnGround && MathF.Abs(look.Velocity.X) < 0.2f;

    /// <summary>
    /// Whether a drawn piece of a kind will be at a place once his hands have acted, judged from how it was seen to move.
    /// </summary>
    static bool Comes(Look look, string kind, Vector2 at, float near) =>
        look.Sight.Drawn(kind).Any(piece => Vector2.Distance(look.Sight.Ahead(piece, look.Lead), at) < near);

    /// <summary>
    /// The same, judged by how far along it will be; between two looks a piece must not slip by. A block that he is to jump
    /// onto must be seen coming his way then, or be under him already: one that is leaving him, or has only just stopped at
    /// the end of its way and may turn either way, is gone by the time he lands.
    /// </summary>
    static bool Comes(Look look, string kind, float x, float near, bool coming = false) => look.Sight.Drawn(kind).Any(piece =>
    {
        var (then, after) = (look.Sight.Ahead(piece, look.Lead), look.Sight.Ahead(piece, look.Lead + 0.1f));
        var side = look.Seen.X - then.X;
        if (coming && MathF.Abs(side) > 1 && (after.X - then.X) * MathF.Sign(side) < Approach) return false;
        var between = MathF.Abs(look.Sight.Velocity(piece).X) * look.Pace / 2;
        return MathF.Abs(then.X - x) < MathF.Max(near, between);
    });

    /// <summary>The piece of a kind drawn nearest to x, if one is in view.</summary>
    static Node? Nearest(Sight sight, float x, params string[] kinds) =>
        kinds.SelectMany(sight.Drawn).MinBy(piece => MathF.Abs(sight.Place(piece).X - x));

    /// <summary>
    /// Whether the crusher or saw drawn nearest to x will be on its way back to the top (or right-hand) end of its stretch, and
    /// between two shares of the way from it, once his hands have acted: judged from how it was seen to go to and fro.
    /// </summary>
    static bool Opening(Look look, float x, float nearest, float furthest) =>
        Nearest(look.Sight, x, Sight.Crusher, Sight.Saw, Sight.Mine) is { } piece
        && look.Sight.Swing(piece, look.Lead) is { Homing: true, Share: var share } && share > nearest && share < furthest;

    /// <summary>
    /// Whether no fireball is falling at x, nor will one be for a moment: the barrel of the cannon over it is drawn longer as
    /// it swells before it fires, so he waits while it is drawn longer than he has seen it at rest.
    /// </summary>
    static bool IsClearOfFire(Sight sight, float x)
    {
        if (Nearest(sight, x, Sight.Cannon) is not { } cannon) return false;
        var length = MathF.Max(sight.Size(cannon).X, sight.Size(cannon).Y);
        return length < sight.RestingLength(cannon) * 1.01f && !sight.Drawn(Sight.Fireball).Any(ball => MathF.Abs(sight.Place(ball).X - x) < 0.6f);
    }

    /// <summary>
    /// Whether the jet at x has just died down, as it does a moment before it goes out: he waits to see it burn first, so
    /// that he has all the time that it is out.
    /// </summary>
    static Func<Look, bool> GoneOut(float x)
    {
        var burnt = false;
        return look =>
        {
            if (Nearest(look.Sight, x, Sight.Nozzle) is not { } nozzle) return false;
            var burning = look.Sight.IsBurning(nozzle);
            burnt |= burning;
            return burnt && !burning;
        };
    }

    /// <summary>
    /// Whether the timed spikes at x have just sunk back into their slot, their tips drawn as low as he has seen them: he waits
    /// to see them out first.
    /// </summary>
    static Func<Look, bool> SunkAgain(float x)
    {
        var (lowest, wasOut) = (float.MaxValue, false);
        return look =>
        {
            if (Nearest(look.Sight, x, Sight.Spikes) is not { } trap) return false;
            var tips = look.Sight.Place(trap).Y + look.Sight.Size(trap).Y / 2;
            lowest = MathF.Min(lowest, tips);
            var isOut = tips > lowest + 0.1f;
            wasOut |= isOut;
            return wasOut && tips < lowest + 0.02f;
        };
    }

    /// <summary>Waits for one thing and then for the next.</summary>
    static Func<Look, bool> Both(Func<Look, bool>? first, Func<Look, bool> then) => first is null ? then : look => first(look) && then(look);

    static Func<Look, bool> Stand(float seconds)
    {
        var since = float.NaN;
        return _ =>
        {
            if (float.IsNaN(since)) since = Time.RealNow;
            return Time.RealNow - since >= seconds;
        };
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
