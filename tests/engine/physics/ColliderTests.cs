/*
 * Covers the shapes of colliders, the surfaces they give and the queries that look for them. The
 * tests change size, scale, friction, tiles or layers on colliders already in use, then check that
 * bodies and queries both follow the change. Bodies need App to run before they react, while a
 * query is expected to see a change at once. Resting heights come from the sizes: a thing of half
 * height h on ground at y comes to rest at y + h.
 */
namespace Pellivane.Engine.Tests;

public sealed class ColliderTests : PhysicsScene
{
    [Theory]
    [InlineData(true, 0, -2, 0)]
    [InlineData(false, 0, -2, 0)]
    [InlineData(true, 90, 0, -2)]
    public void A_mirrored_object_mirrors_its_colliders(bool byScale, float rotation, float x, float y)
    {
        var figure = Scene.Child("figure");
        figure.Add(new Body { GravityScale = 0 });
        var fist = figure.Child("arm", 1, 0).Add(new BoxCollider { Offset = new(1, 0) });
        // The collider is in use before the mirroring, so the change has to reach a shape that
        // already exists.
        App.Seconds(0.1f);
        if (byScale) figure.Scale = new(-1, 1);
        else figure.Turned = true;
        figure.Rotation += rotation;
        App.Seconds(0.1f);

        // The box sits 1 + 1 = 2 along X, which mirroring turns into -2; a further quarter turn
        // takes (-2, 0) to (0, -2). Its near face is then 2 - 0.5 = 1.5 from the origin.
        Near(new(x, y), fist.Bounds.Center, 0.001f);
        Near(1.5f, Physics.Line(Vector2.Zero, new(x, y))!.Value.Distance, 0.001f);
        Assert.Null(Physics.Circle(new(2, 0), 0.1f));
    }

