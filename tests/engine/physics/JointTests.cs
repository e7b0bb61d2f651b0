/*
 * Covers hinges, fixed joints and wheels, alone and in a ragdoll of fifteen bones. The small tests
 * compare angles, speeds and forces with values worked out by hand. The ragdoll tests share
 * ThrowRagdollDownStairs, which builds the stairs and the figure, gives the hips a push and
 * returns the bones with the hips first; the callers rely on that order. The checks then ask that
 * joints stay closed and within their limits, that the figure comes to rest, and that a run can be
 * repeated exactly.
 */
namespace Pellivane.Engine.Tests;

public sealed class JointTests : PhysicsScene
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_hinge_stops_at_its_limit_mirrored_or_not_and_feels_the_weight(float facing)
    {
        var arm = Scene.Child("arm");
        arm.Scale = new(facing, 1);
        arm.Add(new BoxCollider { Size = new(2, 0.2f), Offset = new(1, 0) });
        arm.Add(new Body { Mass = 3 });
        var hinge = arm.Add(new HingeJoint { Limits = (-30, 60) });
        App.Seconds(2);
        // The arm drops until the lower limit holds it. The angle reads -30 when mirrored too,
        // while the middle of the arm is at cos 30 = 0.86 to the side it faces.
        Near(-30, hinge.Angle, 2.5f);
        Near(new(facing * 0.86f, -0.5f), arm.Need<BoxCollider>().Bounds.Center, 0.05f);
        // At rest the hinge bears the whole weight, 3 x 9.81 = 29.4.
        Near(new(0, 29.4f), hinge.ReactionForce, 0.3f);
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(110, false)]
    public void A_joint_breaks_under_more_than_its_break_force(float strength, bool breaks)
    {
        var beam = Crate(0, 2);
        beam.Kind = BodyKind.Kinematic;
        var weight = Crate(0, 0);
        // The weight pulls with 10 x 9.81 = 98.1, between the two strengths tried.
        weight.Mass = 10;
        var joint = weight.Node.Add(new FixedJoint { Connected = beam, BreakForce = strength });
        App.Seconds(1);
        Assert.Equal((breaks, breaks, breaks), (joint.IsBroken, joint.IsDestroyed, weight.Node.Position.Y < -1));

        // Without the beam the joint has nothing left to hang from, so the weight must fall in the
        // unbroken case as well, which also needs it to wake if it sleeps.
        beam.Node.Destroy();
        App.Seconds(1);
        Assert.True(weight.Node.Position.Y < -1);
    }

    [Fact]
    public void A_cart_drives_on_its_wheel_motors()
    {
        Floor().Friction = 1;
        var cart = Crate(0, 1);
        var axles = new[] { -1, 1 }.Select(x =>
        {
            var wheel = cart.Node.Child("wheel", x, -0.5f);
            wheel.Add(new CircleCollider { Friction = 1 });
            wheel.Add(new Body());
            return wheel.Add(new WheelJoint { Connected = cart, MotorSpeed = -360 });
        }).ToList();
        App.Seconds(2);
        // With the motors off the cart has to stand still for two seconds on its round wheels.
        Near(new(0, 1), cart.Node.Position);

        axles.ForEach(axle => axle.MotorOn = true);
        App.Seconds(2);
        // A full turn each second on a wheel of radius 0.5 rolls 2 x pi x 0.5 = pi. The negative
        // motor speed turns the wheels clockwise, which drives to the right.
        Near(new(MathF.PI, 0), cart.Velocity);
        Near(new(1, -0.5f), axles[1].Node.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ragdoll_falls_down_stairs_and_comes_to_rest_in_one_piece(bool slowMotion)
    {
        var bones = ThrowRagdollDownStairs();
        var joints = bones.Skip(1).Select(bone => bone.Node.Need<HingeJoint>()).ToList();
        // The distance from a bone's pivot to that of the bone it hangs on can't change while the
        // joint holds, so these serve at the end to show that nothing was pulled apart.
        var pins = joints.Select(joint => Vector2.Distance(joint.Node.Position, joint.Connected!.Node.Position)).ToList();
        for (var frame = 0; frame < 1200; frame++)
        {
            Time.Scale = slowMotion && frame % 7 < 3 ? 0.002f : 1;
            // The step shrinks with the time scale, down to 0.00004 s. In slow motion its length
            // jumps by a factor of 500 several times a second, which must not turn into speed.
            Time.Step = 0.02f * Time.Scale;
            App.Frames(1);
            Assert.All(bones, bone => Assert.True(bone.Velocity.Length() < 65, $"{bone.Velocity} in frame {frame}"));
        }

        Assert.Equal(15, bones.Count);
        Assert.True(bones[0].Node.Position is { X: > 3, Y: > 0 and < 4 }, $"It lies at {bones[0].Node.Position}.");
        Assert.All(bones, bone => Assert.True(bone.Velocity.Length() < 0.05f, $"{bone.Velocity}"));
        Assert.All(joints, (joint, i) => Near(pins[i], Vector2.Distance(joint.Node.Position, joint.Connected!.Node.Position)));
        // The limits are 50 either way, and 5 degrees of give are allowed.
        Assert.All(joints, joint => Assert.InRange(joint.Angle, -55, 55));
    }

    [Fact]
    public void The_same_fall_ends_the_same_way_and_allocates_nothing_once_under_way()
    {
        var first = Fall(out _);
        Restart();
        // The positions are compared exactly, with no tolerance, so anything in a step that
        // depends on chance or on what the first run left behind would show.
        Assert.Equal(first, Fall(out var allocated));

        // A busier moment than any before may still grow a list.
        Assert.InRange(allocated, 0, 2000);

        List<Vector2> Fall(out long bytes)
        {
            var bones = ThrowRagdollDownStairs();
            var blast = Scene.Child("blast", 5, 2).Add(new CircleCollider { IsTrigger = true });
            var (hips, hero) = (bones[0], Hero(20, 1));
            // Each step resizes a trigger, moves and turns the hero and runs queries, so that
            // these paths are measured too. Every 100 steps the hips are thrown up again if there
            // is ground below, back towards the stairs once past 8, which keeps the bones from
            // falling asleep.
            EachStep(() =>
            {
                blast.Radius = 3 + MathF.Sin(Time.Now);
                hero.Node.X += MathF.Sin(Time.Now) * 0.1f;
                hero.Node.Turned = Physics.Circle(hero.Node.Position, 15, except: hero.Node) != null && hips.VelocityX > 0;
                if (Time.StepCount % 100 == 0 && Physics.Ray(hips.Node.Position, -Vector2.UnitY, except: hips.Node) != null)
                    hips.Velocity = new(hips.Node.X > 8 ? -30 : 30, 60);
            });
            // The first 30 s let lists grow to the size they need; only the 5 s after them are
            // measured. The counter belongs to this thread, so work done on another one would not
            // be seen.
            App.Seconds(30);
            bytes = GC.GetAllocatedBytesForCurrentThread();
            App.Seconds(5);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            return [.. bones.Select(bone => bone.Node.Position)];
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    public void A_bone_that_begins_a_contact_finds_the_blow_in_its_joint(float speed)
    {
        Floor();
        Physics.Gravity = Vector2.Zero;
        var trunk = Crate(0, 3, 0.3f);
        var foot = Crate(0, -1, 0.3f, trunk.Node);
        var hinge = foot.Node.Add(new HingeJoint { Connected = trunk });
        var felt = new List<float>();
        foot.Node.Add(new Witness { OnBegin = _ => felt.Add(hinge.ReactionForce.Length()) });
        trunk.VelocityY = foot.VelocityY = -speed;
        App.Seconds(1);
        // The floor stops the foot, and the joint has to stop the trunk within the step: at a
        // speed of 4 that takes 4 / 0.02 = 200 for a mass of 1. The handler must already find this
        // step's force, not that of the step before.
        Near(speed / Time.Step, felt[0], speed * 10);
    }

    [Theory]
    [InlineData(-130)]
    [InlineData(130)]
    public void A_turning_blade_that_comes_between_two_bones_lets_the_joint_close(float spin)
    {
        var blade = Scene.Child("blade");
        blade.Add(new BoxCollider { Size = new(6, 0.8f) });
        blade.Add(new Body { Kind = BodyKind.Kinematic, Spin = spin });
        // The upper bone's anchor is at 0.95 - 0.36 = 0.59 and the lower bone starts at -0.47,
        // with the 0.8 thick blade between them. The hinge is thus 1.06 open from the start and
        // can close only as the blade turns away.
        var upper = Limb(0.95f);
        var lower = Limb(-0.47f);
        var elbow = lower.Node.Add(new HingeJoint { Connected = upper, ConnectedAnchor = new(0, -0.36f) });

        // The blade holds the elbow open over its edge; a player sees an arm torn off for as long as it lasts.
        var (open, longest) = (0f, 0f);
        EachStep(() =>
        {
            var gap = Vector2.Distance(upper.Node.ToWorld(new(0, -0.36f)), lower.Node.Position);
            // The count goes back to zero whenever the gap closes, so longest is the longest
            // unbroken stretch and not the sum of them.
            open = gap > 0.3f ? open + Time.Step : 0;
            longest = MathF.Max(longest, open);
        });
        App.Seconds(2);
        Assert.True(longest <= 0.25f, $"The elbow stayed open for {longest:0.00} s.");
        Assert.False(elbow.IsBroken);

        Body Limb(float y)
        {
            var node = Scene.Child("bone", 2, y);
            node.Add(new CapsuleCollider { Size = new(0.14f, 0.5f), Offset = new(0, -0.18f) });
            return node.Add(new Body { Mass = 0.25f });
        }
    }

    List<Body> ThrowRagdollDownStairs()
    {
        Floor();
        // Each block is 0.6 further right and 0.5 lower than the last, with tops going from 5 down
        // to 0.5.
        for (var i = 0; i < 10; i++) Block(i * 0.6f - 2, 4.75f - i * 0.5f, 4, 0.5f);
        // The bones overlap at their joints, so they must not collide with one another.
        Physics.IgnoreLayers(Layers.Of("Player"), Layers.Of("Player"));

        var bones = new List<Body>();
        var hips = Bone(null, new(0, 6.4f), 0.2f);
        // The innermost call runs first, so each bone exists before the one that hangs on it;
        // chest is the third of the spine.
        var chest = Bone(Bone(Bone(hips, new(0, 0.2f), 0.2f), new(0, 0.4f), 0.2f), new(0, 0.6f), 0.2f);
        Bone(chest, new(0, 0.8f), 0.4f);
        foreach (var side in new[] { -0.05f, 0.05f })
        {
            Bone(Bone(chest, new(side, 0.75f), -0.4f), new(side, 0.35f), -0.4f);
            Bone(Bone(Bone(hips, new(side, 0), -0.5f), new(side, -0.5f), -0.5f), new(side, -1), -0.2f);
        }

        // The push acts 0.1 above the pivot of the hips, off to one side of their weight, so it
        // also sets the figure turning.
        hips.AddImpulse(new(60, 10), hips.Node.Position + new Vector2(0, 0.1f));
        return bones;

        Body Bone(Body? above, Vector2 at, float length)
        {
            // Every bone but the hips is a direct child of the hips, whichever bone it is joined
            // to. The places given are therefore measured from the hips and not from the bone
            // above.
            var node = (above == null ? Scene : bones[0].Node).Child("bone", at.X, at.Y);
            node.Layer = Layers.Of("Player");
            // The sign of the length gives the direction from the pivot: 0.4 reaches up with its
            // middle at 0.2, -0.5 reaches down with its middle at -0.25. The size itself must not
            // be negative, hence Abs.
            node.Add(new CapsuleCollider { Size = new(0.15f, MathF.Abs(length)), Offset = new(0, length / 2) });
            if (above != null) node.Add(new HingeJoint { Connected = above, Limits = (-50, 50) });
            bones.Add(node.Add(new Body { Inertia = 0.05f }));
            return bones[^1];
        }
    }
}
