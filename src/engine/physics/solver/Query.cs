/*
 * Gathers candidate pieces from the solver's broad phase, drops those that Sees rejects, and tests
 * the rest exactly. Each question starts with For, which sets that filter and clears the nearest
 * hit that Along and Swept build on. The state is shared, so one question must end before the next
 * begins.
 */
using nkast.Aether.Physics2D.Collision;

namespace Pellivane.Engine;

/// <summary>Answers the queries of <see cref="Physics"/>.</summary>
sealed class Query
{
    /// <summary>How far inside a collider an overlap's point is put, so that it names the right tile.</summary>
    const float Inset = 0.002f;

    readonly List<Hit> hits = [];
    readonly IBroadPhase tree;
    readonly PieceFinder finder;
    readonly BroadPhaseRayCastCallback tryRay;
    LayerMask mask;
    Node? except;
    Hit? nearest;

    public Query(SolverWorld world) => (tree, finder, tryRay) = (world.ContactManager.BroadPhase, new(world), TryRay);

    public Query For(LayerMask layers, Node? skipped)
    {
        (mask, except, nearest) = (layers, skipped, null);
        return this;
    }

    public Hit? Along(Vector2 from, Vector2 to)
    {
        var ray = new RayCastInput { Point1 = from.ToSolver(), Point2 = to.ToSolver(), MaxFraction = 1 };
        // The solver's ray cast misses a shape that the ray starts inside, so that case is
        // answered first, at distance 0 and facing back along the ray.
        foreach (var piece in finder.Near(new(from, from)))
            if (Sees(piece) && piece.TestPoint(ref ray.Point1))
                return new(piece.Owner(), from, from == to ? Vector2.UnitY : Vector2.Normalize(from - to), 0);
        if (from != to) tree.RayCast(tryRay, ref ray);
        return nearest;
    }

    public Hit? Swept(in Convex shape, Vector2 travel)
    {
        foreach (var piece in finder.Near(shape.Bounds.Union(shape.Bounds.Moved(travel))))
        {
            if (!Sees(piece) || shape.Sweep(travel, Convex.Of(piece)) is not var (time, point, normal)) continue;
            // Time is a fraction of the travel: 0.25 of 8 units is a distance of 2.
            var distance = time * travel.Length();
            if (nearest == null || distance < nearest.Value.Distance) nearest = new(piece.Owner(), point, normal, distance);
        }

        return nearest;
    }

    /// <summary>One hit for each collider that the shape overlaps, nearest first. The list is good until the next call.</summary>
    public List<Hit> Within(in Convex shape, Vector2 center)
    {
        hits.Clear();
        foreach (var piece in finder.Near(shape.Bounds))
        {
            if (!Sees(piece)) continue;
            var other = Convex.Of(piece);
            if (shape.Distance(other).Gap > 0) continue;
            // Measured from the center, not the shape's edge; a center inside the collider gives
            // distance 0.
            var (gap, point, normal) = Convex.Circle(center, 0).Distance(other);
            Insert(new(piece.Owner(), gap > 0 ? point - normal * Inset : center, normal, MathF.Max(gap, 0)));
        }

        return hits;
    }

    void Insert(Hit hit)
    {
        var at = 0;
        for (; at < hits.Count && hits[at].Distance <= hit.Distance; at++)
            if (hits[at].Collider == hit.Collider) return;
        // Only farther hits remain here. With A at 1 and B at 2, a new B at 1.5 stops at index 1
        // and replaces the old B.
        for (var i = hits.Count - 1; i >= at; i--)
            if (hits[i].Collider == hit.Collider) hits.RemoveAt(i);
        hits.Insert(at, hit);
    }

    /// <summary>
    /// The returned fraction becomes the ray's new limit, so after a hit at 0.4 only nearer ones
    /// can replace it; returning MaxFraction leaves the ray as it was.
    /// </summary>
    float TryRay(ref RayCastInput ray, int proxy)
    {
        var piece = tree.GetProxy(proxy).Fixture;
        if (!Sees(piece) || !piece.RayCast(out var result, ref ray, 0)) return ray.MaxFraction;
        var way = (ray.Point2 - ray.Point1).ToEngine() * result.Fraction;
        nearest = new(piece.Owner(), ray.Point1.ToEngine() + way, result.Normal.ToEngine(), way.Length());
        return result.Fraction;
    }

    bool Sees(SolverFixture piece)
    {
        var node = piece.Owner().Node;
        return mask.Has(node.Layer) && (except == null || !node.IsWithin(except));
    }
}
