/*
 * Covers what is reported when colliders meet and part, and what fast or changing bodies do when
 * they hit. A Witness on a node writes down the begins and ends it hears, counts the stays and can
 * run a handler at a begin, so the tests compare whole lists of events and a lost or doubled one
 * shows up. Several handlers change or destroy the very bodies that are touching, so a step has to
 * cope with changes made in its midst.
 */
namespace Pellivane.Engine.Tests;

public sealed class ContactTests : PhysicsScene
{
    [Fact]
    public void A_contact_is_reported_to_both_sides_and_to_the_body_through_sleep_and_mirroring()
    {
        var floor = Floor().Node.Add(new Witness());
        var figure = Scene.Child("figure", 0, 2);
        var body = figure.Add(new Body { FreezeRotation = true });
        var foot = figure.Child("foot", 0, -0.5f);
        foot.Add(new BoxCollider());
        Witness onBody = figure.Add(new Witness()), onFoot = foot.Add(new Witness());

        App.Seconds(2);
        Assert.True(body.IsAsleep && body.IsTouching() && !body.IsTouching(LayerMask.Of("Water")));
        // The mirroring reshapes the foot while it stands asleep on the floor, which must count
        // neither as an end nor as a new begin.
        figure.Scale = new(-1, 1);
        App.Seconds(1);
        body.VelocityY = 9;
        App.Seconds(0.2f);

        Assert.Equal(["begin floor", "end floor"], onBody.Heard);
        Assert.Equal(onBody.Heard, onFoot.Heard);
        // The floor hears the name of the node with the collider, not that of the figure with the
        // body.
        Assert.Equal(["begin foot", "end foot"], floor.Heard);
        // The feet land after 0.45 s and stay until the jump at 3 s, about 2.5 s or 127 steps, the
        // time asleep included.
        Assert.InRange(floor.Stays, 120, 130);
        // Each side gets the normal that points from the other one towards itself, so the two are
        // opposite.
        Near(Vector2.UnitY, onBody.Begins[0].Normal);
        Near(-Vector2.UnitY, floor.Begins[0].Normal);
        Near(Vector2.Zero, floor.Begins[0].Point);
        // A fall of 1 unit ends at sqrt(2 x 9.81) = 4.4.
        Near(new(0, -4.4f), floor.Begins[0].RelativeVelocity, 0.3f);
    }

    [Theory]
    [InlineData(BodyKind.Kinematic, true)]
    [InlineData(BodyKind.Kinematic, false)]
    [InlineData(BodyKind.Dynamic, false)]
    [InlineData(null, true)]
    public void A_trigger_reports_against_scenery_when_one_side_has_a_body(BodyKind? kind, bool moverIsTrigger)
    {
        // Just one of the two is a trigger, whichever way the case goes.
        Block(2, 0, 1, 1).IsTrigger = !moverIsTrigger;
        var mover = Scene.Child("mover");
        mover.Add(new CircleCollider { IsTrigger = moverIsTrigger });
        if (kind != null) mover.Add(new Body { Kind = kind.Value, GravityScale = 0 });
        var witness = mover.Add(new Witness());
        // At 0.1 in each of 50 steps the mover goes 5 units, in and out of the block at 2, so both
        // a begin and an end are due. Without a body on either side nothing may be heard.
        EachStep(() => mover.Position += new Vector2(0.1f, 0));
        App.Seconds(1);
        Assert.Equal(kind == null ? [] : ["trigger begin block", "trigger end block"], witness.Heard);
    }

    [Fact]
    public void A_fast_body_meets_thin_triggers_in_order_and_stops_at_a_thin_wall()
    {
        // The second is made before the first, so the order heard has to come from the path and
        // not from the order of creation. At 90 the shell covers 1.8 in a step and passes both in
        // the same one; the missed one begins at 0.2, above the shell's top of 0.05.
        Block(10.6f, 0, 0.01f, 2, "second").IsTrigger = true;
        Block(10.2f, 0, 0.01f, 2, "first").IsTrigger = true;
        Block(10.4f, 1.2f, 0.01f, 2, "missed").IsTrigger = true;
        Block(20.5f, 0, 0.02f, 2, "wall");
        var shell = Crate(0, 0, 0.1f);
        (shell.GravityScale, shell.VelocityX) = (0, 90);
        var witness = shell.Node.Add(new Witness());
        App.Seconds(0.5f);

        Assert.Equal(["first", "second", "wall"], witness.Begins.Select(contact => contact.Other.Name));
        Near(10.2f, witness.Begins[0].Point.X);
        Assert.True(shell.Node.Position.X < 20.5f);
    }

