namespace Pellivane.Engine;

// Every query sees triggers, looks at all layers unless given a mask, and skips `except` and all that is under it.
public static partial class Physics
{
    const float Horizon = 10_000;

    /// <summary>The nearest collider along a ray. One that holds the origin is hit at distance 0.</summary>
    public static Hit? Ray(
        Vector2 origin, Vector2 direction, float length = Horizon, LayerMask? mask = null, Node? except = null) =>
        Line(origin, origin + Reach(direction, length), mask, except);

    /// <summary>The first collider on the way from one point to another. One that holds the start is hit at distance 0.</summary>
    public static Hit? Line(Vector2 from, Vector2 to, LayerMask? mask = null, Node? except = null) =>
        Look(mask, except).Along(from, to);

    /// <summary>The first collider that a moving circle would touch.</summary>
    public static Hit? CircleCast(
        Vector2 center, float radius, Vector2 direction, float length, LayerMask? mask = null, Node? except = null) =>
        Look(mask, except).Swept(Convex.Circle(center, radius), Reach(direction, length));

    /// <summary>Of the colliders that a circle overlaps, the nearest to its centre, with a point just inside it.</summary>
    public static Hit? Circle(Vector2 center, float radius, LayerMask? mask = null, Node? except = null) =>
        Nearest(Look(mask, except).Within(Convex.Circle(center, radius), center));

    /// <summary>Fills a list with every collider that a circle overlaps, nearest first.</summary>
    public static void CircleAll(Vector2 center, float radius, List<Hit> hits, LayerMask? mask = null, Node? except = null)
    {
        hits.Clear();
        hits.AddRange(Look(mask, except).Within(Convex.Circle(center, radius), center));
    }

    /// <summary>Of the colliders that a box overlaps, the nearest to its centre.</summary>
    public static Hit? Box(Rect box, LayerMask? mask = null, Node? except = null) =>
        Nearest(Look(mask, except).Within(Convex.Box(box), box.Center));

    static Query Look(LayerMask? mask, Node? except)
    {
        Simulation.CatchUp();
        return Simulation.Query.For(mask ?? LayerMask.All, except);
    }

    static Vector2 Reach(Vector2 direction, float length) => direction.Unit() * MathF.Min(length, Horizon);

    static Hit? Nearest(List<Hit> hits) => hits.Count > 0 ? hits[0] : null;
}
