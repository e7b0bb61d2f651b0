/*
 * Checks the hero's moves by what the physics body and the controller report after real key
 * presses. Most tests begin level 1, let him settle for half a second, build the one surface they
 * need in the running level, and then place him beside it with his velocity cleared so that
 * earlier motion can't disturb the result. They wait for the controller or HeadCheck to report the
 * new state before they press keys or measure. A strong upward speed, over 0.8 of jumpHeight,
 * stands for a fresh jump throughout.
 */
namespace Vorpane.Tests;

public class ControllerTests
{
    static Body Body => Visit.Hero.Body;

    [Fact]
    public void One_jump_in_the_air_is_refilled_by_the_ground_and_every_press_is_counted()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var lift = PlayerData.normal.jumpHeight;
        // The first press leaves the ground, the second uses the one air jump, and the third must
        // not lift him.
        foreach (var (press, rises) in new[] { (1, true), (2, true), (3, false) })
        {
            app.Hit(Key.Space);
            // The margin of 0.8 allows for the speed gravity has already taken since the press.
            Assert.True(rises == Body.VelocityY > lift * 0.8f, $"press {press}");
            app.Seconds(0.25f);
        }

        // A second and a half is enough to land, which gives the jump back. This is the fourth
        // press, and the count of 4 below shows that the fruitless third one was counted too.
        app.Seconds(1.5f).Hit(Key.Space);
        Assert.True(Body.VelocityY > lift * 0.8f);
        Assert.Equal(4, GameManager.instance.Jump);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(6, true)]
    public void A_fall_from_high_enough_ends_on_landing(float height, bool dies)
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        Visit.Hero.Position += new Vector2(0, height);
        // Comes gives back whether the loss arrived in time, so one line serves both the drop of
        // 2, which he survives, and the drop of 6, which he doesn't.
        Assert.Equal(dies, app.Comes(GameManager.instance.IsGameLose, within: 2.5f));
    }

    [Fact]
    public void A_rope_carries_him_down_a_drop_that_a_fall_would_not_survive()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        // The rope starts 6 above the start, the height that kills in the fall test, and ends 6
        // further right and 4.8 lower.
        var (top, foot) = (GameManager.startingPos + new Vector2(1, 6), GameManager.startingPos + new Vector2(7, 1.2f));
        var rope = GameManager.instance.level!.Child("Rope", top);
        rope.Layer = Surfaces.Rope;
        // Collider points are relative to the rope's node, which stands at the top: (0, 0) and (6,
        // -4.8). The Rope component takes its ends as world positions instead.
        rope.Add(new EdgeCollider { Points = [Vector2.Zero, foot - top], IsTrigger = true });
        rope.Add(new Rope { stpos = top, endpos = foot, strands = [] });

        // A point 0.4 along the rope from its top. The hero is put a little more than LedgeCheck
        // below it, so that his grip, not his middle, meets the rope.
        var hold = top + (foot - top).Unit() * 0.4f;
        (Visit.Hero.Position, Body.Velocity) = (hold - new Vector2(0, PlayerController.LedgeCheck + 0.05f), Vector2.Zero);
        var hero = Visit.Hero.Need<PlayerController>();
        // Waiting first for the slide to begin matters: the second condition is already true
        // before he has caught hold.
        app.Until(() => hero.IsRopeSliding, within: 0.3f).Until(() => !hero.IsRopeSliding, within: 8);
        Assert.InRange(Vector2.Distance(Visit.Hero.Position, foot), 0, 1.2f);

        // Two more seconds let the drop from the rope's end play out, so a death on landing would
        // still show.
        app.Seconds(2);
        Assert.True(GameManager.instance.IsGamePlay() && GameManager.instance.deadCount == 0);
    }

    [Fact]
    public void Water_breaks_a_fatal_fall_and_he_leaps_out_with_his_air_jump_ready()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var pool = GameManager.instance.level!.Child("Pool", Visit.Hero.Position + new Vector2(2, 0.4f));
        pool.Layer = Surfaces.Water;
        pool.Add(new BoxCollider { Size = new(3, 1.6f), IsTrigger = true });

        (Visit.Hero.Position, Body.Velocity) = (pool.Position + new Vector2(0, 9), Vector2.Zero);
        // He falls from 9 above the pool's centre, well over the 6 that ends a life on solid
        // ground.
        var hero = Visit.Hero.Need<PlayerController>();
        app.Until(() => hero.IsSwimming, within: 2).Seconds(1);
        Assert.True(GameManager.instance.IsGamePlay());

        app.Press(Key.Up).Until(() => !hero.IsSwimming, within: 3).Release(Key.Up);
        Assert.True(Body.VelocityY > PlayerData.normal.jumpHeight * 0.8f);
        // By now he is in the air after the leap, so a strong upward speed can only come from the
        // air jump.
        app.Seconds(0.4f).Hit(Key.Space);
        Assert.True(Body.VelocityY > PlayerData.normal.jumpHeight * 0.8f);
        app.Seconds(2);
        Assert.Equal(0, GameManager.instance.deadCount);
    }

    [Fact]
    public void A_spring_turns_a_fatal_fall_into_a_bounce()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var spring = GameManager.instance.level!.Child("Spring", Visit.Hero.Position + new Vector2(2, -0.1f));
        spring.Add(new BoxCollider { Size = new(0.8f, 0.2f) });
        spring.Add(new JumpPlatform { pad = spring.Child("Pad"), jumpForce = 9 });

        (Visit.Hero.Position, Body.Velocity) = (spring.Position + new Vector2(0, 9), Vector2.Zero);
        // Only the spring explains a speed over 8, since its jumpForce is 9 and he was placed at
        // rest above it.
        app.Until(() => Body.VelocityY > 8, within: 2);
        Assert.False(app.Comes(GameManager.instance.IsGameLose, within: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_slides_down_a_wall_beside_him_unless_the_stick_is_down_and_jumps_off_it_away(bool letsGo)
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        // The wall is 6 tall and centred 5 up, so its foot is 2 above his standing place and he
        // can't touch ground while sliding.
        var wall = GameManager.instance.level!.Child("Wall", Visit.Hero.Position + new Vector2(0.6f, 5));
        wall.Layer = Surfaces.Wall;
        wall.Add(new BoxCollider { Size = new(0.4f, 6) });
        var hero = Visit.Hero.Need<PlayerController>();

        // The key goes down before he is placed at the wall, so that he has no moment in which to
        // start sliding.
        if (letsGo) app.Press(Key.S);
        (Visit.Hero.Position, Body.Velocity) = (wall.Position + new Vector2(-0.33f, 2), Vector2.Zero);
        app.Seconds(0.45f);
        Assert.Equal(!letsGo, hero.IsWallSliding);
        // A slide holds his fall to wallSlideSpeed, with 0.1 to spare; once he lets go, he has to
        // be falling faster than that.
        Assert.Equal(!letsGo, Body.VelocityY > -PlayerData.normal.wallSlideSpeed - 0.1f);
        if (letsGo) return;

        app.Hit(Key.Space);
        // The wall is on his right, so away from it is a negative X speed.
        Assert.True(Body.VelocityX < -1 && Body.VelocityY > PlayerData.normal.jumpHeight * 0.8f);
    }

    [Fact]
    public void He_hangs_from_a_corner_at_his_head_and_climbs_over_it_with_a_jump()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var block = GameManager.instance.level!.Child("Block", Visit.Hero.Position + new Vector2(1.2f, 1.5f));
        block.Layer = Surfaces.Wall;
        block.Add(new BoxCollider { Size = new(1, 1) });
        // The block is one unit square, so half a unit left and up from its centre is the upper
        // left corner, the one facing him.
        var (corner, hero) = (block.Position + new Vector2(-0.5f, 0.5f), Visit.Hero.Need<PlayerController>());

        (Visit.Hero.Position, Body.Velocity) = (corner + new Vector2(-0.2f, 0.1f), Vector2.Zero);
        app.Seconds(0.5f);
        Assert.True(hero.LedgeDetection);
        // He was placed at another offset from the corner, so being within 0.03 of LedgeHang means
        // the hang has pulled him into its own position.
        Assert.InRange(Vector2.Distance(corner + PlayerController.LedgeHang, Visit.Hero.Position), 0, 0.03f);

        app.Press(Key.D).Hit(Key.Space).Seconds(0.8f).Release(Key.D);
        Assert.True(Visit.Hero.Y > corner.Y && Visit.Hero.X > corner.X);
    }

    [Fact]
    public void A_hook_carries_him_along_its_rail_until_a_stop_drops_him()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var level = GameManager.instance.level!;
        var start = Visit.Hero.Position + new Vector2(1, 2);
        var hook = level.Child("Hook", start);
        hook.Tag = Tags.Hook;
        hook.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        // The rail is 6 long but the stop stands 3 along it, so it is the stop and not the rail's
        // end that lets him go.
        hook.Add(new Hook { stPos = start.X, endPos = start.X + 6, speed = 0.04f });
        var stop = level.Child("Stop", start + new Vector2(3, -0.4f));
        stop.Tag = Tags.Stop;
        stop.Add(new BoxCollider { Size = new(0.2f, 0.6f), IsTrigger = true });

        var head = Visit.Hero.GetBelow<HeadCheck>()!;
        (Visit.Hero.Position, Body.Velocity) = (start + PlayerController.HookHang, Vector2.Zero);
        app.Until(() => head.IsHooking, within: 0.3f).Seconds(1);
        // While he hangs he is a child of the hook, which is how he travels with it; the drop has
        // to clear the parent again.
        Assert.Same(hook, Visit.Hero.Parent);
        Assert.Equal(hook.X + PlayerController.HookHang.X, Visit.Hero.X, 0.02f);

        app.Until(() => !head.IsHooking, within: 2).Seconds(1);
        Assert.Null(Visit.Hero.Parent);
        Assert.InRange(Visit.Hero.X, stop.X - 0.3f, stop.X + 0.8f);
        Assert.True(GameManager.instance.IsGamePlay());
    }

    [Fact]
    public void A_swinging_bar_catches_him_by_the_hands_turns_him_round_and_flings_him_off()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var bar = GameManager.instance.level!.Child("Bar", Visit.Hero.Position + new Vector2(1, 2.6f));
        bar.Tag = Tags.RotateJoint;
        // The catching circle lies 0.33 below the bar's centre, where his hands come when he is
        // placed at BarHang.
        bar.Add(new CircleCollider { Radius = 0.36f, Offset = new(0, -0.33f), IsTrigger = true });
        var swing = bar.Add(new Rotate_Joint());

        var head = Visit.Hero.GetBelow<HeadCheck>()!;
        (Visit.Hero.Position, Body.Velocity) = (bar.Position + PlayerController.BarHang, Vector2.Zero);
        app.Until(() => head.IsSomersaults, within: 0.3f).Seconds(0.6f);
        Assert.True(swing.isTrigger && bar.LocalRotation > 30);
        Assert.Same(bar, Visit.Hero.Parent);

        app.Hit(Key.Space);
        Assert.False(head.IsSomersaults);
        Assert.Null(Visit.Hero.Parent);
        Assert.True(Body.Velocity.Length() > PlayerData.normal.jumpHeight);
        app.Seconds(3);
        // Left alone, the bar comes to rest hanging down. An angle just below zero reads as nearly
        // 360, so both ends of the range are accepted.
        Assert.True(bar.LocalRotation <= 0.5f || bar.LocalRotation >= 359.5f);
    }
}