    [Fact]
    public void A_collider_follows_its_size_its_scale_and_the_nearest_body()
    {
        var node = Scene.Child("box", 0, 5);
        var box = node.Add(new BoxCollider());
        (box.Size, node.Scale) = (new(2, 1), new(2, 3));
        Near(new(4, 3), box.Bounds.Size, 0.001f);
        // A scale of zero leaves no area to hit, and the collider must come back when the scale
        // does.
        node.Scale = Vector2.Zero;
        Assert.Null(Physics.Circle(new(0, 5), 1));
        node.Scale = Vector2.One;

        var body = node.Add(new Body());
        App.Seconds(0.5f);
        body.Remove();
        // A frame passes after the removal before the place is noted; from there on the box has no
        // body and must no longer fall.
        App.Frames(1);
        var stuck = box.Bounds.Center;
        App.Seconds(0.5f);
        Assert.True(stuck.Y < 4);
        Near(stuck, box.Bounds.Center, 0.001f);
        Assert.Null(box.Body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_small_hero_hops_and_slides_over_seams_without_catching(bool tiled)
    {
        var tiles = Scene.Child("tiles", 0, -0.5f).Add(new TileCollider { CellSize = new(0.5f) });
        // Both floors have their top at 0 and a seam at each half unit. The remainders give the
        // tiled one a ragged underside, so that tiles of differing depth meet beneath the hero's
        // path.
        for (var i = -2; i < 200; i++)
            if (tiled) tiles[i, 0] = tiles[i, -1 - i % 2] = tiles[i, -1 - i % 3] = tiles[i / 2 * 2, -1] = true;
            else Block(i * 0.5f, -0.25f, 0.5f, 0.5f);
        var hero = Hero(0, 0.3f);
        (hero.GravityScale, hero.VelocityX) = (3, 4.3f);
        for (var hop = 0; hop < 20; hop++)
        {
            App.Seconds(0.9f);
            // The highest hop checked, at 7.2, lasts 2 x 7.2 / 29.4 = 0.49 s, so the hero has
            // landed by the end of each 0.9 s. Any catch on a seam would have cost some of the
            // 4.3, which nothing restores.
            Near(new(4.3f, 0), hero.Velocity, 0.01f);
            hero.VelocityY = hop * 0.4f;
        }
    }

    [Fact]
    public void A_sleeping_body_drops_through_the_tile_that_a_query_found_and_cleared()
    {
        var tiles = Scene.Child("tiles").Add(new TileCollider());
        for (var i = 0; i < 10; i++) tiles[i % 5, -1 - i / 5] = true;
        var crate = Crate(2.5f, 0.5f, 0.8f);
        App.Seconds(2);
        Assert.True(crate.IsAsleep);

        // The circle reaches 0.1 below the crate's underside. The point it finds lies on the
        // tile's surface, yet must give the cell of the tile and not the empty one above.
        var (column, row) = tiles.CellAt(Physics.Circle(crate.Node.Position, 0.5f, except: crate.Node)!.Value.Point);
        tiles[column, row] = false;
        App.Seconds(2);
        // With the upper tile gone, the crate lands on the second row, whose top is at -1, and -1
        // + 0.4 = -0.6.
        Near(new(2.5f, -0.6f), crate.Node.Position);
    }

    [Fact]
    public void Round_things_come_to_rest_in_the_hollow_of_a_polygon_and_of_an_edge()
    {
        Scene.Child("cup").Add(new PolygonCollider
        {
            Points = [new(-2, 2), new(-1, 2), new(-1, 0), new(0, 0), new(1, 0), new(1, 2), new(2, 2), new(2, -1), new(-2, -1)],
        });
        Scene.Child("dip", 10, 0).Add(new EdgeCollider { Points = [new(-3, 2), new(-0.5f, 0), new(0.5f, 0), new(3, 2)] });
        Node pill = Scene.Child("pill", 0, 4), ball = Scene.Child("ball", 8, 4);
        pill.Add(new CapsuleCollider { Size = new(1, 0.4f) });
        pill.Add(new Body());
        ball.Add(new CircleCollider { Radius = 0.3f });
        // Drag takes the roll out of the ball, which starts on the slope and would otherwise swing
        // from side to side for longer.
        ball.Add(new Body { Drag = 1 });
        App.Seconds(8);
        Near(new(0, 0.2f), pill.Position);
        Near(0.3f, ball.Position.Y);
        // A line from a point to itself asks what lies at that point: here the two walls and the
        // base of the cup, which must be solid inside.
        Assert.All([new Vector2(-1.5f, 1.9f), new(1.5f, 1), new(1.9f, -0.9f), new(-1.2f, -0.2f)],
            point => Assert.Equal("cup", Physics.Line(point, point)?.Node.Name));
    }

    [Fact]
    public void Friction_changes_under_a_sliding_body_and_bounce_throws_one_back()
    {
        var floor = Floor();
        floor.Friction = 0;
        Body slider = Crate(0, 0.51f), ball = Crate(-10, 5.5f);
        slider.VelocityX = 3;
        ball.Node.Need<BoxCollider>().Bounce = 0.8f;
        App.Seconds(1.1f);
        Near(3, slider.VelocityX);
        // The ball falls 5 units and lands at 9.9 after about 1 s. It leaves at 0.8 x 9.9 = 7.9
        // and has lost 0.9 of that by the time of the check.
        Near(7, ball.VelocityY, 0.5f);

        floor.Friction = 1;
        App.Seconds(1);
        Near(0, slider.VelocityX);
    }

    [Fact]
    public void A_one_way_platform_is_passed_from_below_and_stood_on()
    {
        Block(0, 1, 4, 0.2f).OneWay = true;
        var hero = Hero(0, 0);
        hero.VelocityY = 7;
        App.Seconds(2);
        // The platform's top is at 1.1, and the hero's half height is 0.27.
        Near(1.37f, hero.Node.Position.Y);
    }

    [Theory]
    [InlineData(1.62f, -20f, -0.5f)]
    [InlineData(1.7f, -30f, -0.5f)]
    [InlineData(6, -60f, 2.5f)]
    public void A_fast_fall_lands_on_a_one_way_platform_only_if_the_feet_were_over_it(float feet, float falling, float ends)
    {
        (Physics.Gravity, Time.Step) = (new(0, -40), 0.005f);
        Block(0, -1, 40, 1);
        Block(1.5f, 2.4f, 3, 0.2f).OneWay = true;
        var hero = Scene.Child("hero", 0.04f, feet);
        // The offset puts the bottom of the box at the node, so the node's Y is the height of the
        // feet.
        hero.Add(new BoxCollider { Offset = new(0, 0.95f), Size = new(0.6f, 1.9f), Friction = 0 });
        hero.Add(new Body { FreezeRotation = true }).VelocityY = falling;
        App.Seconds(1);
        // The platform's top is at 2.5. Feet starting at 1.62 or 1.7 are below it though the body
        // reaches through it, so the hero goes on to the floor at -0.5. From 6 it must land,
        // though 60 x 0.005 = 0.3 a step is more than the platform's thickness.
        Near(ends, hero.Position.Y, 0.05f);
    }

    [Fact]
    public void Queries_give_the_nearest_hit_on_their_layers_and_see_triggers_and_fresh_moves()
    {
        BoxCollider far = Block(9, 0, 2, 2), near = Block(4, 0, 2, 2);
        (near.IsTrigger, near.Node.Layer) = (true, Layers.Of("Water"));
        var dry = ~LayerMask.Of("Water");

        Assert.Equal(new Hit(near, new(3, 0), new(-1, 0), 3), Physics.Line(Vector2.Zero, new(12, 0)));
        Assert.Equal(far, Physics.Ray(Vector2.Zero, new(5, 0), mask: dry)?.Collider);
        Assert.Null(Physics.Ray(Vector2.Zero, Vector2.UnitX, 2.9f));
        Assert.Equal(0, Physics.Ray(new(4, 0), Vector2.UnitX)?.Distance);
        // The circle meets the corner (3, 1) from 0.3 above, so its centre stops sqrt(0.25 - 0.09)
        // = 0.4 short of it, at 2.6.
        Near(2.6f, Physics.CircleCast(new(0, 1.3f), 0.5f, Vector2.UnitX, 20)!.Value.Distance, 0.002f);
        Assert.Equal(far, Physics.Circle(new(7, 0), 3)?.Collider);
        // The corner (5, 1) is 1.13 away, just out of reach, though a square around the circle
        // would overlap the box.
        Assert.Null(Physics.Circle(new(5.8f, 1.8f), 1));
        Assert.Equal(near, Physics.Box(new Rect(0, -0.1f, 10, 0.2f))?.Collider);

        var hits = new List<Hit>();
        Physics.CircleAll(new(7, 0), 3, hits);
        Assert.Equal([far, near], hits.Select(hit => hit.Collider));

        // No frame runs from here on, so the queries themselves must take in the new place and the
        // new layer.
        far.Node.Position = new(2, 0);
        Assert.Equal(far, Physics.Ray(Vector2.Zero, Vector2.UnitX)?.Collider);
        far.Node.Layer = Layers.Of("Water");
        Assert.Null(Physics.Ray(Vector2.Zero, Vector2.UnitX, mask: dry));
    }
}
