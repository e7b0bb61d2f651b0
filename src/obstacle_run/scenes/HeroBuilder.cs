/*
 * Assembles the playable hero: a physics body with foot and head sensors, a drawn figure, and the
 * models of his rides. Build makes the parts first and then hands them to PlayerController,
 * PlayerAnimation and PlayerVehicle, which hold references to the same nodes. Models pairs each
 * ride with the nodes that belong to it and leaves them switched off. DroppedPack is a template
 * for the loose jet pack, given to PlayerVehicle.
 */
namespace Vorpane;

/// <summary>Builds the hero, with his sensors and all that he can ride.</summary>
static class HeroBuilder
{
    /// <summary>A little taller than his collider, so that he reads well and near misses are misses.</summary>
    const float Height = 0.62f;

    /// <summary>
    /// Makes a new skin on each read, so callers do not share an instance. The menu's runner wears
    /// it too.
    /// </summary>
    public static FigureSkin Skin => new FigureSkin { Thickness = 1.15f, HeadSize = 1.1f }.Headband(Palette.Orange);

    public static PlayerController Build(Node scene, Node timeSlowOverlay)
    {
        var hero = scene.Child("Player", GameManager.startingPos);
        hero.Tag = Tags.Player;
        var body = hero.Add(new Body { FreezeRotation = true });

        // The sensors are narrower than he is, so that a wall is neither ground nor roof.
        var feet = hero.Child("Ground check", 0, PlayerAnimation.Upright.Bottom);
        // Sits at the bottom edge of the upright collider, so it depends on
        // PlayerAnimation.Upright: change that box and the ground check moves with it.
        feet.Sensor(new Vector2(0.135f, 0.07f));
        var head = hero.Child("Head check");
        head.Sensor(0.06f);

        var look = hero.Child("Look");
        var figure = look.Child("Feet", 0, -0.255f).Figure(Skin, Height, "obstacle_run/hero/hero");
        figure.Group.Order = PieceBuilding.Hero;
        // The pack is made here, not in Models, because the controller needs its flame and
        // PlayerVehicle needs its node.
        var pack = figure.Hold(Slot.Back, "Jet pack", Art.Ride("JetPack")).Node;

        var controller = hero.Add(new PlayerController
        {
            rb = body,
            groundCheck = feet.Add(new GroundCheck()),
            head = head.Add(new HeadCheck()),
            playerAnim = look.Add(new PlayerAnimation
            {
                figure = figure,
                runEffect = CourseEffects.Dust(hero.Child("Dust", 0, -0.22f)),
                playerBox = hero.Solid(Layers.Default, PlayerAnimation.Upright.Size),
                head = head,
            }),
            playerAudio = hero.Add(new PlayerAudio()),
            Swim = CourseEffects.Bubbles(hero.Child("Bubbles", 0.15f, 0.1f)),
            particleWater = CourseEffects.Splash,
            JetPack1 = CourseEffects.Thrust(pack.Child("Flame", -0.28f, -0.75f), rate: 0, size: 0.5f),
        });
        // Models runs after the figure and the pack exist, since it hangs things on the one and
        // lists the other.
        hero.Add(new PlayerVehicle { models = Models(hero, figure, pack), JetPackDrop = DroppedPack, timeSlowOverlay = timeSlowOverlay });
        return controller;
    }

    static Template DroppedPack => new("Dropped jet pack", pack =>
    {
        // The body, the collider and the lifetime are on the root, and only the picture's child is
        // scaled. Height / Figure.Height brings the picture to the hero's scale without shrinking
        // the 0.16 by 0.28 collider.
        pack.Add(new Body { Spin = 200, SpinDrag = 2 });
        pack.Child("Picture", 0.09f, 0.06f).Scaled(Height / Figure.Height).Show(Art.Ride("JetPack"), 3);
        pack.Add(new JetPackDrop { Jetpack = pack.Add(new BoxCollider { Size = new(0.16f, 0.28f) }) });
        pack.Destroy(after: 6);
    });

    /// <summary>
    /// A ride may own several nodes and so appear in several pairs: the rocket has its model and
    /// its nose, the stilts one node for each foot. Code that switches a ride must go through every
    /// pair, not stop at the first match.
    /// </summary>
    static (PlayerVehicles, Node)[] Models(Node hero, Figure figure, Node pack)
    {
        var (rocket, boat, bike) = (Model("Rocket", 20), Model("Boat", 50), Model("MotorBike", 20));
        CourseEffects.Thrust(rocket.Child("Flame", 0.42f, -0.3f), rate: 70, size: 1);
        CourseEffects.Trail(boat.Child("Wake", -1.4f, -0.1f), Color.White);
        CourseEffects.Trail(bike.Child("Exhaust", -1.3f, 0.6f), Palette.Grey);
        // This sensor hangs on the hero, not on the scaled figure, so its offset and radius are in
        // his own units. Its tag is what BoxDestroy looks for before it breaks a crate.
        var nose = hero.Child("Rocket nose", 0, 0.5f);
        nose.Tag = Tags.RocketCollider;
        nose.Sensor(0.35f);

        (PlayerVehicles Ride, Node Model)[] models =
        [
            (PlayerVehicles.Rocket, rocket), (PlayerVehicles.Rocket, nose), (PlayerVehicles.Boat, boat),
            (PlayerVehicles.MotorBike, bike), (PlayerVehicles.JetPack, pack),
            (PlayerVehicles.SkyBoard, Model("SkyBoard", 3)), (PlayerVehicles.SkateBoard, Model("SkateBoard", 3)),
            (PlayerVehicles.Stilts, figure.Hold(Slot.FootA, "Near stilt", Art.Ride("stilt")).Node),
            (PlayerVehicles.Stilts, figure.Hold(Slot.FootB, "Far stilt", Art.Ride("stilt")).Node),
        ];
        // He starts on foot, so each listed node begins inactive, the worn pack and the nose
        // included.
        foreach (var (_, model) in models) model.Active = false;
        return models;

        Node Model(string name, int order) => figure.Node.Child(name).Show(Art.Ride(name), order).Node;
    }
}
