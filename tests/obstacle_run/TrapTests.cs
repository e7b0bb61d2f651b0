/*
 * Tries out the traps of a level: bomb rows, moving blocks, glass, crates, timed spikes and fans.
 * Each test enters level 1 first, because traps are built as children of the running level and
 * placed relative to the starting position. It then puts the hero on, under or near the trap, or
 * just watches the trap, lets game time pass, and checks colliders, positions or the game state.
 * Block and Nothing supply the parts that several tests need.
 */
using Pellivane.Kit;

namespace Vorpane.Tests;

public class TrapTests
{
    /// <summary>
    /// He stands at the given distance along the row: 0.49 from the first bundle is still within
    /// reach, 0.74 is too far, and 1.0 arms only the second.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false, true)]
    [InlineData(0.74f, false, false)]
    [InlineData(0.49f, true, false)]
    public void A_bomb_row_arms_only_the_bundles_within_reach_of_his_feet(float along, bool first, bool second)
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var row = GameManager.instance.level!.Child("Row", GameManager.startingPos + new Vector2(3, 1.2f));
        row.Add(new Body { Kind = BodyKind.Static });
        var bundles = new BombPlatform[3];
        for (var i = 0; i < bundles.Length; i++)
        {
            var bundle = row.Child("Bundle");
            bundle.Layer = Surfaces.Floor;
            bundle.Add(new BoxCollider { Size = new(BombPlatformHold.Spacing, 0.32f) });
            bundles[i] = bundle.Add(new BombPlatform { view = bundle.Add(new SpriteView()), bombExplosion = Nothing, bomplatformParticle = Nothing });
        }
        row.Add(new BombPlatformHold { BOMBPLATFORM = bundles });
        // The bundles were added without positions; BombPlatformHold spreads them, so the third
        // must end up two spacings from the row's origin before distances mean anything.
        app.Frames(2);
        Assert.Equal(row.X + 2 * BombPlatformHold.Spacing, bundles[2].Node.X, 1e-4f);

        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (new(row.X + along, row.Y + 0.45f), Vector2.Zero);
        app.Seconds(0.3f);
        Assert.Equal((first, second, false), (bundles[0].isTrigger, bundles[1].isTrigger, bundles[2].isTrigger));
    }

    [Fact]
    public void A_moving_block_carries_the_hero_and_crushes_him_against_the_ground()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var ferry = Block(GameManager.startingPos + new Vector2(2, 0.6f), travel: new(3, 0));
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (ferry.Position + new Vector2(0, 0.5f), Vector2.Zero);
        // Landing makes the block his parent, and from then on his offset from it should hold
        // while it travels.
        app.Until(() => Visit.Hero.Parent == ferry, within: 1);
        var aboard = Visit.Hero.X - ferry.X;
        app.Seconds(1);
        Assert.Equal(aboard, Visit.Hero.X - ferry.X, 0.05f);
        Assert.True(GameManager.instance.IsGamePlay());

        // He has to walk off the first block onto the ground, since crushing needs something solid
        // beneath him.
        app.Press(Key.Left).Seconds(1.2f).Release(Key.Left);
        // It starts 1.1 above him and travels 1.4 down, so its path ends lower than where he
        // stands and he is caught in between.
        Block(Visit.Hero.Position + new Vector2(0, 1.1f), travel: new(0, -1.4f));
        Assert.True(app.Comes(GameManager.instance.IsGameLose, within: 2));
    }

    [Theory]
    [InlineData("RESTART")]
    [InlineData("Levels menu")]
    [InlineData("Hub")]
    public void Leaving_a_level_on_a_moving_block_does_not_leave_the_next_one_ready_to_crush_him(string way)
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var ferry = Block(GameManager.startingPos + new Vector2(2, 0.6f), travel: new(3, 0));
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (ferry.Position + new Vector2(0, 0.5f), Vector2.Zero);
        // Leaving while he is still a child of the block is the point: any contact remembered from
        // it would carry over into the next level.
        app.Until(() => Visit.Hero.Parent == ferry, within: 1).Seconds(0.3f);
        app.Click("Pause").Click(way);
        // The hub and the levels menu need further steps back into level 1, while RESTART is
        // already there.
        if (way == "Hub") app.Until(() => app.IsOnHub).Enter(Game.ObstacleRun).Begin(1);
        if (way == "Levels menu") app.Until(() => app.Offers("Level 1")).Click("Level 1").Until(() => app.Offers("Pause"));
        app.Seconds(0.5f);

        // A low beam that comes down to his head as he stands: nothing moves, so nothing crushes him.
        var beam = GameManager.instance.level!.Child("Beam", Visit.Hero.Position);
        beam.Layer = Surfaces.Floor;
        // The box is centred 0.24 up and is 0.4 high, so its underside hangs just 0.04 above his
        // position.
        beam.Add(new BoxCollider { Size = new(0.5f, 0.4f), Offset = new(0, 0.24f) });
        app.Seconds(1);
        Assert.True(GameManager.instance.IsGamePlay());
    }

    [Fact]
    public void Glass_gives_way_under_the_hero_and_a_crate_only_to_the_rocket()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var level = GameManager.instance.level!;
        var pane = level.Child("Pane", GameManager.startingPos + new Vector2(2, 1.2f));
        pane.Add(new BoxCollider { Size = new(1, 0.16f) });
        pane.Add(new Glass { glassParticle = Nothing });
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (pane.Position + new Vector2(0, 0.5f), Vector2.Zero);
        app.Seconds(0.5f);
        Assert.True(pane.IsDestroyed);

        // Placed from where he is after the glass broke, so it hangs 1.2 over his present
        // position.
        var crate = level.Child("Crate", Visit.Hero.Position + new Vector2(0, 1.2f));
        crate.Layer = Surfaces.Floor;
        crate.Add(new BoxCollider { Size = new(0.5f) });
        crate.Add(new BoxDestroy { boxDestroyParticle = Nothing });
        app.Hit(Key.Space).Seconds(1);
        Assert.False(crate.IsDestroyed);

        // It is the same crate that has just survived, so only the change of ride can account for
        // its breaking.
        PlayerVehicle.instance.playerRide = PlayerVehicles.Rocket;
        app.Seconds(0.5f);
        Assert.True(crate.IsDestroyed);
    }

    [Fact]
    public void A_crate_drops_a_moment_after_he_lands_on_it_and_comes_back_solid_four_seconds_later()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var size = new Vector2(1.2f, 0.4f);
        var crate = GameManager.instance.level!.Child("Crate", GameManager.startingPos + new Vector2(2, 1.6f));
        // A thin trigger along the top edge notices the landing. The solid part is a separate
        // child, so it can be switched off without losing the trigger.
        crate.Add(new BoxCollider { Size = new(size.X, 0.08f), Offset = new(0, size.Y / 2), IsTrigger = true });
        var picture = crate.Child("Picture");
        var solid = crate.Child("Solid");
        solid.Layer = Surfaces.Floor;
        var drop = crate.Add(new DropBox { dropbox = picture, polygon = solid.Add(new BoxCollider { Size = size }), timeFall = 1 });

        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (crate.Position + new Vector2(0, 0.5f), Vector2.Zero);
        app.Until(() => drop.IsFalling, within: 1);
        var (onTop, seen) = (Visit.Hero.Y, new List<(float After, bool Solid, float Alpha)>());
        // Times count from the landing, and each pass waits only the difference from the last: 1.1
        // seconds, then 0.2, then 1.8.
        foreach (var after in new[] { 1.1f, 1.3f, 3.1f, 3.3f, 5.1f, 6.1f, 6.3f })
        {
            app.Seconds(after - (seen.Count == 0 ? 0 : seen[^1].After));
            seen.Add((after, drop.polygon.Enabled, picture.Alpha));
        }

        // The crate stops being solid between 1.1 and 1.3 seconds and is solid again between 6.1
        // and 6.3.
        Assert.Equal([true, false, false, false, false, false, true], seen.Select(at => at.Solid));
        // The picture outlasts the solid part: still full at 3.1 seconds, gone at 3.3, and nearly
        // back at 6.1, before the crate can bear him again.
        Assert.Equal((1, 1, 0), (seen[2].Alpha, seen[0].Alpha, seen[3].Alpha));
        Assert.InRange(seen[5].Alpha, 0.7f, 1);
        Assert.True(Visit.Hero.Y < onTop - 1);
    }

    [Fact]
    public void Timed_spikes_lie_hidden_for_their_wait_and_come_out_for_half_as_long()
    {
        using var app = Visit.Menu().Begin(1);
        var spikes = GameManager.instance.level!.Child("Spikes", GameManager.startingPos + new Vector2(4, 0)).Child("Teeth");
        spikes.Add(new DynamicSpike1 { offset = new(0, 1), timeWait = 2 });

        var heights = new List<float>();
        // The waits add up to 1.9, 2.5, 3, 3.5 and 4.5 seconds: just before the wait of 2 ends,
        // halfway out, fully out, halfway back, and hidden.
        foreach (var wait in new[] { 1.9f, 0.6f, 0.5f, 0.5f, 1 })
        {
            app.Seconds(wait);
            heights.Add(spikes.LocalPosition.Y);
        }
        // Rounding to tenths absorbs the small error of whole frames.
        Assert.Equal([0, 0.5f, 1, 0.5f, 0], heights.Select(height => MathF.Round(height * 10) / 10));
    }

    [Fact]
    public void A_fan_lifts_the_hero_for_as_long_as_he_is_in_its_draught()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var fan = GameManager.instance.level!.Child("Fan", Visit.Hero.Position + new Vector2(2, 0));
        // The draught is a column 3 high that starts at the fan's own position.
        fan.Add(new BoxCollider { Size = new(1, 3), Offset = new(0, 1.5f), IsTrigger = true });
        fan.Add(new FanWind());

        Visit.Hero.Position = fan.Position + new Vector2(0, 0.1f);
        app.Until(() => Visit.Hero.Y > fan.Y + 3, within: 1.2f);
        // Once above the column he must begin to fall, and the height at that turn shows how far
        // he coasted past the top.
        app.Until(() => Visit.Hero.Body.VelocityY < 0, within: 1.5f);
        Assert.InRange(Visit.Hero.Y - fan.Y, 3, 7);
    }

    /// <summary>
    /// Builds a moving block under the current level: a solid box, and a thin trigger centred on
    /// its top edge that reaches 0.04 above the surface.
    /// </summary>
    static Node Block(Vector2 at, Vector2 travel)
    {
        var size = new Vector2(1.2f, 0.3f);
        var block = GameManager.instance.level!.Child("Block", at);
        block.Layer = Surfaces.MovingPlatform;
        block.Add(new BoxCollider { Size = size });
        block.Add(new BoxCollider { Size = new(size.X, 0.08f), Offset = new(0, size.Y / 2), IsTrigger = true });
        block.Add(new BlueCub { travel = travel, speed = 1 });
        return block;
    }

    /// <summary>
    /// Its build action does nothing, so a trap that asks for a particle or explosion template gets
    /// one with no content.
    /// </summary>
    static Template Nothing => new("Nothing", _ => { });
}