    [Fact]
    public void Fast_spinning_bodies_stay_inside_thin_walls()
    {
        // The last point repeats the first, which closes the line into a room without a gap.
        Scene.Add(new EdgeCollider { Points = [new(-5, -5), new(0, -4), new(5, -5), new(5, 5), new(-5, 5), new(-5, -5)] });
        for (var angle = 0; angle < 360; angle += 5)
        {
            var hero = Hero(0, 0);
            hero.FreezeRotation = false;
            (hero.Velocity, hero.Spin) = (Maths.Direction(angle) * 80, 600);
            App.Seconds(1);
            Assert.True(new Rect(-5, -5, 10, 10).Contains(hero.Node.Position), $"Thrown at {angle} degrees, it got out.");
            // The hero is switched off, so that it can't stand in the way of the next throw.
            hero.Node.Active = false;
        }
    }

    [Fact]
    public void An_arrow_sticks_in_the_first_thing_it_hits_and_rides_on_it()
    {
        Physics.Gravity = Vector2.Zero;
        var target = Crate(5, 0, 0.2f);
        // This block is within the same step of 1.8 as the target. It must hear nothing, since the
        // handler has stopped the arrow and switched its tip off by then.
        Block(5.3f, 0, 0.1f, 0.5f, "behind");
        var arrow = Crate(0, 0, 0.1f);
        var tip = arrow.Node.Need<BoxCollider>();
        (tip.IsTrigger, arrow.VelocityX) = (true, 90);
        var onTarget = target.Node.Add(new Witness());
        var onArrow = arrow.Node.Add(new Witness
        {
            OnBegin = contact =>
            {
                (tip.Enabled, arrow.Kind, arrow.Node.Position) = (false, BodyKind.Kinematic, contact.Point);
                arrow.Node.SetParent(contact.Other);
                target.Velocity = new(0, 2);
            },
        });
        App.Seconds(0.5f);
        var stuck = arrow.Node.LocalPosition;
        (tip.Enabled, tip.IsTrigger) = (true, false);
        App.Seconds(1);

        Assert.Equal(["trigger begin crate", "trigger end crate"], onArrow.Heard);
        Assert.Equal(onArrow.Heard, onTarget.Heard);
        Assert.Equal((stuck, new(0, 2)), (arrow.Node.LocalPosition, target.Velocity));
        Near(arrow.Node.Position, tip.Bounds.Center, 0.001f);
    }

    [Fact]
    public void A_shell_destroyed_by_its_hit_hits_once_though_the_frame_has_more_steps()
    {
        // Many steps fit in a frame now, and the crate comes down on the seam between two blocks.
        // Once the first begin has destroyed it, neither the other block nor a later step may
        // report it again.
        Time.Step = 0.001f;
        Witness left = Block(-1, 0, 2, 1).Node.Add(new Witness()), right = Block(1, 0, 2, 1).Node.Add(new Witness());
        var shell = Crate(0, 2);
        shell.Node.Add(new Witness { OnBegin = _ => shell.Node.Destroy() });
        App.Seconds(1);
        Assert.Single(left.Begins.Concat(right.Begins));
    }

    [Fact]
    public void A_sensor_that_is_switched_off_hears_its_touch_end()
    {
        Floor();
        var feet = Hero(0, 0.3f).Node.Child("feet", 0, -0.26f);
        feet.Add(new CircleCollider { Radius = 0.05f, IsTrigger = true });
        var witness = feet.Add(new Witness());
        App.Seconds(1);
        feet.Active = false;
        App.Seconds(0.1f);
        // The feet still overlap the floor when they come back, so a new begin is due though
        // nothing has moved in.
        feet.Active = true;
        App.Seconds(0.1f);
        Assert.Equal(["trigger begin floor", "trigger end floor", "trigger begin floor"], witness.Heard);
    }

    [Theory]
    [InlineData("matrix")]
    [InlineData("layer")]
    [InlineData("pair")]
    [InlineData("trigger")]
    public void What_collides_can_change_under_a_sleeping_body_and_change_back(string how)
    {
        var floor = Floor();
        var crate = Crate(0, 0.5f);
        // The last layer there is, so the matrix is tried at its edge.
        crate.Node.Layer = Layers.Count - 1;
        Physics.IgnoreLayers(Layers.Default, Layers.Of("Ghost"));
        var witness = crate.Node.Add(new Witness());
        App.Seconds(2);

        Pass(true);
        App.Seconds(0.2f);
        Assert.True(crate.Node.Position.Y < 0.4f);
        // The crate has sunk about 0.2 into the floor when the two collide again, and has to be
        // pushed back up to 0.5 rather than fall through.
        Pass(false);
        App.Seconds(1);
        Near(0.5f, crate.Node.Position.Y);
        // The case that makes the floor a trigger adds lines of its own, which are left out so
        // that one list fits all four cases.
        Assert.Equal(["begin floor", "end floor", "begin floor"], witness.Heard.Where(line => !line.Contains("trigger")));

        void Pass(bool through)
        {
            if (how == "matrix") Physics.IgnoreLayers(crate.Node.Layer, Layers.Default, through);
            if (how == "layer") crate.Node.Layer = through ? Layers.Of("Ghost") : Layers.Default;
            if (how == "pair") Physics.IgnoreCollision(floor, crate.Node.Need<BoxCollider>(), through);
            if (how == "trigger") floor.IsTrigger = through;
        }
    }
}
