/*
 * Checks the rules of the brawler in a running battle: stages and wins, blows given and taken, the
 * attacks of mobs and bosses, coins, arrows and the event bus. Fight enters a battle and waits
 * until it is under way; Spawn, Drop and Post then put a mob, a coin or an event straight into it,
 * so that a test need not play its way there. Level and Hero are looked up afresh at each use and
 * need a battle to be loaded. Between an action and its check, Frames, Seconds, Until, Comes or
 * Fly lets game time pass.
 */
using Pellivane.Kit;

namespace Obrindel.Tests;

public class BattleTests
{
    static LevelControl Level => GamePlayManager.instance.Level;

    static Player Hero => World.Find<Player>()!;

    [Fact]
    public void A_stage_is_cleared_once_and_only_after_it_began()
    {
        using var app = Fight(TestApp.Start());
        // With no mobs left to come, a death reported before the stage has begun would look like
        // its end; the stage must stay at 1 all the same.
        foreach (var stage in Level.dataStates) stage.dataEnemies.Clear();
        Post(EventID.EnemyDie);
        app.Seconds(0.5f);
        Assert.Equal((1, false), (Level.currentState, Level.isFighting));

        Level.OnGoState();
        Enemy[] both = [Spawn(MobKind.Zombie), Spawn(MobKind.Piglet)];
        app.Frames(2);
        // Both mobs die in the same frame, and the two deaths must move the stage on by one, from
        // 1 to 2, not by two.
        foreach (var mob in both) mob.ChangeHp(1000);

        app.Seconds(1.6f);
        Assert.Equal((2, false), (Level.currentState, Level.isFighting));
    }

    /// <summary>
    /// A win on level 5 opens 6, while a win on 60 leaves 60, because there is no level beyond it
    /// to open.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(60, 60)]
    public void A_win_opens_the_next_level_even_for_a_player_who_goes_home(int level, int opened)
    {
        using var app = Fight(TestApp.Start(prefs: [(KeySave.FirstPlay, 1), (KeySave.Craft_CurrentLevel, level), (KeySave.CurrentLevelUnlocked, level)]));
        Post(EventID.PlayerWin);
        // The app restarts straight after the win with no panel clicked, so the progress must be
        // stored by the win itself.
        app.Restart();
        Assert.Equal(opened, Progress.Unlocked);
    }

