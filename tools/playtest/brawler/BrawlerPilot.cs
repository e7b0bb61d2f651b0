using Obrindel;
using Pellivane.Services;

namespace Pellivane.Playtest;

/// <summary>
/// A fighter: hits the nearest mob, gathers coins between stages, and takes each boss as it is meant to be taken. It goes
/// by what <see cref="BrawlerSight"/> shows it and by the panels on the screen, and acts only through the keys and buttons.
/// </summary>
public sealed class BrawlerPilot(TestApp app)
{
    /// <summary>How far ahead of him a fist lands, less a little.</summary>
    const float Reach = 1.5f;

    /// <summary>How long the titan stays dazed, as a player learns by watching it.</summary>
    const float DazeSeconds = 4;

    /// <summary>How long it chases one coin before it takes that coin to be out of reach.</summary>
    const float CoinPatience = 3;

    BrawlerSight sight = null!;
    BrawlerLegs legs = null!;
    float dazedSince, titanShown = 1, dazedDamage;
    bool sawTitan, titanDazed;
    (Vector2 Coin, float Since)? chase;
    readonly HashSet<Vector2> givenUp = [];

    /// <summary>What it should have done to a boss and did not, if anything.</summary>
    public string? Shortfall { get; private set; }

    /// <summary>Whether it has spent the level's revival.</summary>
    public bool Revived { get; private set; }

    /// <summary>Whether the lose panel is up.</summary>
    public bool Lost => app.Offers("Retry");

    /// <summary>Whether the win panel is up.</summary>
    public bool Won => app.Offers("COINS x2") || app.Offers("No thanks");

    /// <summary>The share of the hero's health that the bar shows.</summary>
    public string HealthLeft => app.Texts.FirstOrDefault(text => text.EndsWith('%')) ?? "?";

    /// <summary>Where the fight stands, as it looks: the stage, the hero, and each mob in sight.</summary>
    public string Standing()
    {
        var mobs = string.Join(", ", sight.Mobs.Select(mob => $"{mob.GetType().Name} at {mob.Node.X:0.0},{mob.Node.Y:0.0}"));
        return $"stage {sight.Stage + 1}{(sight.IsCleared(sight.Stage) ? " cleared" : "")} hero at {sight.HeroAt.X:0.0},{sight.HeroAt.Y:0.0} [{mobs}]";
    }

    /// <summary>Plays the open level until it is won or lost, or until something comes, and tells whether it is won.</summary>
    public bool Play(Func<bool>? until = null, bool idle = false)
    {
        // The fight waits behind the interstitial that the menu's button may have brought up.
        bool InFight() => app.Scene == BrawlerGame.GameSceneName;
        app.Until(() => InFight() || app.ShowsAd).DismissAd().Until(InFight).DismissAd().Frames(2);
        sight = new BrawlerSight();
        legs = new BrawlerLegs(app, sight);
        app.Fly(idle ? () => { }
        : Act, () => Won || Lost || until?.Invoke() == true,
            within: idle ? 20 : 400);
        // Its hands need a moment after their last change before they let go.
        app.Seconds(app.Hands?.Pace ?? 0).Frames(1);
        legs.Steer(0);
        return Won;
    }

    void Act()
    {
        sight.Look();
        legs.Look();
        if (app.ShowsAd && World.Overlay?.Name == AdCard.Rewarded) app.WatchAd();
        else if (app.ShowsAd) app.CloseAd();
        else if (app.Offers("Revive")) Revive();
        else if (sight.IsCleared(sight.Stage)) MoveOn();
        else if (!TakeOnBoss()) Brawl();
    }

    void Revive()
    {
        Revived = true;
        app.Click("Revive");
    }

    void MoveOn()
    {
        if (Gather(sight.Stage)) return;
        var goal = sight.Stage == sight.Gates.Length ? sight.Door.X : sight.Span(sight.Stage + 1).Left + 9;
        legs.GoTo(new(goal, sight.HeroAt.Y), dash: true);
    }

    bool Gather(int stage)
    {
        var (left, right, floor) = sight.Span(stage);
        var lying = BrawlerSight.Coins.Where(at => at.Y < floor + 0.6f && at.X > left - 1.6f && at.X < right + 0.9f && !givenUp.Contains(at)).ToList();
        if (lying.Count == 0) return false;
        var coin = lying.MinBy(at => MathF.Abs(at.X - sight.HeroAt.X));
        if (chase is not { } was || Vector2.Distance(was.Coin, coin) > 0.3f) chase = (coin, Time.Now);
        else if (Time.Now - was.Since > CoinPatience) givenUp.Add(coin);
        legs.GoTo(new(coin.X, floor));
        return true;
    }

    float Distance(Enemy mob) => MathF.Abs(mob.Node.X - sight.HeroAt.X) + 6 * MathF.Max(0, mob.Node.Y - sight.Span(sight.Stage).Floor - 1);

