using System.Runtime.InteropServices;

namespace Pellivane.Engine;

/// <summary>
/// Throws out small sprites in a burst, in a stream or both. Playing, stopping and clearing reach the emitters below it too,
/// so an effect of several parts is handled by its first. The object's scale enlarges the whole effect.
/// </summary>
public sealed class Particles : Drawable
{
    readonly List<Particle> alive = [];
    readonly List<Particles> family = [];
    float age, owed;
    bool burstDue, played;
    Vector2? lastPlace;

    /// <summary>The picture of each particle. It is drawn <see cref="Size"/> units wide.</summary>
    public required Sprite Sprite { get; set; }

    /// <summary>How many are thrown at once when it plays.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>How long a stream lasts: for ever, unless set.</summary>
    public float Seconds { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public bool DestroyWhenDone { get; set; }

    /// <summary>Whether particles stay where they were thrown rather than move with the object.</summary>
    public bool InWorld { get; set; } = true;

    public bool InRealTime { get; set; }
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>The size of the box, around the object, that particles start in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far out, along its way, a particle starts: one number makes a ring, a spread from 0 a disc.</summary>
    public Spread Radius { get; set; }

    /// <summary>The way they fly, in degrees from the object's own x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }
    public Spread Lifetime { get; set; } = 1;
    public Spread Size { get; set; } = 0.2f;

    /// <summary>The angle that a particle starts at, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns a second about its own length, like falling paper.</summary>
    public Spread Flutter { get; set; }

    /// <summary>Whether a particle points the way it flies.</summary>
    public bool Aligned { get; set; }

    /// <summary>The pull downward; below 0 they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows them.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these colours.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public Color Tint { get; set; } = Color.White;
    public Finish Finish { get; set; }
    public Gradient? ColorOverLife { get; set; }
    public Curve? SizeOverLife { get; set; }

    public int Count => alive.Count;
    public bool IsEmitting { get; private set; }

    /// <summary>Whether this emitter or one below it still emits or has particles in the air.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var part in Family)
                if (part.Node.IsActive && (part.IsEmitting || part.Count > 0)) return true;
            return false;
        }
    }

    List<Particles> Family
    {
        get
        {
            if (family.Count == 0) family.AddRange(Node.AllBelow<Particles>());
            return family;
        }
    }

    /// <summary>The object's scale, for particles that no longer stand in its space.</summary>
    float Enlargement => InWorld ? MathF.Sqrt(MathF.Abs(Node.WorldMatrix.GetDeterminant())) : 1;

    /// <summary>Starts emitting. A stream that is already running just goes on.</summary>
    public void Play()
    {
        foreach (var part in Family) part.Begin();
    }

    /// <summary>Stops emitting; what is in the air lives out its time.</summary>
    public void Stop()
    {
        foreach (var part in Family) part.IsEmitting = false;
    }

    /// <summary>Removes what is in the air.</summary>
    public void Clear()
    {
        foreach (var part in Family) part.alive.Clear();
    }

    /// <summary>Throws some at once, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) alive.Add(Launch(Node.DrawMatrix));
    }

    public override void Draw(DrawList list)
    {
        if (alive.Count == 0) return;
        var space = InWorld ? Matrix3x2.Identity : Node.DrawMatrix;

        // One density for all, so that particles which grow and shrink share a picture.
        var density = Size.Most * list.PixelsPerUnit(Node.DrawMatrix) / Sprite.Size.X;
        var box = Rect.Around(Vector2.Zero, Sprite.Size / Sprite.Size.X);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLife?.At(life) ?? 1);
            var angle = Aligned ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : float.DegreesToRadians(particle.Angle);
            var place = Matrix3x2.CreateScale(size, size * float.CosPi(2 * particle.Flutter * particle.Age))
                * Matrix3x2.CreateRotation(angle);
            place.Translation = particle.Position;
            var color = particle.Color * Tint * (ColorOverLife?.At(life) ?? Color.White);
            list.Quad(Sprite, place * space, box, Rect.Unit, color, Finish, density);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        alive.Clear();
    }

    protected override void OnEmit()
    {
        var seconds = (InRealTime ? Time.RealDelta : Time.Delta) * SimulationSpeed;
        Move(seconds);
        if (IsEmitting) Release(seconds);
        if (DestroyWhenDone && played && !IsPlaying) Node.Destroy();
    }

    void Begin()
    {
        if (IsEmitting && Rate > 0) return;
        (IsEmitting, burstDue, played, age, owed, lastPlace) = (true, true, true, -Delay, 0, null);
    }

    void Move(float seconds)
    {
        var pull = Gravity * Enlargement * seconds;
        var kept = MathF.Exp(-Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(alive);
        var count = 0;
        foreach (ref var particle in particles)
        {
            if ((particle.Age += seconds) >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity - new Vector2(0, pull)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[count++] = particle;
        }
        CollectionsMarshal.SetCount(alive, count);
    }

    void Release(float seconds)
    {
        if ((age += seconds) < 0) return;
        if (burstDue) Emit(Burst);
        burstDue = false;

        // Spread along the way that the object came, so that a fast one leaves a stream and not clumps.
        var frame = Node.DrawMatrix;
        var place = frame.Translation;
        var due = (int)(owed += Rate * seconds);
        owed -= due;
        for (var i = 1f; i <= due; i++)
            alive.Add(Launch(frame with { Translation = Vector2.Lerp(lastPlace ?? place, place, i / due) }));
        lastPlace = place;
        IsEmitting = Rate > 0 && age < Seconds;
    }

    Particle Launch(Matrix3x2 frame)
    {
        if (!InWorld) frame = Matrix3x2.Identity;
        var way = Maths.Direction(Direction.Roll());
        var start = Area * new Vector2(Dice.Cosmetic.Range(-0.5f, 0.5f), Dice.Cosmetic.Range(-0.5f, 0.5f)) + way * Radius.Roll();
        return new Particle
        {
            Position = Vector2.Transform(start, frame),
            Velocity = Vector2.TransformNormal(way * Speed.Roll(), frame),
            Size = Size.Roll() * Enlargement,
            Lifetime = Lifetime.Roll(),
            Angle = Angle.Roll(),
            Spin = Spin.Roll(),
            Flutter = Flutter.Roll(),
            Color = Colors.Count == 0 ? Color.White : Dice.Cosmetic.Pick(Colors),
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin, Flutter;
        public Color Color;
    }
}