    [Theory]
    [InlineData(EventID.PlayerWin)]
    [InlineData(EventID.DameToPlayer)]
    public void A_hero_who_has_won_or_died_takes_no_more_hits(EventID first)
    {
        using var app = Fight(TestApp.Start());
        var deaths = 0;
        EventDispatcher.Instance.RegisterListener(EventID.PlayerDie, (_, _) => deaths++, GamePlayManager.instance);
        // The huge payload kills him when the event is damage. Health is read afterwards, so it is
        // the baseline that later hits must not change.
        Post(first, 1e6f);
        var left = Hero.currentHp;

        Post(EventID.DameToPlayer, 10f);
        Post(EventID.BotHitPlayer, 1e6f);

        // The count stays at 1 after a fatal first hit, which shows that the second fatal hit does
        // not report his death again.
        Assert.Equal((left, first == EventID.DameToPlayer ? 1 : 0), (Hero.currentHp, deaths));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.05f)]
    [InlineData(-6f)]
    public void A_jump_from_the_ground_always_lifts_him_at_the_same_speed(float falling)
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        // The jump has to set the speed and not add to it: a push of 13 added to a fall of 6 would
        // leave him rising at 7.
        Hero.Node.Body.VelocityY = falling;
        Hero.Jump();
        Assert.Equal(13, Hero.Node.Body.VelocityY, 3);
    }

    [Fact]
    public void A_mob_that_the_hero_stands_in_is_within_his_reach()
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var mob = Spawn(MobKind.Zombie, hp: 1000);
        // The mob stands slightly behind his centre, overlapping him, where a reach measured only
        // from his front would miss it.
        mob.Node.Position = Hero.Node.Position - new Vector2(0.1f * Hero.Facing, 0);
        app.Frames(3);
        Hero.Attack();
        Assert.True(app.Comes(() => mob.hp < 1000, within: 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Someone_new_who_only_hops_on_and_mashes_the_attack_key_wins_the_first_level(int seed)
    {
        using var app = Fight(TestApp.Start(new TestSetup { Seed = seed }));
        app.Hands = Hands.Novice;
        var down = false;
        // Flips the key at each call, pressing on one and releasing on the next, so that repeated
        // calls make separate presses and not one long hold. F and Space share the flag, so it is
        // cleared before the hopping starts.
        void Mash(Key key) => app.Hold(key, down = !down);
        var won = app.Fly(() =>
        {
            // The order of the branches matters. When a fight begins he first lets go of D, unless
            // a key change is still on its way, and then mashes the attack; with the door open he
            // walks towards it from either side; otherwise he holds D and hops on.
            if (Level.isFighting && !app.InputOnTheWay && Input.KeyHeld(Key.D)) app.Hold(Key.D, false);
            else if (Level.isFighting) Mash(Key.F);
            else if (Level.door.IsOpen) app.Hold(Key.F, false).Hold(Key.D, Level.door.Node.X > Hero.Node.X).Hold(Key.A, Level.door.Node.X < Hero.Node.X);
            else if (!Input.KeyHeld(Key.D)) app.Hold(Key.F, false).Hold(Key.Space, down = false).Hold(Key.D, true);
            else Mash(Key.Space);
        }, until: () => Hero.isWin || Hero.isDie, within: 200);
        Assert.True(won && Hero.isWin, BrawlerStanding());
    }

    /// <summary>What the hero takes, left standing, from each way a fight has of hurting him, as it really comes at him.</summary>
    [Theory]
    [InlineData(MobKind.Piglet, 3, false, "walks up and butts him")]
    [InlineData(MobKind.Zombie, 3, false, "walks up and brings down its fists")]
    [InlineData(MobKind.Quorrin, 3, false, "walks up and blows up")]
    [InlineData(MobKind.Skeleton, 6, false, "shoots an arrow at him")]
    [InlineData(MobKind.SpiderWow, 9, true, "spits acid at him from afar")]
    [InlineData(MobKind.Ghost, 0, false, "rains fireballs on him")]
    [InlineData(MobKind.TitanBoss, 6, false, "charges him and stuns him")]
    public void Each_hazard_of_a_fight_hurts_the_hero(MobKind kind, float ahead, bool heldAfar, string how)
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var boss = kind is MobKind.SpiderWow or MobKind.Ghost or MobKind.TitanBoss;
        // Built by hand and not through Spawn, because the attack of 7 is what the exact check on
        // his health below relies on. The huge health keeps the mob from dying first.
        var mob = Level.SpawnEnemy(new DataEnemy { EnemyID = (int)kind, hp = 1e6f, atk = 7, isBoss = boss });
        // The ghost stays where the level puts it, since it attacks from above.
        if (kind != MobKind.Ghost) mob.Node.Position = Hero.Node.Position + new Vector2(ahead * Hero.Facing, 0);
        mob.TurnTowards(Hero.Node.X);
        // Held at a distance, the mob cannot touch him, so any harm must come from what it spits.
        if (heldAfar) mob.Node.Body.Freeze();

        Assert.True(app.Comes(() => Hero.currentHp < Hero.totalHp, within: 14), $"a {kind} that {how} never hurt him");
        // Health is read at the moment it first falls, so exactly one hit of 7 must be missing.
        Assert.Equal(Hero.totalHp - 7, Hero.currentHp);
        if (kind == MobKind.TitanBoss) Assert.False(Hero.isCanControl, $"the {kind} {how}, but he was not stunned");
    }

    [Theory]
    [InlineData(MobKind.SpiderWow)]
    [InlineData(MobKind.Ghost)]
    public void A_boss_s_mouth_glows_a_moment_before_each_volley_and_until_it_is_over(MobKind kind)
    {
        using var app = Fight(TestApp.Start());
        var boss = (Gunner)Spawn(kind, hp: 1e6f, boss: true);
        if (kind == MobKind.SpiderWow) boss.Node.Body.Freeze();
        var glow = boss.Node.Find("Warning")!;
        // Zero stands for not seen yet; each time is written once, on the first pass that meets
        // its condition.
        var (litAt, firedAt, endedAt, darkAt) = (0f, 0f, 0f, 0f);
        app.Comes(() =>
        {
            if (glow.IsActive && litAt == 0) litAt = Time.Now;
            if (boss.isShotting && firedAt == 0) firedAt = Time.Now;
            if (firedAt > 0 && !boss.isShotting && endedAt == 0) endedAt = Time.Now;
            // Comes stops on the pass in which the volley ends, so the glow must be out by that
            // same pass. One frame later and darkAt would stay 0 and fail the last check.
            if (litAt > 0 && !glow.IsActive && darkAt == 0) darkAt = Time.Now;
            return endedAt > 0;
        }, within: 20);
        Assert.True(litAt > 0 && firedAt > 0 && endedAt > 0, $"lit {litAt} fired {firedAt} ended {endedAt}");
        // The glow has to come on WarningSeconds before the first shot, give or take a tenth of a
        // second.
        Assert.InRange(firedAt - litAt, Gunner.WarningSeconds - 0.1f, Gunner.WarningSeconds + 0.1f);
        Assert.Equal(endedAt, darkAt, 2);
    }

    [Fact]
    public void The_titan_shows_a_crack_for_each_wall_that_it_bounces_off_and_closes_them_once_over_the_daze_that_the_third_brings()
    {
        using var app = Fight(TestApp.Start());
        var titan = (BossTitan)Spawn(MobKind.TitanBoss, hp: 1e6f, boss: true);
        // Out of its way, so that it runs from wall to wall.
        Hero.Node.Active = false;
        int Shown() => titan.Cracks.Count(crack => crack.IsActive);
        var seen = new List<string>();
        app.Comes(() =>
        {
            var now = $"{Shown()}{(titan.EffStun.Active ? " dazed" : "")}";
            // Notes a state only when it differs from the last one, so the list is a history of
            // changes, not of frames.
            if (seen.Count == 0 || seen[^1] != now) seen.Add(now);
            return seen.Count >= 5;
        }, within: 40);
        // The third wall brings the daze and no third crack; the two cracks stay through it and
        // close as it ends.
        Assert.Equal(["0", "1", "2", "2 dazed", "0"], seen);
    }

    [Fact]
    public void A_blow_that_he_has_begun_lands_though_he_is_hit_as_it_starts()
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var mob = Spawn(MobKind.Zombie, hp: 1000);
        mob.Node.Position = Hero.Node.Position + new Vector2(0.8f * Hero.Facing, 0);
        // Two frames are enough for the swing to start but not to land, so the hit that follows
        // falls in between.
        app.Frames(3).Press(Key.F).Frames(2);
        Post(EventID.DameToPlayer, 1f);
        app.Release(Key.F);
        Assert.True(app.Comes(() => mob.hp < 1000, within: 1));
    }

    [Fact]
    public void Blows_that_rain_on_him_from_both_sides_do_not_keep_him_from_hitting_back()
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var mob = Spawn(MobKind.Zombie, hp: 1000);
        mob.Node.Position = Hero.Node.Position + new Vector2(0.8f * Hero.Facing, 0);
        mob.Node.Body.Freeze();

        // Two mobs that strike in turn, one every 0.3 s between them, and a player who presses the attack key ten times a second.
        var (next, end) = (Time.Now, Time.Now + 4);
        app.Fly(() =>
        {
            if (Time.Now >= next)
            {
                Post(EventID.DameToPlayer, 0.1f);
                // Stepping from the planned time and not from the present one keeps the rhythm at
                // 0.3 s, however long the frames are.
                next += 0.3f;
            }
            app.Hold(Key.F, !Input.KeyHeld(Key.F));
        }, until: () => Time.Now > end, within: 5);
        // In four seconds of being struck he must still land the worth of five full blows.
        Assert.True(1000 - mob.hp >= 5 * Hero.currentAtk, $"{1000 - mob.hp} dealt");
    }

    [Fact]
    public void A_ghost_whose_volley_is_broken_off_flies_on()
    {
        using var app = Fight(TestApp.Start());
        var ghost = (Ghost)Spawn(MobKind.Ghost, boss: true);
        // Sets the ghost's timer to a full gap, so that its next volley is due at once.
        ghost.timeLapseShot = Gunner.VolleyGap;
        app.Frames(2);
        Assert.True(ghost.isShotting);

        ghost.BreakOff();
        app.Frames(1);
        // The position is taken after the break-off, so the later difference shows that the ghost
        // moves again and was not merely drifting before.
        var x = ghost.Node.X;
        app.Seconds(0.5f);
        Assert.False(ghost.isShotting);
        Assert.NotEqual(x, ghost.Node.X);
    }

    [Fact]
    public void The_numbers_of_one_blow_on_a_huddle_of_mobs_can_each_be_read()
    {
        using var app = Fight(TestApp.Start());
        Enemy[] huddle = [Spawn(MobKind.Zombie, hp: 100), Spawn(MobKind.Zombie, hp: 100), Spawn(MobKind.Piglet, hp: 100)];
        app.Frames(2);
        // Stacks the mobs on one spot, where numbers drawn at the mobs' own positions would cover
        // one another.
        foreach (var mob in huddle) mob.Node.Position = huddle[0].Node.Position;
        foreach (var mob in huddle) mob.ChangeHp(20);

        var boxes = World.FindAll<TextView>().Where(number => number.Text == "20")
            .Select(number => (At: number.Node.Position, Half: number.Block.Measure() / 2)).ToList();
        Assert.Equal(3, boxes.Count);
        // Skipping the first i + 1 boxes yields each pair once, which makes three pairs for three
        // numbers.
        foreach (var (one, other) in boxes.SelectMany((one, i) => boxes.Skip(i + 1).Select(other => (one, other))))
        {
            var apart = Vector2.Abs(one.At - other.At);
            // Two boxes are clear of each other if, on at least one axis, their centres are no
            // closer than the sum of their half sizes.
            Assert.True(apart.X >= one.Half.X + other.Half.X || apart.Y >= one.Half.Y + other.Half.Y, $"{one} covers {other}");
        }
    }

    [Fact]
    public void A_keg_that_is_killed_while_its_fuse_burns_drops_its_coins_once()
    {
        using var app = Fight(TestApp.Start());
        var keg = (Quorrin)Spawn(MobKind.Quorrin);
        app.Frames(2);
        // Lights the fuse directly instead of waiting for the keg to walk up to the hero.
        keg.isReadyAttack = true;
        keg.Attack();
        app.Seconds(1.2f);
        keg.ChangeHp(1000);
        // Counted right after the death. If the fuse still went off and dropped coins again, the
        // count two seconds later would be higher.
        var dropped = World.FindAll<Coin>().Count();

        app.Seconds(2);
        Assert.InRange(dropped, 1, 4);
        Assert.Equal(dropped, World.FindAll<Coin>().Count());
    }

    [Fact]
    public void A_new_coin_flies_through_the_floor_and_is_collected_only_after_it_lands()
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var floor = Hero.Node.Y;
        var sinking = Drop(Hero.Node.Position + new Vector2(0, 0.3f));
        app.Frames(1);
        // At 12 units a second the coin would cover about 3.6 units in 0.3 s, far more than it
        // needs to be 1 below the floor, unless the floor stops it.
        sinking.Node.Body.Velocity = new(0, -12);
        app.Seconds(0.3f);
        Assert.True(sinking.Node.Y < floor - 1, $"the coin stopped at {sinking.Node.Y} on a floor at {floor}");

        var coin = Drop(Hero.Center);
        // Puts the coin back on the hero at each pass, so that its own flight cannot carry it out
        // of his reach and only the elapsed time decides when it is taken.
        void HeldOnTheHero(float seconds) => app.Comes(() => { coin.Node.Position = Hero.Center; return coin.isGetCoin; }, seconds);
        // Stops just short of the flight time, when touching him must not yet count; the next call
        // carries on past it.
        HeldOnTheHero(Coin.FlightTime - 0.05f);
        Assert.Equal((0, false), (GamePlayManager.instance.coinGetFromLevel, coin.isGetCoin));

        HeldOnTheHero(0.5f);
        var value = GamePlayManager.instance.coinGetFromLevel;
        Assert.InRange(value, 1, 9);

        // It hangs where it was taken, showing its worth, and is counted once however long the hero stays on it.
        var taken = coin.Node.Position;
        // Ends 0.3 s before the display time is up, and the half second further down then passes
        // it.
        app.Seconds(Coin.ShowTime - 0.3f);
        Assert.False(coin.Node.IsDestroyed);
        Assert.Equal(taken, coin.Node.Position);
        Assert.Equal($"+{value}", coin.Node.GetBelow<TextView>()?.Text);
        Assert.Equal(value, GamePlayManager.instance.coinGetFromLevel);
        app.Seconds(0.5f);
        Assert.True(coin.Node.IsDestroyed);
    }

    [Fact]
    public void A_handful_of_coins_taken_together_shows_one_number_of_their_sum_where_they_lay()
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var handful = Enumerable.Range(0, 9).Select(_ => Drop(Hero.Center)).ToList();
        // More than six of the nine is enough, since the number is compared with what the level
        // has counted and not with a fixed sum.
        app.Comes(() => handful.Count(coin => coin.isGetCoin) > 6, within: 3);
        app.Frames(6);

        var numbers = World.FindAll<TextView>().Where(number => number.Node.IsActive && number.Text.StartsWith('+')).ToList();
        var number = Assert.Single(numbers);
        Assert.Equal($"+{GamePlayManager.instance.coinGetFromLevel}", number.Text);
        Assert.InRange(number.Node.Y - Hero.Node.Y, 0, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bolt_whose_mob_falls_before_it_arrives_hangs_still_for_the_rest_of_its_life(bool removed)
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var mob = Spawn(MobKind.Zombie, hp: 1000);
        // Far enough away that the bolt is still in the air a tenth of a second after it is fired.
        mob.Node.Position = Hero.Node.Position + new Vector2(8 * Hero.Facing, 3);
        mob.Node.Body.Freeze();
        app.Frames(2);
        Hero.SpawnArrow(Hero.isFaceLeft, 1, mob);
        var bolt = World.Find<ArrowPlayer>()!;
        app.Seconds(0.1f);
        // The bolt has to cope with both ends: a mob whose node is destroyed outright and one that
        // dies from losing its whole health.
        if (removed) mob.Node.Destroy();
        else mob.ChangeHp(1000);
        app.Frames(1);

        var hung = bolt.Node.Position;
        // The bolt is still there about 4.6 s after it was fired and must be gone by about 5.2 s,
        // so losing its target neither shortens nor extends its life.
        app.Seconds(4.5f);
        Assert.False(bolt.Node.IsDestroyed);
        Assert.Equal(hung, bolt.Node.Position);
        Assert.True(app.Seconds(0.5f).Comes(() => bolt.Node.IsDestroyed, within: 0.1f));
    }

    [Theory]
    [InlineData(EventID.DameToPlayer, KeyBoolTrigger.hurt)]
    [InlineData(EventID.BotHitPlayer, KeyBoolTrigger.stun)]
    public void A_flinch_leaves_the_hero_s_other_moves_asked_for(EventID blow, string flinch)
    {
        using var app = Fight(TestApp.Start());
        var animator = World.Find<PlayerAnimation>()!.figure.Animator;
        // This move is requested before the blow and read with no frame in between, so it would be
        // missing if the flinch cleared the other triggers.
        animator.Trigger(KeyBoolTrigger.firstAnim);
        Post(blow, 1f);
        Assert.True(animator.IsTriggered(flinch));
        Assert.True(animator.IsTriggered(KeyBoolTrigger.firstAnim));
    }

    [Fact]
    public void A_mob_s_health_bar_goes_three_seconds_after_the_first_hit_that_it_shows()
    {
        using var app = Fight(TestApp.Start());
        var mob = Spawn(MobKind.Zombie, hp: 1000);
        mob.Node.Body.Freeze();
        app.Frames(2);
        var bar = mob.Node.GetBelow<HealthBar>()!.Node;
        mob.ChangeHp(1);
        app.Seconds(2);
        // The second hit, two seconds in, must not restart the timer. The bar is still up 0.2 s
        // before the limit counted from the first hit and gone 0.2 s after it.
        mob.ChangeHp(1);
        app.Seconds(Enemy.HealthBarSeconds - 2 - 0.2f);
        Assert.True(bar.Active);
        app.Seconds(0.4f);
        Assert.False(bar.Active);
    }

    [Fact]
    public void A_shot_that_misses_is_gone_once_well_outside_the_level()
    {
        using var app = Fight(TestApp.Start());
        var archer = (Skeleton)Spawn(MobKind.Skeleton);
        // Starts one unit inside the right edge and five beyond the top, flying outwards, so there
        // is nothing for it to hit.
        archer.arrow.Spawn(new(Level.extent.Right - 1, Level.extent.Top + 5)).Need<Arrow>().Shot(isLeft: false, 5);
        Assert.Single(World.FindAll<Arrow>());
        app.Seconds(3);
        Assert.Empty(World.FindAll<Arrow>());
    }

    [Fact]
    public void A_fireball_aimed_from_straight_above_the_hero_falls_on_him()
    {
        using var app = Fight(TestApp.Start());
        app.Until(() => Hero.onGround);
        var ghost = (Ghost)Spawn(MobKind.Ghost, boss: true);
        // Starts 3 units straight above its target, so the aim has no sideways part; it must still
        // come down on him and take its 7.
        ghost.fireball.Spawn(Hero.Center + new Vector2(0, 3)).Need<Fireball>().Shot(isLeft: true, 7, Hero.Center);
        Assert.True(app.Comes(() => Hero.currentHp == Hero.totalHp - 7, within: 1));
    }

    [Fact]
    public void The_listeners_of_a_mob_that_is_gone_leave_the_bus_quietly()
    {
        using var app = Fight(TestApp.Start());
        var mob = Spawn(MobKind.Zombie);
        app.Frames(2);
        mob.Node.Destroy();
        // Counts the log after the mob is gone, so that only lines caused by the two events below
        // are judged.
        var logged = app.Frames(1).LogLines.Count;

        Post(EventID.PlayerDie);
        Post(EventID.PlayerRevival);

        Assert.Empty(app.Frames(1).LogLines.Skip(logged));
    }

    /// <summary>
    /// Describes the fight for a failure message. The text is built before the assertion runs, on a
    /// win as well, so it must work in whatever state the run ends.
    /// </summary>
    static string BrawlerStanding() =>
        $"stage {Level.currentState}{(Level.isFighting ? "" : " cleared")} door {Level.door.Node.X:0.0} {Level.door.IsOpen} {Level.Stage.dataEnemies.Sum(row => row.Num)} to come hp {Hero.currentHp} at {Hero.Node.X:0.0} facing {Hero.Facing} mobs [{string.Join(", ", Level.enemies.Select(mob => $"{mob.GetType().Name} {mob.hp} at {mob.Node.X:0.0}"))}]";

    /// <summary>
    /// The defaults make a mob that dies easily, with 10 health; tests that watch its health fall
    /// pass 1000 so that it survives the blow.
    /// </summary>
    static Enemy Spawn(MobKind kind, float hp = 10, bool boss = false) =>
        Level.SpawnEnemy(new DataEnemy { EnemyID = (int)kind, hp = hp, atk = 1, isBoss = boss });

    static Coin Drop(Vector2 at) => Templates.Find(Coin.Path)!.Spawn(at).Need<Coin>();

    /// <summary>
    /// The Pause button shows that the battle is on screen; two more frames then pass before a test
    /// touches the level.
    /// </summary>
    static TestApp Fight(TestApp app) => app.Enter(Game.Brawler).Click("Fight").Until(() => app.Offers("Pause")).Frames(2);

    /// <summary>
    /// Sends the event over the game's own bus, so the listeners react as they do in play; events
    /// that carry no value leave the payload null.
    /// </summary>
    static void Post(EventID happening, object? payload = null) => GamePlayManager.instance.PostEvent(happening, payload);
}
