/*
 * Assembles the hero as a small tree: a root node with the body, collider and controller, a figure
 * hung from a node at his feet, and a jet that draws the line of fire. Build makes the parts first
 * and then hands them to one PlayerController, using Runner, Nozzle and Flame on the way. The
 * splash node is shared, since both the jet's fire and the controller hold it. DeathBurst stands
 * apart and only supplies particles to whoever sets off his death.
 */
namespace Lumiqo;

/// <summary>Builds the hero, with his jet pack and its flames.</summary>
static class HeroRig
{
    /// <summary>
    /// Height is the drawn figure's and is larger than the 1.35 of the collider; Weight scales
    /// gravity on his body.
    /// </summary>
    const float Height = 1.6f, Weight = 1.9f;

    /// <summary>
    /// The collider's size, from which Standing follows as 1.35 / 2 + 0.015 = 0.69. A change of
    /// height therefore also moves his feet, his starting place and the checkpoints.
    /// </summary>
    static Vector2 Size => new(0.5f, 1.35f);

    /// <summary>From the ground to the middle of the hero who stands on it.</summary>
    public static Vector2 Standing => new(0, Size.Y / 2 + 0.015f);

    public static Figure Runner(this Node parent, float height, string clips = HeroClips.Path) =>
        parent.Figure(
            new FigureSkin { Thickness = 1.1f }.Headband(Palette.Cyan).Boots(Palette.Steel).With(Slot.Back, Art.Piece("pack")),
            height, clips);

    public static Node Nozzle(this Figure figure) => figure[Slot.Back].Child("Nozzle", -0.27f, -0.62f);

    /// <summary>A flickering flame that points down from its node.</summary>
    public static Node Flame(this Node parent, float size)
    {
        var flame = parent.Child("Flame").Scaled(size);
        flame.Show(Art.Piece("flame"), -1);
        // The target includes size because the node already has that scale. At 0.9 the flame
        // swings between 0.9 both ways and 0.765 by 1.17.
        flame.ScaleTo(size * new Vector2(0.85f, 1.3f), 0.06f).Yoyo();
        return flame;
    }

    public static PlayerController Build(Node scene, Vector2 at)
    {
        var hero = scene.Child("Hero", at);
        (hero.Tag, hero.Layer) = (Tags.Player, GameLayers.Hero);
        // Minus Standing takes the origin from his middle down to the ground, where the figure and
        // the landing effect belong.
        var feet = hero.Child("Feet", -Standing);
        var figure = feet.Runner(Height);
        figure.Group.Order = 5;

        var jet = hero.Child("Jet");
        // Hung from the scene rather than the hero, so that it does not move along with him.
        var splash = scene.Child("Splash");
        splash.Show(Art.Piece("splash"), 4).Node.ScaleTo(new Vector2(1.25f, 0.75f), 0.07f).Yoyo();
        jet.Add(new JetPackFire
        {
            lineRenderer = jet.Add(new LineView
            {
                InWorld = true, Width = 0.13f, Order = -3, RoundCaps = false,
                Colors = new(Palette.Spark.WithAlpha(0.85f), Palette.Amber.WithAlpha(0.45f)),
            }),
            blowJP = scene.Effect(Blast()),
            fireJP = splash,
            Player = LayerMask.Of(GameLayers.Hero, GameLayers.Sensor),
        });
        jet.Child("Exhaust", 0, -0.7f).Add(Exhaust());

        var wave = scene.Child("Shock wave");
        // Stays off until something activates it; the controller receives it as ex_Ground.
        wave.Active = false;
        wave.Show(Art.Piece("shock"), 4);
        wave.Add(new Disable_Ex_Ground());

        // The initializer runs before the outer Add, so the body, collider and flame are already
        // in place when the controller joins the node.
        return hero.Add(new PlayerController
        {
            rb = hero.Add(new Body { FreezeRotation = true, GravityScale = Weight }),
            boxCollider = hero.Add(new BoxCollider { Size = Size, Friction = 0 }),
            anim = figure.Animator.On("Step", PlayerController.RunMusic),
            platformLayer = LayerMask.Of(GameLayers.Ground),
            Blow = figure.Nozzle(),
            jetpackFire = jet,
            Fire = jet.Flame(0.9f),
            fireJP = splash,
            circlePoint = Bursts.Ring(Palette.Gold, 2),
            FloatingText = Bursts.Text("+1", Palette.Gold, 0.5f),
            ex_Ground = wave,
            ex_GroundPos = feet,
            explosion_Ground = scene.Effect(Emitters.Dust(), size: 1.5f),
        });
    }

    /// <summary>He goes to pieces, along with the pack.</summary>
    public static Particles[] DeathBurst() =>
        [.. Emitters.Explosion(), .. Emitters.Debris(Palette.Ink, 10, ParticleArt.Dot), .. Emitters.Debris(Palette.Cyan, 5)];

    /// <summary>
    /// Angles count from the right with 90 pointing up, so 245 to 275 blows down and mostly a
    /// little backwards.
    /// </summary>
    static Particles Exhaust() => new()
    {
        Sprite = ParticleArt.Puff, Rate = 40, Direction = (245, 275), Speed = (2, 4), Drag = 4, Size = (0.25f, 0.45f),
        SizeOverLife = ParticleArt.Pop, Lifetime = (0.25f, 0.4f), Tint = Color.White.WithAlpha(0.7f), Order = -2,
    };

    static Particles[] Blast() =>
    [
        new()
        {
            // The fan from 15 to 165 degrees throws sparks upwards, and gravity then pulls them
            // back.
            Sprite = ParticleArt.Streak, Rate = 50, Seconds = 0.05f, Aligned = true, Direction = (15, 165), Speed = (2, 5),
            Gravity = 8, Size = (0.2f, 0.36f), SizeOverLife = ParticleArt.Pop, Lifetime = (0.25f, 0.45f),
            Colors = [Palette.Gold, Palette.Spark, Palette.Orange],
        },
    ];
}
