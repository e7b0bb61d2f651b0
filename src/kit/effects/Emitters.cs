/*
 * Describes each effect as an array of emitters and plays nothing itself. Effects takes an array,
 * puts the first emitter on the effect's own node and the others on child nodes, and returns the
 * first as the handle for the whole. The order within a recipe therefore matters to callers that
 * adjust or stop what they get back. Each call builds new emitters, which Effects then changes, so
 * a recipe's result shouldn't be shared between effects. Burst recipes end by themselves, while
 * those with a Rate and no Seconds go on until stopped. The private helpers at the end hold the
 * shapes that several recipes share.
 */
using static Pellivane.Kit.ParticleArt;

namespace Pellivane.Kit;

/// <summary>
/// The recipes of the common effects, each about one unit across. <see cref="Effects"/> plays one once; a game that wants to
/// keep one and play it again and again builds it with <c>node.Effect(Emitters.Dust())</c>.
/// </summary>
public static class Emitters
{
    /// <summary>
    /// Must stay above Burning: static fields are initialised in the order they are written, and
    /// Burning would otherwise take in a default colour.
    /// </summary>
    static readonly Color Soot = Color.Hex(0x5c6080);
    static readonly Color[] Party = [Palette.Gold, Palette.Coral, Palette.Green, Palette.Blue, Palette.Purple, Palette.Cyan];
    /// <summary>
    /// Orange stands twice to hold that colour for longer, and Soot comes last so that the fire
    /// ends in the colour of the smoke.
    /// </summary>
    static readonly Gradient Burning =
        new(Color.White, Palette.Spark, Palette.Gold, Palette.Orange, Palette.Orange, Palette.Red, Soot);

    public static Particles[] Dust(Color? color = null) =>
    [
        new()
        {
            // Area has width but no height and Direction covers the upper half circle, so the
            // puffs spread from a line, as along the ground.
            Sprite = Puff, Burst = 7, Direction = (0, 180), Area = new(0.4f, 0), Speed = (0.8f, 2.4f), Drag = 5,
            Gravity = -0.6f, Size = (0.26f, 0.5f), SizeOverLife = Pop, Lifetime = (0.35f, 0.6f), Spin = (-120, 120),
            Tint = color ?? Palette.Cream,
        },
    ];

    public static Particles[] Sparks(Color? color = null) =>
    [
        new()
        {
            // Two shades of one colour are offered. The fallback to gold is repeated because both
            // entries are worked out from the nullable parameter.
            Sprite = Streak, Burst = 12, Aligned = true, Radius = 0.12f, Speed = (3, 8), Drag = 5, Gravity = 6,
            Size = (0.25f, 0.5f), SizeOverLife = Pop, Lifetime = (0.2f, 0.42f),
            Colors = [color ?? Palette.Gold, (color ?? Palette.Gold).Lighter(0.7f)],
        },
    ];

    /// <summary>
    /// The sparks come first, so they are the emitter that the caller gets back. The white flash is
    /// smaller and 0.03 seconds shorter than the coloured one, which leaves a coloured rim and then
    /// a coloured end.
    /// </summary>
    public static Particles[] Hit(Color? color = null) =>
    [
        .. Sparks(color), Flash(1.1f, color ?? Palette.Gold, 0.2f), Flash(0.7f, Color.White, 0.17f),
    ];

    public static Particles[] Ring(Color? color = null) => [Wave(1.6f, color ?? Color.White)];

    /// <summary>
    /// The smoke leads the list and is thus the handle. It can also last longest: 0.08 of delay and
    /// up to 1.15 of life make 1.23 seconds, against at most 1 for the debris.
    /// </summary>
    public static Particles[] Explosion() =>
    [
        new()
        {
            // The delay lets the flash and the fireballs show before the smoke.
            Sprite = Puff, Burst = 9, Delay = 0.08f, Radius = (0.15f, 0.5f), Speed = (0.6f, 2), Drag = 3, Gravity = -2.2f,
            Size = (0.6f, 1), SizeOverLife = Pop, Lifetime = (0.7f, 1.15f), Spin = (-70, 70),
            Colors = [Soot, Soot.Lighter(0.25f)],
        },
        Wave(3.2f, Palette.Spark),
        .. Debris(Soot, 7),
        new()
        {
            Sprite = Streak, Burst = 14, Aligned = true, Radius = 0.4f, Speed = (6, 12), Drag = 5, Gravity = 5,
            Size = (0.35f, 0.7f), SizeOverLife = Pop, Lifetime = (0.3f, 0.55f), Colors = [Palette.Gold, Palette.Spark],
        },
        Fireball(12, (2, 5), (0.7f, 1.1f), (0.35f, 0.55f)),
        Fireball(5, (0.3f, 1.6f), (0.6f, 0.9f), (0.5f, 0.65f)),
        Flash(2.6f, Palette.Spark, 0.15f),
    ];

