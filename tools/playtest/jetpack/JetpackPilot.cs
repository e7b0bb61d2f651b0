using Lumiqo;

namespace Pellivane.Playtest;

/// <summary>Looks a few seconds ahead, and presses or lets go so as to take the stars and give all that is red a wide berth.</summary>
public sealed class JetpackPilot(TestApp app)
{
    const int StepsInMove = 5, Moves = 26;

    /// <summary>He is uneasy when nearer than this to a danger.</summary>
    const float Berth = 0.6f;

    const float CrashCost = 1000, StarReach = 0.9f, MissCost = 150, SwitchCost = 0.05f;

    readonly PlayerController hero = GameManager.instance.player.Need<PlayerController>();
    Forecast? forecast;

    static GameManager Game => GameManager.instance;

    /// <summary>The nearest that he has passed over or under a danger in this run.</summary>
    public float ClosestShave { get; private set; }

    /// <summary>Goes from the title to the level screen.</summary>
    public static void SkipIntro(TestApp app) => app.Click("PLAY").Until(() => UIManager.instance.Selectlevel.IsActive).Frames(3);

    /// <summary>Taps the waiting hero off.</summary>
    public void SetOff()
    {
        app.Until(() => Game is { canFollow: true, blackCanvas.Visible: false }).Tap(Screen.Size / 2).Until(() => Game.IsGamePlaying);
        (forecast, ClosestShave) = (new(hero, StepsInMove * Moves), float.MaxValue);
    }

    /// <summary>Flies until the run ends or something else comes, and tells whether it was won.</summary>
    public bool Fly(Func<bool>? until = null, bool idle = false)
    {
        app.Fly(() => app.HoldPointer(!idle && ShouldPress()), () => !Game.IsGamePlaying || until?.Invoke() == true, within: 75);
        if (!Game.IsGamePlaying) app.HoldPointer(false).Frames(2);
        return Game.currstate == GameState.Win;
    }

    /// <summary>Tries both moves from every way of going on, keeping the cheapest of those that end up alike.</summary>
    bool ShouldPress()
    {
        forecast!.Look(Game.level!);
        foreach (var band in forecast.Slices[0].Dangers) ClosestShave = MathF.Min(ClosestShave, Gap(band, hero.Node.Y));
        if (!Game.canFire) return false;

        Dictionary<(int, int), Way> ways = new() { [default] = new(hero.Node.Y, hero.rb.VelocityY, 0, Input.PointerHeld, false) }, next = [];
        for (var move = 0; move < Moves; move++)
        {
            var worst = ways.Values.Min(way => way.Cost) + CrashCost;
            foreach (var way in ways.Values.Where(way => way.Cost < worst))
            {
                foreach (var press in (ReadOnlySpan<bool>)[false, true])
                {
                    var after = Follow(move == 0 ? way with { PressesFirst = press } : way, press, move);
                    var likeness = (Maths.Round(after.Height * 6), Maths.Round(after.Speed));
                    if (!next.TryGetValue(likeness, out var rival) || after.Cost < rival.Cost) next[likeness] = after;
                }
            }
            (ways, next) = (next, ways);
            next.Clear();
        }
        return ways.Values.MinBy(way => way.Cost).PressesFirst;
    }

    Way Follow(Way way, bool press, int move)
    {
        var (height, speed, cost) = (way.Height, way.Speed, way.Cost + (press == way.Presses ? 0 : SwitchCost));
        var (jet, pull) = (hero.speedJetpack * hero.jetpackMultiply, Physics.Gravity.Y * hero.rb.GravityScale * Time.Step);
        foreach (var slice in forecast!.Slices.AsSpan(move * StepsInMove, StepsInMove))
        {
            var before = height;
            speed = (press ? jet : speed) + pull;
            height += speed * Time.Step;
            foreach (var (low, high) in slice.Solids)
            {
                if (height <= low || height >= high) continue;
                if (before > high - 0.05f) (height, speed) = (high, 0);
                else if (before < low + 0.05f) (height, speed) = (low, 0);
                else cost += CrashCost / 10;
            }
            foreach (var band in slice.Zones)
                if (Gap(band, height) < 0) speed = jet;
            foreach (var band in slice.Dangers)
                if (Berth - Gap(band, height) is > 0 and var unease) cost += unease > Berth ? CrashCost : 40 * unease * unease * unease;
            foreach (var star in slice.Stars)
                cost += MathF.Abs(star - height) is < StarReach and var off ? 8 * off * off : MissCost;
        }
        return new(height, speed, cost, press, way.PressesFirst);
    }

    static float Gap((float Low, float High) band, float height) => MathF.Max(band.Low - height, height - band.High);

    /// <summary>Where a string of moves leaves him, what it costs, and its last and its first move.</summary>
    readonly record struct Way(float Height, float Speed, float Cost, bool Presses, bool PressesFirst);
}
