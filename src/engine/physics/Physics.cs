namespace Pellivane.Engine;

/// <summary>The rules of the physical world, which hold from scene to scene, and the questions that can be put to it.</summary>
public static partial class Physics
{
    static readonly LayerMask[] ignored = new LayerMask[Layers.Count];
    static Simulation? simulation;
    static Vector2 gravity = new(0, -9.81f);

    public static Vector2 Gravity
    {
        get => gravity;
        set
        {
            if (gravity != value) simulation?.WakeAll();
            gravity = value;
        }
    }

    public static int VelocityIterations { get; set; } = 8;
    public static int PositionIterations { get; set; } = 3;

    /// <summary>The farthest that a body moves in one step. The solver never allows more than 2, whatever is set here.</summary>
    public static float MaxTranslationSpeed { get; set; } = 100;

    /// <summary>Kept but not applied: the solver pushes overlapping bodies apart by at most 0.2 units a pass.</summary>
    public static float MaxLinearCorrection { get; set; } = 0.2f;

    /// <summary>Kept but not applied: the solver turns a joint back to its limit by at most 8 degrees a pass.</summary>
    public static float MaxAngularCorrection { get; set; } = 8;

    /// <summary>Kept but not applied: the solver puts a body to sleep after half a second of rest.</summary>
    public static float TimeToSleep { get; set; } = 0.5f;

    /// <summary>Kept but makes no difference: a <see cref="Contact"/> is a value, safe to keep and free to make.</summary>
    public static bool ReuseCollisionCallbacks { get; set; } = true;

    /// <summary>Kept but makes no difference: a transform always reaches its body before the next step or query.</summary>
    public static bool AutoSyncTransforms { get; set; }

    internal static Simulation Simulation => simulation ??= new();

    /// <summary>Makes two layers pass through each other, triggers included, or meet again, even if they touch now.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true)
    {
        if (LayersCollide(first, second) != ignore) return;
        ignored[first] = Switched(ignored[first], second);
        ignored[second] = Switched(ignored[second], first);
        simulation?.Refilter(LayerMask.Of(first, second));

        LayerMask Switched(LayerMask mask, int layer) => ignore ? mask | LayerMask.Of(layer) : mask & ~LayerMask.Of(layer);
    }

    public static bool LayersCollide(int first, int second) => !ignored[first].Has(second);

    /// <summary>Makes two colliders pass through each other, or meet again.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }

    internal static LayerMask MetBy(int layer) => ~ignored[layer];

    /// <summary>
    /// Gives a new scene a solver world of its own once nothing of the last scene is left in it. The solver's order of work
    /// follows its history, and a world that the last game left behind would have the next one play out a little otherwise.
    /// </summary>
    internal static void BeginScene()
    {
        simulation?.CatchUp();
        if (simulation is { Joints.Count: 0, World.BodyList.Count: 1 }) simulation = null;
    }

    /// <summary>Moves the world on by one step and reports what touches.</summary>
    internal static void Step(float seconds) => simulation?.Step(seconds);
}
