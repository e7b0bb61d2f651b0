/*
 * Sets up the lasting scene in one call to Build: the marks first, then the scenery and bounds,
 * then the camera and the player's stand. The movers find the marks by name, so a mark's name here
 * must match the one they ask for. Build returns the stand's MovePlayer2, the same one that the
 * camera's ClimbCamera holds. VolleyPoints stands apart and adds a new wedge of nodes on each
 * call.
 */
namespace Tesmarin;

/// <summary>Builds what stays from level to level: the landscape, the camera, the bounds and the marks.</summary>
static class BattleField
{
    const float GroundY = -3.4f;

    static readonly (string Name, float X, float Y)[] marks =
    [
        ("Point", 2, -2.3f), ("Point1", 2, 1.5f),
        ("PointPlay", MovePlayer2.X, -1.2f), ("PointPlay1", MovePlayer2.X, 0.6f),
        ("PointBoss", 2, 0), ("PointBoss1", 2, -2.3f),
        ("Point0", 0.5f, 6.5f), ("Point10", -0.4f, -5),
        ("Point11", -0.4f, -3.8f), ("Point12", 0.6f, 6.5f),
    ];

    /// <summary>Returns the player's stand.</summary>
    public static MovePlayer2 Build(Node scene)
    {
        Sides.Separate();
        foreach (var (name, x, y) in marks) scene.Child(name, x, y);
        Background(scene);
        // The box's top lies at GroundY, and the trigger on the next line fills the unit below it,
        // from -5.4 to -4.4.
        Bound(scene, Tags.Pedestal, Layers.Default, new(-15, GroundY - 1, 30, 1));
        Bound(scene, Tags.WallBreaker, Layers.Default, new(-15, GroundY - 2, 30, 1)).IsTrigger = true;

        // The fallen stay in the picture.
        foreach (var x in new[] { -3.72f, 2.86f }) Bound(scene, "Edge", Sides.Loose, new(x, -5, 1, 15)).Friction = 0;

        var camera = scene.Child("Camera", ClimbCamera.Home);
        camera.Add(new Camera { Size = 5, MinHalfWidth = 2.8f });
        camera.Add(new CameraRig());
        // As a child of the camera it moves along with it. It begins at 4.45, a little under the
        // view's top edge at 5, and covers the right half only.
        Bound(camera, Tags.CoinCollector, Sides.Loose, new(0, 4.45f, 3, 6)).IsTrigger = true;

        var stand = scene.Child("Stand", MovePlayer2.X, -1.2f);
        Props.Shelf(stand, "stand", Sides.Player);
        // Both movers sit on the same node, which works because their levels do not overlap: this
        // one rides on 1, 9, 13 and 33, the next on 11 and 12. A level in both lists would have
        // them pull against each other.
        stand.Add(new MovePlayer { moveSpeed = 0.45f });
        stand.Add(new MovePlayUpDown { moveSpeed = 0.9f });
        return camera.Add(new ClimbCamera { movePlayer = stand.Add(new MovePlayer2()) }).movePlayer;
    }

    /// <summary>The 25 points of a volley: a wedge as tall as the field, just out of sight on the left.</summary>
    public static Node[] VolleyPoints(Node scene)
    {
        var wedge = scene.Child("Volley", -2.9f, 0.4f);
        // Rows run from -12 to 12. Row 0 is the tip, at (-2.9, 0.4); row 12 is 1.08 further left
        // and 2.82 higher, at (-3.98, 3.22).
        return [.. Enumerable.Range(-12, 25).Select(row => wedge.Child("Start", -0.09f * Math.Abs(row), 0.235f * row))];
    }

    static void Background(Node scene)
    {
        var back = scene.Child("Background", BackTween.Up);
        var surface = Terrain.Rolling([new(-8, 0), new(-3, 0.12f), new(-1, 0), new(1, 0.06f), new(3, -0.02f), new(8, 0.1f)]);
        // Taking BackTween.Up off cancels the parent's own offset, so the ground starts at GroundY
        // in the scene and still moves with its parent.
        var ground = back.Child("Ground", new Vector2(0, GroundY) - BackTween.Up)
            .Ground(GroundStyle.Grass, Terrain.Under(surface, -5));
        ground.Order = Props.GroundOrder;

        var clouds = scene.Child("Clouds", 0, GroundY);
        Drift(clouds.Child("Far", 0.5f, 0.3f).Show(Props.Art("far-clouds")).Node, 9);
        Drift(clouds.Child("Near", -0.5f, 0).Show(Props.Art("clouds"), 0, SortLayer.Foreground).Node, 6);
        back.Add(new BackTween { scenery = scene.Scenery(Sceneries.Meadow), ground = ground, clouds = clouds });
    }

    /// <summary>
    /// Swings between its starting X and the mirror of it, so a bank must start off centre to move
    /// at all. Far goes from 0.5 to -0.5 while Near sets out the opposite way.
    /// </summary>
    static void Drift(Node bank, float seconds) => bank.MoveXTo(-bank.X, seconds).Eased(Ease.InOutSine).Yoyo();

    /// <summary>
    /// Takes the box by its corner and size, but places the node at the centre, relative to the
    /// parent. The tag serves as the node's name too.
    /// </summary>
    static BoxCollider Bound(Node parent, string tag, int layer, Rect box)
    {
        var node = parent.Child(tag, box.Center);
        (node.Tag, node.Layer) = (tag, layer);
        return node.Add(new BoxCollider { Size = box.Size });
    }
}
