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

    /// <summary>How long it guesses that the titan stays dazed, until it has watched one daze through.</summary>
    const float FirstGuessOfDaze = 3;

    /// <summary>Staggered longer than this, the titan is dazed, though its ring of stars may be off the screen.</summary>
    const float LongStagger = 0.5f;

    /// <summary>How far behind the titan he keeps as he follows it to the wall that dazes it.</summary>
    const float Behind = 1.5f;

    /// <summary>Faster than this, in units a second, the titan is on its way somewhere, not bouncing off a wall.</summary>
    const float MovesOn = 2;

    /// <summary>Over how long its motion is judged.</summary>
    const float Glance = 0.25f;

    /// <summary>The share of a mob's drawn width that its body takes, as a player first guesses: arms, tails and weapons stick out.</summary>
    const float Body = 0.6f;

    /// <summary>Punches in a row that leave a mob's bar as it was, before it learns to stand closer to that kind.</summary>
    const int Misses = 8;

    /// <summary>How much closer it learns to stand at each such lesson.</summary>
    const float Closer = 0.3f;

    /// <summary>How long it chases one coin before it takes that coin to be out of reach.</summary>
    const float CoinPatience = 3;

    /// <summary>Below this share of his health, a potion in sight is worth a video and a climb.</summary>
    const float Hurt = 0.5f;

    /// <summary>How long it tries for one potion before it takes that potion to be out of reach.</summary>
    const float PotionPatience = 6;

    /// <summary>How far under a potion's middle he stands to take it: it floats over the plank it is offered on.</summary>
    const float PotionHeight = 1;

    /// <summary>How long it waits at its post for mobs to come before it goes to look for them.</summary>
    const float WaitForMobs = 6;

    BrawlerSight sight = null!;
    BrawlerLegs legs = null!;
    float dazedSince, staggeredSince, titanShown = 1, dazedDamage, dazeSeconds = FirstGuessOfDaze;
    bool sawTitan, titanDazed;
    Node? titanSeen;
    int titanStage;
    (Vector2 Coin, float Since)? chase;
    float? fetchingSince;
    readonly HashSet<Vector2> givenUp = [];

    /// <summary>When it last had something to do other than wait at its post.</summary>
    float busy;
    int searchWay = 1;
    bool searchedDoor;

    /// <summary>How much less far than they are drawn its fist was seen to reach each kind of mob.</summary>
    readonly Dictionary<string, float> shortOf = [];
    (Node Mob, float? Health, int Punches) punching;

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
        var mobs = string.Join(", ", sight.Mobs.Select(mob => $"{mob.Kind} at {mob.X:0.0},{mob.At.Y:0.0}"));
        return $"stage {sight.Stage + 1}{(sight.IsCleared(sight.Stage) ? " cleared" : "")} hero at {sight.HeroAt.X:0.0},{sight.HeroAt.Y:0.0} [{mobs}]";
    }

    /// <summary>Plays the open level until it is won or lost, or until something comes, and tells whether it is won.</summary>
    public bool Play(Func<bool>? until = null, bool idle = false)
    {
        // The fight waits behind the interstitial that the menu's button may have brought up.
        bool InFight() => app.Scene == BrawlerGame.GameSceneName;
        app.Until(() => InFight() || app.ShowsAd).DismissAd().Until(InFight).DismissAd().Frames(2);
        sight = new BrawlerSight(app);
        legs = new BrawlerLegs(app, sight);
        busy = Time.Now;
        app.Fly(idle ? () => { }
        : Act, () => Won || Lost || until?.Invoke() == true,
            within: idle ? 20 : 400);
        if (Won && sawTitan && dazedDamage + (titanDazed ? titanShown : 0) < 0.5f) Shortfall ??= "the titan was not beaten while dazed";
        // Its hands need a moment after their last change before they let go.
        app.Seconds(app.Hands?.Pace ?? 0).Frames(1);
        legs.Steer(0);
        return Won;
    }

    void Act()
    {
        sight.Look();
        legs.Look();
        if (app.ShowsAd) SitThroughAd();
        else if (app.Offers("Revive")) Revive();
        else if (!FetchPotion())
        {
            if (sight.IsCleared(sight.Stage)) MoveOn();
            else if (!TakeOnBoss() && Brawl()) return;
        }
        busy = Time.Now;
    }

    /// <summary>
    /// A video that pays counts down to its reward and then offers it; any other ad is closed. The game holds while it is
    /// up and forgets the keys that were down, so his hands let go of them to click, and press afresh after.
    /// </summary>
    void SitThroughAd()
    {
        legs.Steer(0);
        if (app.Shows("Your reward in") || app.Offers("COLLECT")) app.WatchAd();
        else app.CloseAd();
    }

    void Revive()
    {
        Revived = true;
        app.Click("Revive");
    }

    /// <summary>Badly hurt, he climbs to a potion in sight and takes it, unless a boss is about or it has proved out of reach.</summary>
    bool FetchPotion()
    {
        var hurt = float.TryParse(HealthLeft.TrimEnd('%'), out var left) && left / 100 < Hurt;
        if (!hurt || sight.Potions.Count == 0 || sight.Mobs.Any(mob => mob.IsBoss) || Time.Now - fetchingSince > PotionPatience)
        {
            if (!hurt) fetchingSince = null;
            return false;
        }
        fetchingSince ??= Time.Now;
        var potion = sight.Potions.MinBy(at => MathF.Abs(at.X - sight.HeroAt.X));
        legs.GoTo(potion - new Vector2(0, PotionHeight));
        return true;
    }

    void MoveOn()
    {
        if (Gather(sight.Stage)) return;
        var (stage, gates) = (sight.Stage, sight.Gates);
        // Bound for a door or a gate that has not come into sight, it walks on the way the level runs.
        var goal = stage == 2 ? sight.Door ?? sight.HeroAt.X + 9 : stage < gates.Length ? gates[stage] + 9 : sight.HeroAt.X + 9;
        legs.GoTo(new(goal, sight.HeroAt.Y), dash: true);
    }

    bool Gather(int stage)
    {
        var (left, right, floor) = sight.Span(stage);
        var lying = sight.Coins.Where(at => at.Y < floor + 0.6f && at.X > left - 1.6f && at.X < right + 0.9f && !givenUp.Contains(Rounded(at))).ToList();
        if (lying.Count == 0) return false;
        var coin = lying.MinBy(at => MathF.Abs(at.X - sight.HeroAt.X));
        if (chase is not { } was || Vector2.Distance(was.Coin, coin) > 0.3f) chase = (coin, Time.Now);
        else if (Time.Now - was.Since > CoinPatience) givenUp.Add(Rounded(coin));
        legs.GoTo(new(coin.X, floor));
        return true;
    }

    /// <summary>Where a coin lies, to the nearest tenth, as the eye remembers it.</summary>
    static Vector2 Rounded(Vector2 at) => new(MathF.Round(at.X, 1), MathF.Round(at.Y, 1));

    float Distance(SeenMob mob) => MathF.Abs(mob.X - sight.HeroAt.X) + 6 * MathF.Max(0, mob.At.Y - sight.Span(sight.Stage).Floor - 1);

    SeenMob? Nearest() => sight.Mobs.Where(mob => mob.Kind != SeenMob.Ghost).MinBy(Distance);

    /// <summary>
    /// With no mob in sight, it waits where the stage begins and its mobs come to him; in the last stage, where it can see
    /// the door. Kept waiting there with nothing to see, it goes to look for what the screen does not show.
    /// </summary>
    /// <returns>Whether it had nothing to do but wait.</returns>
    bool Brawl()
    {
        if (Nearest() is { } mob) Fight(mob);
        else if (!Gather(sight.Stage))
        {
            var (left, right, floor) = sight.Span(sight.Stage);
            var post = MathF.Min(MathF.Max((left + right) / 2, left + 10), right - 1);
            if (sight.Stage == 2) post = sight.Door is { } door ? MathF.Max(post, door - 6) : sight.HeroAt.X + 3;
            if (Time.Now - busy > WaitForMobs) Search(left, right, floor);
            else if (MathF.Abs(post - sight.HeroAt.X) > 1.5f) legs.GoTo(new(post, sight.HeroAt.Y));
            else legs.Steer(0);
            return true;
        }
        return false;
    }

    /// <summary>Walks the floor of the stage from end to end, by the door first in the last stage, until something shows.</summary>
    void Search(float left, float right, float floor)
    {
        var (x, door) = (sight.HeroAt.X, sight.Door);
        if (sight.Stage == 2 && door is { } at && !searchedDoor)
        {
            searchedDoor = MathF.Abs(at - x) < 1 && sight.HeroStands;
            legs.GoTo(new(at, floor));
            return;
        }
        if ((searchWay > 0 ? right - x : x - left) < 1) searchWay = -searchWay;
        legs.GoTo(new(searchWay > 0 ? right : left, floor));
    }

    bool InReach(SeenMob mob)
    {
        var gap = mob.X - sight.HeroAt.X;
        return MathF.Abs(mob.At.Y - sight.HeroAt.Y) < 1 && MathF.Abs(gap) < Reach + Body * mob.Width / 2 - 0.3f - shortOf.GetValueOrDefault(mob.Kind);
    }

    /// <summary>A mob is drawn wider than it can be hit: punches that leave its bar as it was teach it to stand closer.</summary>
    void Punch(SeenMob mob)
    {
        if (punching.Mob != mob.Handle || punching.Health != mob.Health) punching = (mob.Handle, mob.Health, 0);
        else if (++punching.Punches >= Misses)
        {
            shortOf[mob.Kind] = MathF.Min(shortOf.GetValueOrDefault(mob.Kind) + Closer, Body * mob.Width / 2);
            punching.Punches = 0;
        }
        legs.Steer(0);
        legs.Tap(Key.F);
    }

    void Fight(SeenMob mob)
    {
        var gap = mob.At - sight.HeroAt;
        // A keg whose fuse burns beside him is run from, whichever mob he was after.
        if (sight.Mobs.FirstOrDefault(keg => keg.IsLit && (keg.Health ?? 1) > 0.35f && MathF.Abs(keg.X - sight.HeroAt.X) < 3) is { } lit)
        {
            legs.Steer(sight.HeroAt.X - lit.X);
        }
        else if (sight.HeroStands && sight.Mobs.Where(InReach).MinBy(Distance) is { } near)
        {
            // A fist lands only ahead of him: he turns to a mob behind him first.
            var way = near.X - sight.HeroAt.X;
            if (way * sight.HeroFacing < -0.3f) legs.Face(way);
            else Punch(near);
        }
        else
        {
            // It runs to where the mob will be by the time its keys take hold.
            legs.GoTo(sight.Ahead(mob, app.Hands?.Reaction ?? 0), dash: mob.Kind is SeenMob.Archer or SeenMob.Charger or SeenMob.Titan);
        }
    }

    bool TakeOnBoss()
    {
        switch (sight.Mobs.FirstOrDefault(mob => mob.IsBoss))
        {
            case { Kind: SeenMob.Titan } titan:
                Watch(titan);
                // A small mob at his side while the titan is far off is beaten first, or it wears him down on the ledge.
                if (!titanDazed && Nearest() is { Kind: not SeenMob.Titan } small && Distance(small) < 2.5f && MathF.Abs(titan.X - sight.HeroAt.X) > 6) Fight(small);
                else Outlast(titan);
                return true;
            case { Kind: SeenMob.Queen, Glows: > 0 }:
                if (PerchNear(sight.HeroAt.X) is { } perch) legs.GoTo(perch);
                return true;
            case { Kind: SeenMob.Ghost } when Nearest() is not { } mob || Distance(mob) > 4:
                var stars = sight.Stars;
                if (stars.Count > 0) legs.GoTo(new(stars.MinBy(x => MathF.Abs(x - sight.HeroAt.X)), sight.Span(sight.Stage).Floor));
                return stars.Count > 0;
            // Gone from the screen, the titan is still about: it waits on the nearest ledge for it to come back.
            case null when titanSeen is { } gone && titanStage == sight.Stage && !sight.Fallen.Contains(gone) && PerchNear(sight.HeroAt.X) is { } ledge:
                legs.GoTo(ledge);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Keeps count, from its bar, of how much of the titan's health went while it was dazed, and how long a daze lasts.</summary>
    void Watch(SeenMob titan)
    {
        (sawTitan, titanSeen, titanStage) = (true, titan.Handle, sight.Stage);
        if (!titan.IsStunned) staggeredSince = Time.Now;
        var wasDazed = titanDazed;
        var dazed = titanDazed = titan.Dazed || Time.Now - staggeredSince > LongStagger;
        if (wasDazed && !dazed) dazeSeconds = Time.Now - dazedSince;
        if (!dazed) dazedSince = Time.Now;
        if (titan.Health is not { } shown) return;
        if (shown < titanShown && dazed) dazedDamage += titanShown - shown;
        titanShown = shown;
    }

    /// <summary>Waits on the nearest ledge, over the titan's charge, and comes down to hit it while it is dazed.</summary>
    void Outlast(SeenMob titan)
    {
        var gap = titan.X - sight.HeroAt.X;
        var floor = sight.Span(sight.Stage).Floor;
        if (titanDazed)
        {
            if (Time.Now - dazedSince < dazeSeconds - 0.7f) Fight(titan);
            else if (PerchNear(sight.HeroAt.X) is { } perch) legs.GoTo(perch);
            return;
        }
        // Both cracks open, the wall that it runs at dazes it: he follows it there, behind it where it does not look.
        var heading = sight.Ahead(titan, Glance).X - titan.X;
        if (titan.Glows >= 2 && MathF.Abs(heading) > MovesOn * Glance && gap * heading > 0)
        {
            legs.GoTo(new(titan.X - MathF.Sign(heading) * (titan.Width / 2 + Behind), floor));
            return;
        }
        var isUp = sight.HeroAt.Y > floor + 3;
        if (PerchNear(sight.HeroAt.X) is not { } target) return;
        if (isUp && sight.HeroStands) legs.Steer(0);
        // Caught on the floor beside it, he leaps over it towards the ledge rather than push against it.
        else if (!isUp && MathF.Abs(gap) < titan.Width / 2 + 1) legs.Vault(target.X - sight.HeroAt.X);
        else legs.GoTo(target);
    }

    Vector2? PerchNear(float x) => sight.Ledges(sight.Stage).Select(ledge => (Vector2?)ledge).MinBy(ledge => MathF.Abs(ledge!.Value.X - x));
}
