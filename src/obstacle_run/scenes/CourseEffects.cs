/*
 * Supplies particle effects in two forms. The properties wrap emitter factories in named templates
 * for one-off bursts, and the methods add an emitter to a node that the caller owns. Nearly all of
 * those methods hand the emitter back, so that the caller can keep it and control it. Bubbles, Jet
 * and Sputter set PlayOnEnable to false and so wait to be started. Directions are degrees
 * anticlockwise from the right, so 90 is up and 270 is down.
 */
namespace Vorpane;

/// <summary>The particles of the courses, sized for a hero who is half a unit tall.</summary>
static class CourseEffects
{
    public static Template Blast => Effects.Template("Blast", Emitters.Explosion, 0.65f);
    public static Template Splinters => Effects.Template("Splinters", () => Emitters.Debris(Palette.Wood, 6), 0.5f);
    public static Template Rubble => Effects.Template("Rubble", () => Emitters.Debris(Palette.Amber, 4), 0.5f);
    public static Template Shards => Effects.Template("Shards", () => Emitters.Debris(Color.Hex(0xcdf6ff), 16), 0.55f);
    public static Template Splash => Effects.Template("Splash", () => Emitters.Splash(Color.White), 0.55f);

    /// <summary>
    /// The spreads join three emitter sets into one array, so a single template shows them all.
    /// GameplayScene hands it to PlayerDead.
    /// </summary>
    public static Template Burst => Effects.Template(
        "Burst", () => [.. Emitters.Debris(Palette.Ink, 7, ParticleArt.Dot), .. Emitters.Blood(), .. Emitters.Ring()], 0.6f);

    /// <summary>
    /// CourseBuilder makes one of these for a level and passes it to every coin, so a change to its
    /// settings touches them all.
    /// </summary>
    public static Particles Glitter(Node level) => level.Child("Glitter").Add(new Particles
    {
        Sprite = ParticleArt.Twinkle, Speed = (0.8f, 1.8f), Drag = 4, Size = (0.12f, 0.22f), SizeOverLife = ParticleArt.Pop,
        Lifetime = (0.3f, 0.5f), Tint = Palette.Spark, Order = PieceBuilding.InFront,
    });

    /// <summary>
    /// The directions from 100 to 180 throw the puffs up and to the left, behind a hero who runs
    /// right, and the order draws them just behind him.
    /// </summary>
    public static Particles Dust(Node node) => node.Add(new Particles
    {
        Sprite = ParticleArt.Puff, Direction = (100, 180), Speed = (0.3f, 0.9f), Drag = 4, Area = new(0.12f, 0), Size = (0.1f, 0.19f),
        SizeOverLife = ParticleArt.Pop, Lifetime = (0.25f, 0.45f), Tint = Color.White, Order = PieceBuilding.Hero - 1,
    });

    public static Particles Bubbles(Node node) => node.Add(new Particles
    {
        Sprite = ParticleArt.Ring, Rate = 7, PlayOnEnable = false, Direction = (70, 110), Speed = 0.4f, Area = new(0.15f),
        Size = (0.05f, 0.11f), ColorOverLife = Gradient.LateFade, Lifetime = 0.7f, Order = PieceBuilding.InFront,
    });

    /// <summary>A boat's wake or an engine's smoke, in the units of the figure that rides it.</summary>
    public static Particles Trail(Node node, Color color) => node.Add(new Particles
    {
        Sprite = ParticleArt.Puff, Rate = 30, Direction = (110, 170), Speed = (1, 4), Size = (0.4f, 0.8f),
        SizeOverLife = ParticleArt.Pop, Lifetime = (0.3f, 0.5f), Tint = color,
    });

    /// <summary>Flame that streams downward, in the units of the figure that rides it.</summary>
    public static Particles Thrust(Node node, float rate, float size) => node.Add(new Particles
    {
        Sprite = ParticleArt.Puff, Rate = rate, Direction = (260, 280), Speed = (4, 6), Size = (0.7f * size, size),
        SizeOverLife = ParticleArt.Pop, Lifetime = (0.2f, 0.35f), ColorOverLife = new(Palette.Spark, Palette.Gold, Palette.Orange),
    });

    /// <summary>
    /// Speed is distance over lifetime, so the flame's height follows length. With length 1 the
    /// outer puffs rise 0.8 to 1.1 units in 0.22 seconds, and the core, with share 0.75, rises 0.6
    /// to 0.825. Rate grows with length too, which keeps a long flame as dense as a short one. Only
    /// the outer tongue is returned; the core sits on a child of the same node.
    /// </summary>
    public static Particles Jet(Node node, float length)
    {
        const float Life = 0.22f;
        var core = Tongue(node.Child("Core"), 0.2f, 0.75f, new(Color.White, Palette.Spark, Palette.Gold));
        core.Order = 2;
        return Tongue(node, 0.36f, 1, new(Palette.Gold, Palette.Orange, Palette.Red, Palette.Red));

        Particles Tongue(Node on, float size, float share, Gradient colors) => on.Add(new Particles
        {
            Sprite = ParticleArt.Puff, Rate = 75 * length, PlayOnEnable = false, Direction = (87, 93), Order = 1,
            Speed = (0.8f * share * length / Life, 1.1f * share * length / Life), Lifetime = Life, Size = (0.8f * size, size),
            Angle = (0, 360), SizeOverLife = new((0, 0.5f), (0.55f, 1), (1, 0.4f)), ColorOverLife = colors,
        });
    }

    public static Particles Sputter(Node node) => node.Add(new Particles
    {
        Sprite = ParticleArt.Dot, Rate = 45, PlayOnEnable = false, Direction = (60, 120), Speed = (0.6f, 1.6f), Size = (0.05f, 0.1f),
        SizeOverLife = ParticleArt.Shrink, Lifetime = 0.2f, Tint = Palette.Orange,
    });

    /// <summary>
    /// Lifetime is the draught's height over 4, the middle of the speed range, so streaks fade near
    /// its top: a height of 2 gives 0.5 seconds and 1.75 to 2.25 units of travel. Rate grows with
    /// the width, to keep the density even.
    /// </summary>
    public static void Wind(Node fan, Vector2 draught) => fan.Child("Wind", 0, 0.3f).Add(new Particles
    {
        Sprite = ParticleArt.Streak, Rate = 16 * draught.X, Aligned = true, Direction = 90, Speed = (3.5f, 4.5f),
        Area = new(draught.X - 0.1f, 0), Size = (0.3f, 0.5f), Lifetime = draught.Y / 4, ColorOverLife = Gradient.LateFade, Order = -6,
    });
}