    Enemy? Nearest() => sight.Mobs.Where(mob => mob is not Ghost).MinBy(Distance);

    /// <summary>With no mob in sight, it waits where the stage begins and its mobs come to him.</summary>
    void Brawl()
    {
        if (Nearest() is { } mob) Fight(mob);
        else if (!Gather(sight.Stage))
        {
            var (left, right, _) = sight.Span(sight.Stage);
            var post = MathF.Min(MathF.Max((left + right) / 2, left + 10), right - 1);
            if (MathF.Abs(post - sight.HeroAt.X) > 1.5f) legs.GoTo(new(post, sight.HeroAt.Y));
            else legs.Steer(0);
        }
    }

    bool InReach(Enemy mob)
    {
        var gap = mob.Node.X - sight.HeroAt.X;
        return MathF.Abs(mob.Node.Y - sight.HeroAt.Y) < 1 && MathF.Abs(gap) < Reach + mob.Size.X / 2 - 0.3f;
    }

    void Fight(Enemy mob)
    {
        var gap = mob.Node.Position - sight.HeroAt;
        if (BrawlerSight.IsLit(mob) && (BrawlerSight.HealthShown(mob) ?? 1) > 0.35f && MathF.Abs(gap.X) < 3)
        {
            legs.Steer(-gap.X);
        }
        else if (sight.HeroStands && sight.Mobs.Any(InReach))
        {
            legs.Steer(0);
            legs.Tap(Key.F);
        }
        else
        {
            legs.GoTo(mob.Node.Position, dash: mob is Skeleton or Vandrosk or BossTitan);
        }
    }

    bool TakeOnBoss()
    {
        switch (sight.Mobs.FirstOrDefault(BrawlerSight.LooksLikeBoss))
        {
            case BossTitan titan:
                Watch(titan);
                Outlast(titan);
                return true;
            case Spider queen when BrawlerSight.Glows(queen):
                legs.GoTo(PerchNear(sight.HeroAt.X));
                return true;
            case Ghost when Nearest() is not { } mob || Distance(mob) > 4:
                var stars = BrawlerSight.Stars.ToList();
                if (stars.Count > 0) legs.GoTo(new(stars.MinBy(at => MathF.Abs(at.X - sight.HeroAt.X)).X, sight.Span(sight.Stage).Floor));
                return stars.Count > 0;
            default:
                if (sawTitan && titanDazed) (dazedDamage, titanDazed) = (dazedDamage + titanShown, false);
                if (sawTitan && dazedDamage < 0.5f) Shortfall ??= "the titan was not beaten while dazed";
                return false;
        }
    }

    /// <summary>Keeps count, from its bar, of how much of the titan's health went while it was dazed.</summary>
    void Watch(Enemy titan)
    {
        sawTitan = true;
        var dazed = titanDazed = BrawlerSight.LooksDazed(titan);
        if (!dazed) dazedSince = Time.Now;
        if (BrawlerSight.HealthShown(titan) is not { } shown) return;
        if (shown < titanShown && dazed) dazedDamage += titanShown - shown;
        titanShown = shown;
    }

    /// <summary>Waits on the ledge by the wall that will daze the titan, and comes down while it is dazed.</summary>
    void Outlast(Enemy titan)
    {
        var gap = titan.Node.X - sight.HeroAt.X;
        var (left, right, floor) = sight.Span(sight.Stage);
        if (BrawlerSight.LooksDazed(titan))
        {
            if (Time.Now - dazedSince < DazeSeconds - 0.7f) Fight(titan);
            else legs.GoTo(PerchNear(sight.HeroAt.X));
            return;
        }
        // Standing still after a wall, it is about to turn round.
        var heading = sight.Heading(titan) is var moving && moving != 0 ? moving : -BrawlerSight.Facing(titan);
        var cracks = BrawlerSight.Cracks(titan);
        var lastWall = cracks % 2 == 0 ? heading : -heading;
        var isComing = gap * heading < 0 && MathF.Abs(gap) < 9;
        var isUp = sight.HeroAt.Y > floor + 3;
        var perch = PerchNear(lastWall > 0 ? right : left);

        // Bound for a wall that will only turn it back, it would meet him on the way there.
        var willReturn = heading == lastWall && cracks < 2 && MathF.Abs(perch.X - sight.HeroAt.X) > 1.5f;
        if (isUp && sight.HeroStands && (isComing || MathF.Abs(gap) < 3 || willReturn)) legs.Steer(0);
        else if (!isUp && isComing && MathF.Abs(gap) < 6.5f) legs.Vault(gap);
        else legs.GoTo(perch);
    }

    Vector2 PerchNear(float x) => sight.Ledges(sight.Stage).MinBy(ledge => MathF.Abs(ledge.X - x));
}
