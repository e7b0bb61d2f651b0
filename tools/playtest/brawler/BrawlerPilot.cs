using Obrindel;

namespace Pellivane.Playtest;

/// <summary>A fighter: hits the nearest mob, gathers coins between stages, and takes each boss as it is meant to be taken.</summary>
public sealed class BrawlerPilot(TestApp app)
{
    /// <summary>How far ahead of him a fist lands, less a little.</summary>
    const float Reach = 1.5f;

    readonly BrawlerLegs legs = new(app);
    float dazedSince, titanHp, dazedDamage;

    /// <summary>What it should have done to a boss and did not, if anything.</summary>
    public string? Shortfall { get; private set; }

    public static Player Hero { get; private set; } = null!;

    static LevelControl Level => GamePlayManager.instance.Level;

    /// <summary>Where the fight stands: the stage, the hero, and each mob that holds it up.</summary>
    public static string Standing()
    {
        var mobs = string.Join(", ", Level.enemies.Select(mob => $"{mob.GetType().Name} {mob.hp:0}hp at {mob.Node.X:0.0},{mob.Node.Y:0.0}"));
        var rows = Level.Stage.dataEnemies.Sum(row => row.Num);
        return $"stage {Level.currentState}{(Level.isFighting ? "" : " cleared")} hero at {Hero.Node.X:0.0},{Hero.Node.Y:0.0} {rows} to come [{mobs}]";
    }

    /// <summary>Plays the open level until it is decided, or until something comes, and tells whether it is won.</summary>
    public bool Play(Func<bool>? until = null, bool idle = false)
    {
        // The fight waits behind the interstitial that the menu's button may have brought up.
        bool InFight() => app.Scene == BrawlerGame.GameSceneName;
        app.Until(() => InFight() || app.ShowsAd).DismissAd().Until(InFight).DismissAd().Frames(2);
        Hero = World.Find<Player>()!;
        app.Fly(idle ? () => { }
        : Act, () => Hero is { isWin: true } or { isDie: true, isRevival: true } || until?.Invoke() == true,
            within: idle ? 20 : 400);
        legs.Steer(0);
        return Hero.isWin;
    }

    void Act()
    {
        if (app.ShowsAd) app.WatchAd();
        else if (Hero.isDie && app.Offers("Revive")) app.Click("Revive");
        else if (!Level.isFighting) MoveOn();
        else if (!TakeOnBoss()) Brawl();
    }

    void MoveOn()
    {
        var cleared = Level.dataStates[Level.door.IsOpen ? 2 : Math.Max(0, Level.currentState - 2)];
        if (!Gather(cleared)) legs.GoTo(new(Level.door.Node.X, Hero.Node.Y), dash: true);
    }

    bool Gather(DataState stage)
    {
        var lying = World.FindAll<Coin>().Where(coin => !coin.isGetCoin).Select(coin => coin.Node.Position)
            .Where(at => at.Y < stage.Point1.Y + 0.6f && at.X > stage.Point1.X - 1.6f && at.X < stage.Point2.X + 0.9f).ToList();
        if (lying.Count > 0) legs.GoTo(new(lying.Min(at => at.X), stage.Point1.Y));
        return lying.Count > 0;
    }

    static float Distance(Enemy mob) => MathF.Abs(mob.Node.X - Hero.Node.X) + 6 * MathF.Max(0, mob.Node.Y - Level.Stage.Point1.Y - 1);

    static Enemy? Nearest() => Level.enemies.Where(mob => mob is { isdie: false } and not Ghost).MinBy(Distance);

    void Brawl()
    {
        if (Nearest() is { } mob) Fight(mob);
        else if (!Gather(Level.Stage)) legs.Steer(0);
    }

    void Fight(Enemy mob)
    {
        var gap = mob.Node.Position - Hero.Node.Position;
        if (mob is Quorrin { isExploding: true } && mob.hp > 3 * Hero.currentAtk && MathF.Abs(gap.X) < 3)
        {
            legs.Steer(-gap.X);
        }
        else if (Hero.onGround && Hero.enemies.Exists(near => MathF.Abs(near.Node.Y - Hero.Node.Y) < 1))
        {
            legs.Steer(0);
            legs.Tap(Key.F);
        }
        else if (MathF.Abs(gap.Y) < 1 && MathF.Abs(gap.X) < Reach + mob.Size.X / 2 - 0.3f)
        {
            legs.Face(gap.X);
        }
        else
        {
            legs.GoTo(mob.Node.Position, dash: mob is Skeleton or Vandrosk or BossTitan);
        }
    }

    bool TakeOnBoss()
    {
        switch (Level.enemies.Find(mob => mob.isBoss))
        {
            case BossTitan titan:
                Watch(titan);
                if (!titan.isdie) Outlast(titan);
                return !titan.isdie;
            case Spider { isdie: false } queen when queen.isShotting || queen.timeLapseShot > Gunner.VolleyGap - 0.4f:
                legs.GoTo(PerchNear(Hero.Node.X));
                return true;
            case Ghost { isdie: false } when Nearest() is not { } mob || Distance(mob) > 4:
                var star = World.FindAll<StarDame>().Where(each => !each.isShot).MinBy(each => MathF.Abs(each.Node.X - Hero.Node.X));
                if (star is not null) legs.GoTo(new(star.Node.X, Level.Stage.Point1.Y));
                return star is not null;
            default:
                return false;
        }
    }

    void Watch(BossTitan titan)
    {
        if (!titan.EffStun.Active) dazedSince = Time.Now;
        if (titanHp > titan.hp && (titan.EffStun.Active || titan.isdie)) dazedDamage += titanHp - titan.hp;
        titanHp = titan.hp;
        if (titan.isdie && dazedDamage < titan.starthp / 2) Shortfall = "the titan was not beaten while dazed";
    }

    /// <summary>Waits on the ledge by the wall that will daze the titan, and comes down while it is dazed.</summary>
    void Outlast(BossTitan titan)
    {
        var gap = titan.Node.X - Hero.Node.X;
        if (titan.EffStun.Active)
        {
            if (Time.Now - dazedSince < BossTitan.LongStun - 0.7f) Fight(titan);
            else legs.GoTo(PerchNear(Hero.Node.X));
            return;
        }
        var heading = titan.isStun ? -titan.Facing : titan.Facing;
        var lastWall = titan.wallEnterNumber % 2 == 0 ? heading : -heading;
        var isComing = gap * heading < 0 && MathF.Abs(gap) < 9;
        var isUp = Hero.Node.Y > Level.Stage.Point1.Y + 3;
        var perch = PerchNear(lastWall > 0 ? Level.Stage.Point2.X : Level.Stage.Point1.X);

        // Bound for a wall that will only turn it back, it would meet him on the way there.
        var willReturn = heading == lastWall && titan.wallEnterNumber < 2 && MathF.Abs(perch.X - Hero.Node.X) > 1.5f;
        if (isUp && Hero.onGround && (isComing || MathF.Abs(gap) < 3 || willReturn)) legs.Steer(0);
        else if (!isUp && isComing && MathF.Abs(gap) < 6.5f) legs.Vault(gap);
        else legs.GoTo(perch);
    }

    static Vector2 PerchNear(float x) => Level.Node.Children
        .Where(piece => piece.Name == "Ledge" && piece.X > Level.Stage.Point1.X && piece.X < Level.Stage.Point2.X)
        .Where(ledge => ledge.Y < Level.Stage.Point1.Y + 4).MinBy(ledge => MathF.Abs(ledge.X - x))!.Position;
}
