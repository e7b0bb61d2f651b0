using Pellivane.Kit;

namespace Obrindel.Tests;

/// <summary>
/// The fair pilot plays from what the screen shows. These play it through the places where it once stood still with
/// something left to do, until its try ran out.
/// </summary>
public class PilotTests
{
    /// <summary>Level 4 ends with a plank from which the foot of the door is out of sight.</summary>
    const int PlankLevel = 4;

    /// <summary>Level 6 ends with a potion offered on a plank over the middle of the stage.</summary>
    const int PotionLevel = 6;

    /// <summary>Level 41 ends with a sword offered on a plank four high, over the floor of the shaft.</summary>
    const int ShaftLevel = 41;

    /// <summary>Level 51 climbs three ramparts, each behind a gate that rises high out of sight.</summary>
    const int RampartLevel = 51;

    /// <summary>Where on that plank he stood still, and how far the door is from its left end.</summary>
    static readonly Vector2 OnThePlank = new(77.3f, 3.05f);

    static LevelControl Level => GamePlayManager.instance.Level;

    static Player Hero => World.Find<Player>()!;

    [Fact]
    public void The_pilot_sees_the_door_open_from_a_plank_that_hides_its_foot_and_goes_through()
    {
        Enemy keeper = null!;
        float? opened = null;
        var won = PlayTheLastStage(
            PlankLevel,
            () =>
            {
                // Set-up: the stage's mobs are gone but one, held out of sight, and he stands where the whole locked door shows.
                keeper = Keeper(new(Level.Stage.Point1.X + 1, Level.Stage.Point1.Y));
                Hero.Node.Position = new(Level.door.Node.X - 4, Level.Stage.Point1.Y);
            },
            since =>
            {
                // Seen locked, the door opens once he is up on the plank and the view has risen with him.
                if (since > 1 && Hero.Node.Y < 2 && keeper.hp > 0) Hero.Node.Position = OnThePlank;
                if (since > 2.5f && keeper.hp > 0) keeper.ChangeHp(1e7f);
                if (Level.door.IsOpen) opened ??= Time.Now;
                return opened is { } at && Time.Now - at > 4;
            },
            out var standing);

        Assert.True(won, $"door open {opened is not null}; {standing}");
    }

    [Fact]
    public void Kept_waiting_with_nothing_in_sight_the_pilot_goes_to_find_the_mob_that_holds_the_stage()
    {
        var won = PlayTheLastStage(
            PlankLevel,
            () =>
            {
                // Set-up: the one mob left stands still at the far end of the stage, out of the sight of the door where he waits.
                Keeper(new(Level.Stage.Point1.X + 0.5f, Level.Stage.Point1.Y)).Arm(30, 0);
                Hero.Node.Position = new(Level.door.Node.X - 4, Level.Stage.Point1.Y);
            },
            since => since > 30,
            out var standing);

        Assert.True(won, standing);
    }

    [Fact]
    public void Badly_hurt_with_a_potion_in_sight_the_pilot_climbs_to_it_and_is_healed()
    {
        var healed = false;
        PlayTheLastStage(
            PotionLevel,
            () =>
            {
                // Set-up: one harmless mob holds the stage out of sight, and a blow has left him a third of his health.
                Keeper(new(Level.Stage.Point2.X - 0.5f, Level.Stage.Point2.Y));
                GamePlayManager.instance.PostEvent(EventID.DameToPlayer, Hero.totalHp * 2 / 3);
            },
            since => (healed = Hero.currentHp == Hero.totalHp) || since > 15,
            out var standing);

        Assert.True(healed, standing);
    }

    /// <summary>The stone of a gate on its way up, its fittings gone from sight, is not the end of the level.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1611)]
    public void In_the_last_stage_the_pilot_goes_back_for_the_coins_that_lie_behind_him(int seed)
    {
        Coin[] coins = [];
        PlayTheLastStage(
            RampartLevel,
            () =>
            {
                // Set-up: one harmless mob holds the stage out of sight, and a handful of coins lies behind him by the gate.
                Keeper(new(Level.Stage.Point2.X - 0.5f, Level.Stage.Point2.Y));
                Hero.Node.Position = Level.Stage.Point1 + new Vector2(5, 0);
                coins = [.. new[] { 0.5f, 1, 1.5f }.Select(x => Templates.Find(Coin.Path)!.Spawn(Level.Stage.Point1 + new Vector2(x, 0.5f)).Need<Coin>())];
            },
            since => coins.All(coin => coin.isGetCoin) || since > 8,
            out var standing,
            seed);

        Assert.True(coins.All(coin => coin.isGetCoin), standing);
    }

    [Fact]
    public void Walking_on_after_the_video_that_a_sword_on_his_way_offers_the_pilot_comes_down_to_the_last_mob()
    {
        Enemy keeper = null!;
        PlayTheLastStage(
            ShaftLevel,
            () =>
            {
                // Set-up: he stands at the near end of the sword's plank, and the one mob left stands still beyond its far end.
                Hero.Node.Position = Level.Stage.Point1 + new Vector2(18.7f - 1.6f, 4);
                keeper = Keeper(Level.Stage.Point1 + new Vector2(25 - 1.6f, 0));
                keeper.Arm(30, 0);
            },
            since => keeper.hp == 0 || since > 20,
            out var standing);

        Assert.True(keeper.hp == 0, standing);
    }

    /// <summary>
    /// Lets the pilot play a level until its last stage has begun in his sight, then clears that stage of mobs and coins, sets it up and lets it
    /// play on until it wins or the test has seen enough, told the seconds since the set-up.
    /// </summary>
    static bool PlayTheLastStage(int level, Action setUp, Func<float, bool> enough, out string standing, int seed = 3)
    {
        using var app = TestApp.Start(BrawlerSubject.Before(level) with { Seed = seed });
        app.Hands = Hands.Player;
        var pilot = new BrawlerPilot(app.Enter(Game.Brawler).Click("Fight"));
        float? began = null;
        var won = pilot.Play(until: () =>
        {
            // Its mobs, once in his sight, tell him which stage he is in.
            if (began is null && Level is { currentState: 3, isFighting: true } && pilot.Standing().StartsWith("stage 3"))
            {
                Level.Stage.dataEnemies.Clear();
                foreach (var mob in Level.enemies.ToArray()) mob.Node.Destroy();
                foreach (var coin in World.FindAll<Coin>()) coin.Node.Destroy();
                setUp();
                began = Time.Now;
            }
            return began is { } at && enough(Time.Now - at);
        });
        standing = $"hero at {Hero.Node.Position} with {pilot.HealthLeft}, door at {Level.door.Node.X:0.0}; the pilot sees {pilot.Standing()}";
        return won;
    }

    /// <summary>A harmless mob that does not move from where it is put.</summary>
    static Enemy Keeper(Vector2 at)
    {
        var keeper = Level.SpawnEnemy(new DataEnemy { EnemyID = (int)MobKind.Zombie, hp = 1e6f, atk = 0 });
        (keeper.Node.Position, keeper.speed) = (at, 0);
        return keeper;
    }
}