    /// <summary>One cloud, as when something vanishes.</summary>
    public static Particles[] Smoke(Color? color = null) =>
    [
        new()
        {
            Sprite = Puff, Burst = 10, Radius = (0, 0.3f), Speed = (0.8f, 2.6f), Drag = 4, Gravity = -1.5f,
            Size = (0.45f, 0.8f), SizeOverLife = Pop, Lifetime = (0.5f, 0.9f), Spin = (-90, 90), Tint = color ?? Palette.Steel,
        },
    ];

    /// <summary>Smoke that goes on rising until it is stopped: a wreck, an exhaust, a rocket's trail.</summary>
    public static Particles[] Fumes(Color? color = null, float rate = 9) =>
    [
        new()
        {
            // Rate replaces Burst here, which keeps it going. At 9 a second and lives of 0.9 to
            // 1.4 seconds, about 8 to 13 puffs are alive at once, so raising the rate raises that
            // load in proportion.
            Sprite = Puff, Rate = rate, Direction = (65, 115), Speed = (0.6f, 1.2f), Gravity = -0.5f, Size = (0.35f, 0.6f),
            SizeOverLife = Swell, ColorOverLife = Gradient.Fade, Lifetime = (0.9f, 1.4f), Spin = (-60, 60),
            Tint = color ?? Soot,
        },
    ];

    /// <summary>Burns until it is stopped.</summary>
    /// <param name="direction">Degrees: up for a fire, anything for a jet.</param>
    /// <param name="speed">Faster makes it longer.</param>
    public static Particles[] Fire(float direction = 90, float speed = 1.5f) =>
    [
        Tongues(direction, speed, 0.75f, new(Palette.Orange, Palette.Orange, Palette.Red)),
        Tongues(direction, speed * 0.6f, 0.48f, new(Palette.Spark, Palette.Gold)),
        new()
        {
            Sprite = Dot, Rate = 5, Direction = (direction - 25, direction + 25), Speed = (speed, speed * 1.7f),
            Area = new(0.3f), Size = (0.05f, 0.09f), SizeOverLife = Shrink, Lifetime = (0.5f, 0.8f), Tint = Palette.Gold,
        },
    ];

    /// <summary>Points along the object's x axis.</summary>
    public static Particles[] MuzzleFlash() =>
    [
        new()
        {
            // Directions centre on 0 degrees, and Effects.MuzzleFlash turns the whole node to aim
            // it.
            Sprite = Puff, Burst = 6, Direction = (-35, 35), Speed = (1, 4.5f), Drag = 5, Gravity = -1.2f, Size = (0.25f, 0.5f),
            SizeOverLife = Pop, Lifetime = (0.35f, 0.65f), Spin = (-90, 90), Tint = Palette.Steel,
        },
        new() { Sprite = Muzzle, Burst = 1, InWorld = false, Size = 2.4f, SizeOverLife = Pop, Lifetime = 0.14f },
    ];

    public static Particles[] Blood() =>
    [
        new()
        {
            Sprite = Dot, Burst = 7, Direction = (15, 165), Speed = (1.8f, 4.2f), Gravity = 14, Size = (0.09f, 0.2f),
            SizeOverLife = Shrink, Lifetime = (0.4f, 0.65f), Colors = [Palette.Red, Palette.Red.Darker(0.15f)],
        },
    ];

    public static Particles[] Splash(Color? color = null) =>
    [
        new()
        {
            // The drops lead and the white dust follows, so a caller's colour tints only some of
            // the drops.
            Sprite = Drop, Burst = 14, Aligned = true, Direction = (55, 125), Area = new(0.5f, 0), Speed = (3, 6.5f),
            Gravity = 16, Size = (0.18f, 0.36f), SizeOverLife = Shrink, Lifetime = (0.45f, 0.75f),
            Colors = [color ?? Palette.Cyan, Color.White],
        },
        .. Dust(Color.White),
    ];

    /// <summary>Pieces of something that broke, in its colour.</summary>
    public static Particles[] Debris(Color color, int count = 9, Sprite? piece = null) =>
    [
        new()
        {
            // Three shades of the one colour keep the pieces from looking like a single flat
            // patch. A null piece falls back to Chunk.
            Sprite = piece ?? Chunk, Burst = count, Direction = (20, 160), Area = new(0.4f), Speed = (3, 7), Gravity = 17,
            Size = (0.14f, 0.32f), SizeOverLife = Shrink, Lifetime = (0.6f, 1), Angle = (0, 360), Spin = (-500, 500),
            Colors = [color, color.Lighter(0.2f), color.Darker(0.15f)],
        },
    ];

