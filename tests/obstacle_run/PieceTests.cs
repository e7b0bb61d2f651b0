namespace Vorpane.Tests;

/// <summary>The pieces that carry the hero, and those that give way under him, as the courses build them.</summary>
public class PieceTests
{
    static Node Hero => Visit.Hero;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(1, 144)]
    [InlineData(5, 60)]
    public void A_moving_block_and_its_rider_are_drawn_at_an_even_pace_whatever_the_frame_rate(int level, int rate)
    {
        using var app = Visit.Menu(stars: 4).Begin(level).Seconds(0.2f);
        var block = World.FindAll<BlueCub>().First();
        Stand(app, block.Node);
        app.Until(() => Hero.Parent == block.Node, within: 1);
        World.Find<CameraRig>()!.Snap();
        app.Seconds(0.5f);

        // Each frame: where he is drawn on the block, how far the block is drawn to move, and where he is on the screen.
        var (aboard, steps, screen) = (new List<Vector2>(), new List<float>(), new List<Vector2>());
        var last = block.Node.DrawPosition;
        for (var frame = 0; frame < rate * 3 / 2; frame++)
        {
            app.Frame(1f / rate);
            var now = block.Node.DrawPosition;
            (aboard, steps, screen) = ([.. aboard, Hero.DrawPosition - now], [.. steps, Vector2.Distance(now, last) * rate], [.. screen, Camera.Main!.ToScreen(Hero.DrawPosition)]);
            last = now;
        }

        Assert.Same(block.Node, Hero.Parent);
        Assert.All(aboard, place => Assert.Equal(aboard[0], place, (a, b) => Vector2.Distance(a, b) < 1e-3f));

        // Only the frames of the step in which it turns round may stray from its speed.
        Assert.InRange(steps.Count(speed => MathF.Abs(speed - block.speed) > 0.03f * block.speed), 0, rate / 25 + 1);

        // On the screen he goes back only where the block does, and does not tremble to and fro.
        var axis = block.travel.Unit();
        var moves = screen.Zip(screen.Skip(1), (from, to) => Vector2.Dot(to - from, axis)).Where(move => MathF.Abs(move) > 0.1f).ToList();
        Assert.InRange(moves.Zip(moves.Skip(1)).Count(pair => pair.First * pair.Second < 0), 0, 2);
    }

    [Fact]
    public void A_wheel_keeps_its_planks_level_and_carries_round_whoever_stands_on_one()
    {
        using var app = Visit.Menu(stars: 1).Begin(4).Seconds(0.2f);
        var wheel = World.FindAll<KolesoPlatform>().First();
        var plank = wheel.kolesoPlatform.MaxBy(plank => plank.Y)!;
        var hub = wheel.Node.Position;
        Stand(app, plank);
        app.Until(() => Hero.Parent == plank, within: 1).Seconds(0.3f);

        var bearing = (plank.Position - hub).Angle();
        AssertCarriedEvenly(app, plank);
        Assert.All(wheel.kolesoPlatform, each => Assert.Equal(0, Maths.WrapAngle(each.Rotation), 0.01f));
        Assert.Equal(wheel.speedRotate, Maths.WrapAngle((plank.Position - hub).Angle() - bearing), 1.5f);
        Assert.Equal(0, Hero.Rotation, 0.01f);
    }

    [Fact]
    public void An_escalator_carries_him_up_on_a_step_that_starts_over_at_the_bottom()
    {
        using var app = Visit.Menu(stars: 1).Begin(5).Seconds(0.2f);
        var steps = World.FindAll<Scalevator>().ToList();
        var step = steps.Where(step => step.Node.LocalPosition.X is > 6 and < 12).MinBy(step => step.Node.LocalPosition.X)!;
        Stand(app, step.tread.Node);
        app.Until(() => Hero.Parent == step.tread.Node, within: 1).Seconds(0.3f);

        var (from, height) = (step.Node.LocalPosition.X, Hero.Y);
        AssertCarriedEvenly(app, step.tread.Node);
        Assert.Equal(from + step.speed / PlayerVehicle.NormalStep, step.Node.LocalPosition.X, 0.1f);
        Assert.True(Hero.Y > height + 0.1f);

        // The highest step goes back to the foot of the escalator, and fades in there rather than appearing at once.
        var top = steps.MaxBy(step => step.Node.LocalPosition.X)!;
        app.Until(() => top.Node.LocalPosition.X < Scalevator.Start + 1, within: (Scalevator.End - top.Node.LocalPosition.X) * PlayerVehicle.NormalStep / top.speed + 0.5f);
        Assert.InRange(top.Node.Alpha, 0, 0.99f);
        Assert.All(steps, each => Assert.InRange(each.Node.LocalPosition.X, Scalevator.Start, Scalevator.End));
    }

    [Theory]
    [InlineData(0, 1.8f)]
    [InlineData(1, 4.8f)]
    [InlineData(-1, -1.2f)]
    public void A_belt_adds_its_push_to_his_own_pace(int stick, float pace)
    {
        using var app = Visit.Menu(stars: 1).Begin(5).Seconds(0.2f);
        var belt = World.FindAll<RollRoad>().First(belt => belt.pushForce > 0);
        Stand(app, belt.Node, stick switch { > 0 => 0.1f, < 0 => 0.9f, _ => 0.3f });
        app.Until(() => PlayerVehicle.instance.Hero.Isgrounded, within: 1).Seconds(0.2f);

        // Once he is up to speed, which takes a third of a second.
        var key = stick > 0 ? Key.Right : Key.Left;
        if (stick != 0) app.Press(key);
        app.Seconds(0.35f);
        var from = Hero.X;
        app.Seconds(0.3f);
        if (stick != 0) app.Release(key);
        Assert.Equal(pace, (Hero.X - from) / 0.3f, 0.25f);

        // The pattern slides the way the belt pushes, and starts over once it has gone one repeat.
        var pattern = belt.Node.Find("Pattern")!;
        var seen = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            app.Frames(1);
            seen.Add(pattern.LocalPosition.X);
        }
        Assert.All(seen, x => Assert.InRange(x, 0, Conveer.Pattern));
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second < pair.First);
    }

    [Fact]
    public void A_fading_tile_lets_him_through_once_it_has_faded_and_comes_back_solid()
    {
        using var app = Visit.Menu(stars: 1).Begin(4).Seconds(0.2f);
        var tile = World.FindAll<TileCrash>().First();
        Stand(app, tile.Node);
        var top = Hero.Y;

        app.Seconds(TileCrash.FadeSeconds * 0.5f);
        Assert.True(tile.FadeIn && tile.solid.Enabled);
        Assert.InRange(Hero.Y, top - 0.1f, top + 0.1f);

        app.Seconds(TileCrash.FadeSeconds);
        Assert.False(tile.solid.Enabled);
        Assert.True(Hero.Y < top - 0.2f);

        app.Seconds(tile.wait);
        Assert.True(tile.solid.Enabled && !tile.FadeIn);
        Assert.Equal(1, tile.Node.Alpha, 0.01f);
    }

    [Fact]
    public void The_pool_lends_its_copies_last_made_first_then_new_ones_and_takes_each_back_once()
    {
        using var app = Visit.Menu().Begin(1);
        var pool = ObjectPool.instance;
        var made = pool.ListOfPool[0].pool.ToList();
        Assert.Equal(10, made.Count);

        var lent = Enumerable.Range(0, 11).Select(_ => pool.GetPoolObj(ObjType.Text)).ToList();
        Assert.Equal(Enumerable.Reverse(made), lent.Take(10));
        Assert.DoesNotContain(lent[10], made);
        Assert.All(lent, copy => Assert.False(copy.Active));

        foreach (var copy in lent) pool.CoolObj(copy, ObjType.Text);
        pool.CoolObj(lent[0], ObjType.Text);
        Assert.Equal(11, pool.ListOfPool[0].pool.Count);
    }

    [Fact]
    public void Speed_lines_come_from_the_pool_of_the_course_being_played_after_a_trip_to_the_menu()
    {
        using var app = Visit.Menu().Begin(1).Click("Pause").Click("Levels menu");
        app.Until(() => app.Offers("Level 2")).Click("Level 2").Until(() => app.Offers("Pause"));
        Assert.Same(World.Find<ObjectPool>(), ObjectPool.instance);

        PlayerVehicle.instance.playerRide = PlayerVehicles.MotorBike;
        app.Seconds(1);
        Assert.Contains(ObjectPool.instance.Node.Children, line => line.Active);
    }

    /// <summary>Runs a second at 60 frames a second, in which the piece is drawn to move evenly and him with it.</summary>
    static void AssertCarriedEvenly(TestApp app, Node piece)
    {
        var (aboard, speeds, last) = (new List<Vector2>(), new List<float>(), piece.DrawPosition);
        for (var frame = 0; frame < 60; frame++)
        {
            app.Frame(1 / 60f);
            (aboard, speeds) = ([.. aboard, Hero.DrawPosition - piece.DrawPosition], [.. speeds, Vector2.Distance(piece.DrawPosition, last) * 60]);
            last = piece.DrawPosition;
        }

        Assert.Same(piece, Hero.Parent);
        Assert.All(aboard, place => Assert.Equal(aboard[0], place, (a, b) => Vector2.Distance(a, b) < 1e-3f));
        var pace = speeds.Order().ElementAt(speeds.Count / 2);
        Assert.All(speeds, speed => Assert.Equal(pace, speed, 0.03f * pace));
    }

    /// <summary>Puts him at rest on the top of a piece, at a share of the way along it.</summary>
    static void Stand(TestApp app, Node piece, float along = 0.5f)
    {
        var top = piece.Get<Collider>()!.Bounds;
        (Hero.Position, Hero.Body.Velocity) = (new(float.Lerp(top.Min.X, top.Max.X, along), top.Max.Y + 0.3f), Vector2.Zero);
        app.Frames(2);
    }
}
