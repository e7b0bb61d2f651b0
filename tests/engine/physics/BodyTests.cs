/*
 * Covers how bodies move: under gravity, forces and limits, by their transforms, with their
 * parents, and when frozen, switched off or changed in kind. Each test builds a small scene with
 * the helpers inherited from PhysicsScene, lets App run for a time and compares the outcome with a
 * value worked out by hand. Steps last 0.02 s unless a test sets Time.Step, and several expected
 * numbers rest on that. EachStep hooks in code that has to act once in every physics step.
 */
namespace Pellivane.Engine.Tests;

public sealed class BodyTests : PhysicsScene
{
    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(0.005f, 2.5f)]
    [InlineData(0.001f, 0)]
    public void A_body_falls_by_its_gravity_scale_at_any_step(float step, float scale)
    {
        Time.Step = step;
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.Mass) = (scale, 7);
        // After 1 s the speed is 9.81 times the scale, 24.5 for a scale of 2.5. The mass of 7 must
        // make no difference.
        App.Seconds(1);
        Near(-9.81f * scale, crate.VelocityY, 0.25f);
    }

    [Fact]
    public void A_force_acts_for_one_step_on_the_mass_and_inertia_that_were_set()
    {
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.SpinDrag, crate.Mass, crate.Inertia) = (0, 0, 4, 0.5f);
        crate.Node.Need<BoxCollider>().Offset = new(3, 0);
        // One step gives 200 x 0.02 / 4 = 1 unit per second. The force passes 1 below the centre,
        // a torque of 200, so the spin is 200 x 0.02 / 0.5 = 8 radians per second. The collider's
        // offset must not replace the mass and inertia set above.
        crate.AddForce(new(200, 0), new(3, -1));
        App.Seconds(0.5f);
        Near(new(1, 0), crate.Velocity, 0.001f);
        Near(float.RadiansToDegrees(8), crate.Spin);

        // An impulse needs no step to show: 8 / 4 = 2 is there as soon as the call returns.
        crate.AddImpulse(new(0, 8));
        Near(new(1, 2), crate.Velocity, 0.001f);
    }

    [Fact]
    public void A_body_walked_by_its_transform_or_by_MoveTo_still_falls_and_is_stopped_by_a_wall()
    {
        Time.Step = 0.005f;
        Floor();
        Block(5, 2, 2, 4);
        Body placed = Hero(0, 3), moved = Hero(-1, 3);
        moved.Node.Layer = Layers.Of("Player");
        placed.Node.Layer = Layers.Of("Player");
        // Both heroes end at the same spot by the wall, so they must not be able to hold each
        // other up.
        Physics.IgnoreLayers(placed.Node.Layer, moved.Node.Layer);
        EachStep(() =>
        {
            placed.Node.Position += new Vector2(5 * Time.Delta, 0);
            moved.MoveTo(moved.Node.Position + new Vector2(5 * Time.Delta, 0));
        });

        App.Seconds(0.5f);
        // Being walked sideways must leave no sideways speed behind, nor disturb the fall of 9.81
        // x 0.5.
        Near(new(0, -4.9f), placed.Velocity, 0.1f);
        Near(new(0, -4.9f), moved.Velocity, 0.1f);
        Near(1.5f, moved.Node.Position.X, 0.06f);
        App.Seconds(2);
        Near(new(3.9f, 0.275f), placed.Node.Position, 0.06f);
        Near(new(3.9f, 0.275f), moved.Node.Position, 0.06f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_is_carried_by_its_parent(bool byTransform)
    {
        var lift = Scene.Child("lift");
        if (byTransform) EachStep(() => lift.Position += new Vector2(2 * Time.Delta, 0));
        else lift.Add(new Body { Kind = BodyKind.Kinematic, Velocity = new(2, 0) });
        var rider = Crate(0, 5, parent: lift);
        (rider.GravityScale, rider.Velocity) = (0, new(0, 1));

        App.Seconds(2);
        // The lift adds 2 x 2 along X and the rider's own speed adds 1 x 2 along Y, so (0, 5)
        // becomes (4, 7). The query after it makes sure that the collider came along with the
        // node.
        Near(new(4, 7), rider.Node.Position, 0.06f);
        Assert.Equal(rider.Node, Physics.Circle(new(4, 7), 0.01f)?.Node);
    }

    [Fact]
    public void A_dynamic_body_under_another_goes_its_own_way_unless_the_parent_is_placed()
    {
        var parent = Crate(0, 0);
        var child = Crate(5, 0, parent: parent.Node);
        (child.GravityScale, parent.Spin) = (0, 90);
        App.Seconds(1);
        // The parent has fallen and turned for a second by now, and none of it may reach the
        // child. Setting the parent's position by hand below does shift the child, by the same 10.
        Near(new(5, 0), child.Node.Position, 0.001f);

        parent.Node.Position += new Vector2(10, 0);
        App.Seconds(0.1f);
        Near(new(15, 0), child.Node.Position, 0.001f);
    }

    [Fact]
    public void Frozen_axes_hold_and_a_body_that_is_off_or_turned_kinematic_stays_put()
    {
        Body rail = Crate(0, 0), pinned = Crate(5, 0), load = Crate(5, 2), off = Crate(10, 0), parked = Crate(15, 0);
        (rail.FreezeX, rail.Velocity, off.Enabled) = (true, new(3, 0), false);
        pinned.Freeze();
        App.Seconds(0.5f);
        // The parked crate has been falling for half a second, so the change of kind also has to
        // end the motion it already had.
        parked.Kind = BodyKind.Kinematic;
        var parkedAt = parked.Node.Position;
        App.Seconds(1.5f);

        Assert.True(rail.Node.Position is { X: 0, Y: < -15 });
        Near(new(5, 0), pinned.Node.Position, 0.001f);
        // The load starts with a gap of 1 above the pinned crate and comes to rest on it, so a
        // frozen body still bears weight.
        Near(new(5, 1), load.Node.Position);
        Assert.Equal(parkedAt, parked.Node.Position);
        Assert.Equal(new(10, 0), off.Node.Position);
        Assert.Null(Physics.Circle(new(10, 0), 0.1f));

        off.Enabled = true;
        App.Seconds(0.5f);
        Assert.Equal(off.Node, Physics.Ray(new(10, 0), -Vector2.UnitY)?.Node);
        Assert.True(off.Node.Position.Y < -1);
    }

    [Fact]
    public void A_body_made_static_stays_until_it_is_made_dynamic()
    {
        var body = Scene.Child("post").Add(new Body { Kind = BodyKind.Static });
        App.Seconds(0.5f);
        Assert.Equal(0, body.Node.Y);
        body.Kind = BodyKind.Dynamic;
        App.Seconds(0.5f);
        // Only the half second since the change counts; the time spent static must not have stored
        // up any speed.
        Near(-4.9f, body.VelocityY);
    }

    [Fact]
    public void The_translation_limit_is_a_distance_for_each_step()
    {
        Physics.MaxTranslationSpeed = 0.5f;
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.Velocity) = (0, new(80, 0));
        App.Seconds(0.2f);
        // 0.5 units in a step of 0.02 s is 25 units per second, which cuts the 80 down.
        Near(25, crate.VelocityX);
    }

    [Fact]
    public void A_body_is_drawn_evenly_at_60_frames_from_50_steps()
    {
        var crate = Crate(0, 0);
        (crate.GravityScale, crate.Velocity) = (0, new(6, 0));
        App.Frames(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = crate.Node.DrawPosition.X;
            App.Frames(1);
            // A step moves the crate by 0.12, and one frame in six has no step at all.
            // DrawPosition has to blend between steps to advance by 6 / 60 = 0.1 in every frame.
            Near(0.1f, crate.Node.DrawPosition.X - before, 0.002f);
        }
    }

    [Fact]
    public void A_magnet_draws_in_what_is_in_reach_and_on_its_layers()
    {
        Physics.Gravity = Vector2.Zero;
        var magnet = Scene.Child("magnet");
        magnet.Add(new CircleCollider { Radius = 5, IsTrigger = true });
        magnet.Add(new PointEffector { Pull = 20, Drag = 8, Mask = LayerMask.Of("Coin") });
        // The coin is in reach and on the layer, the far one is beyond the radius of 5, and the
        // stone is in reach on another layer. The last two must not move at all, hence the exact
        // comparison.
        Body coin = Crate(4, 0, 0.2f), far = Crate(7, 0, 0.2f), stone = Crate(0, 3, 0.2f);
        coin.Node.Layer = far.Node.Layer = Layers.Of("Coin");
        App.Seconds(3);
        Near(Vector2.Zero, coin.Node.Position, 0.2f);
        Assert.Equal((new(7, 0), new(0, 3)), (far.Node.Position, stone.Node.Position));
    }
}