    public static Particles[] Sparkle(Color? color = null) =>
    [
        Wave(1.1f, color ?? Palette.Gold),
        new()
        {
            Sprite = Twinkle, Burst = 9, Radius = (0.1f, 0.3f), Speed = (1, 3), Drag = 4.5f, Gravity = -0.8f,
            Size = (0.22f, 0.46f), SizeOverLife = Pop, Lifetime = (0.4f, 0.75f), Spin = (-120, 120),
            Colors = [color ?? Palette.Gold, Color.White],
        },
    ];

    /// <summary>A party popper that shoots about four units.</summary>
    public static Particles[] Confetti(float direction = 90) =>
    [
        new()
        {
            // The cone is 56 degrees wide around the given direction, so 90 gives 62 to 118.
            // Effects.ScreenConfetti overwrites Burst and Size on this emitter, so changes to
            // those two don't reach it.
            Sprite = Paper, Burst = 60, Direction = (direction - 28, direction + 28), Speed = (4, 15), Drag = 2.4f, Gravity = 5,
            Size = (0.14f, 0.24f), SizeOverLife = Shrink, Lifetime = (1.8f, 3), Angle = (0, 360), Spin = (-260, 260),
            Flutter = (0.8f, 2.2f), Colors = Party,
        },
    ];

    /// <summary>One shell bursting, about four units across.</summary>
    public static Particles[] Firework(Color? color = null)
    {
        // Picked once, before the array is built, so that the outer and inner rays match. A pick
        // inside each call could give two hues.
        var hue = color ?? Dice.Cosmetic.Pick(Party);
        return
        [
            Rays(30, (6, 7), hue),
            Rays(16, (3, 4), hue.Lighter(0.65f)),
            new()
            {
                Sprite = Twinkle, Rate = 45, Delay = 0.35f, Seconds = 0.55f, Radius = (0.5f, 2), Gravity = 2,
                Size = (0.18f, 0.36f), SizeOverLife = Pop, Lifetime = (0.25f, 0.5f), Colors = [Color.White, Palette.Spark],
            },
            Flash(1.5f, Color.White, 0.16f),
        ];
    }

    /// <summary>
    /// On the right, Burst is the picture from ParticleArt; on the left it is the emitter's count.
    /// </summary>
    static Particles Flash(float size, Color color, float seconds) =>
        new() { Sprite = Burst, Burst = 1, Size = size, SizeOverLife = Pop, Lifetime = seconds, Angle = (0, 360), Tint = color };

    /// <summary>
    /// Ring needs its class name here, because this class has a method called Ring that hides the
    /// imported picture.
    /// </summary>
    static Particles Wave(float size, Color color) => new()
    {
        Sprite = ParticleArt.Ring, Burst = 1, Size = size, SizeOverLife = Swell, ColorOverLife = Gradient.Fade,
        Lifetime = 0.35f, Tint = color,
    };

    /// <summary>
    /// Colour comes from Burning over each puff's life, so there is no tint to pass.
    /// </summary>
    static Particles Fireball(int count, Spread speed, Spread size, Spread lifetime) => new()
    {
        Sprite = Puff, Burst = count, Radius = (0, 0.25f), Speed = speed, Drag = 6, Gravity = -2, Size = size,
        SizeOverLife = Pop, ColorOverLife = Burning, Lifetime = lifetime, Angle = (0, 360), Spin = (-90, 90),
    };

    /// <summary>
    /// Faster flames get more tongues to fill their greater length: speed 1.5 gives 26 a second,
    /// and the inner flame at 0.9 gives 23.6.
    /// </summary>
    static Particles Tongues(float direction, float speed, float size, Gradient colors) => new()
    {
        Sprite = Flame, Rate = 20 + 4 * speed, Aligned = true, InWorld = false, Direction = (direction - 9, direction + 9),
        Area = new(size * 0.3f), Speed = (speed * 0.8f, speed * 1.2f), Size = (size * 0.7f, size), SizeOverLife = Pop,
        ColorOverLife = colors, Lifetime = (0.4f, 0.6f),
    };

    /// <summary>
    /// Firework calls this twice, and the slower speeds make the inner ring.
    /// </summary>
    static Particles Rays(int count, Spread speed, Color color) => new()
    {
        Sprite = Streak, Burst = count, Aligned = true, Speed = speed, Drag = 3.2f, Gravity = 1.4f, Size = (0.4f, 0.6f),
        SizeOverLife = Pop, Lifetime = (0.8f, 1.15f), Tint = color,
    };
}
