namespace Vorpane;

/// <summary>The physics layers of a course, and the sets of them that the hero feels for.</summary>
public static class Surfaces
{
    /// <summary>Ground whose sides can be slid down and whose corners can be grabbed.</summary>
    public static readonly int Wall = Layers.Of("Wall");

    /// <summary>Ground that can only be stood on.</summary>
    public static readonly int Floor = Layers.Of("Ground");

    public static readonly int MovingPlatform = Layers.Of("MovingPlatform");
    public static readonly int BoxDestroy = Layers.Of("BoxDestroy");
    public static readonly int Water = Layers.Of("Water");
    public static readonly int Rope = Layers.Of("Rope");

    /// <summary>What hurts. Such things pass through each other.</summary>
    public static readonly int Hazard = Layers.Of("Hazard");

    public static readonly LayerMask Ground = LayerMask.Of(Wall, Floor, MovingPlatform, BoxDestroy);
    public static readonly LayerMask Walls = LayerMask.Of(Wall, MovingPlatform);
}
