using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pellivane.Engine;

/// <summary>A point, a segment or an anticlockwise convex polygon in the world, padded by a radius.</summary>
struct Convex
{
    public const int MaxCorners = 8;

    /// <summary>A sweep that gets this close has arrived.</summary>
    const float Tolerance = 5e-4f;

    Corners corners;
    int count;
    float radius;

    public readonly Rect Bounds
    {
        get
        {
            var (min, max) = (corners[0], corners[0]);
            for (var i = 1; i < count; i++) (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            return new Rect(min, max).Grown(radius);
        }
    }

    public static Convex Circle(Vector2 center, float radius)
    {
        var circle = new Convex { radius = radius };
        circle.Add(center);
        return circle;
    }

    public static Convex Box(Rect box)
    {
        var shape = Circle(box.Min, 0);
        shape.Add(new(box.Right, box.Bottom));
        shape.Add(box.Max);
        shape.Add(new(box.Left, box.Top));
        return shape;
    }

    /// <summary>A piece of a collider where it stands now, with or without the solver's margin.</summary>
    public static Convex Of(SolverFixture piece, bool skin = false)
    {
        var body = piece.Body;
        if (piece.Shape is CircleShape circle) return Circle(body.GetWorldPoint(circle.Position).ToEngine(), circle.Radius);

        var shape = new Convex { radius = skin ? Outline.Skin : 0 };
        if (piece.Shape is EdgeShape edge)
        {
            shape.Add(body.GetWorldPoint(edge.Vertex1).ToEngine());
            shape.Add(body.GetWorldPoint(edge.Vertex2).ToEngine());
        }
        else
        {
            foreach (var corner in ((PolygonShape)piece.Shape).Vertices) shape.Add(body.GetWorldPoint(corner).ToEngine());
        }

        return shape;
    }

    public readonly Convex Grown(float margin) => this with { radius = radius + margin };

    public readonly Convex Moved(Vector2 shift)
    {
        var moved = this;
        for (var i = 0; i < count; i++) moved.corners[i] += shift;
        return moved;
    }

    /// <summary>The gap to another shape (0 or less in an overlap), a point on or in the other, and the way out of it.</summary>
    public readonly (float Gap, Vector2 Point, Vector2 Normal) Distance(in Convex other)
    {
        var (ours, theirs) = (FarthestSide(other), other.FarthestSide(this));
        var (apart, normal) = theirs.Apart >= ours.Apart ? theirs : (ours.Apart, -ours.Normal);
        var (here, there) = NearestPoints(other);
        var length = Vector2.Distance(here, there);

        // Sides alone cannot tell points and segments in line from ones that overlap.
        var crossing = count > 2 || other.count > 2 ? apart <= 0 : count + other.count == 4 && apart < 0;
        if (crossing) return (apart - radius - other.radius, other.CornerInside(this) ?? CornerInside(other) ?? there, normal);
        if (length > 1e-4f) normal = (here - there) / length;
        return (length - radius - other.radius, there + normal * MathF.Min(other.radius, length), normal);
    }

    /// <summary>How far along its travel, from 0 to 1, this shape first touches another, if it does.</summary>
    public readonly (float Time, Vector2 Point, Vector2 Normal)? Sweep(Vector2 travel, in Convex other)
    {
        // The gap never closes faster than it does now, so it is safe to advance to where that would close it.
        var time = 0f;
        for (var pass = 0; pass < 20 && time <= 1; pass++)
        {
            var (gap, point, normal) = Moved(travel * time).Distance(other);
            if (gap <= Tolerance) return (time, point, normal);
            var closing = -Vector2.Dot(travel, normal);
            if (closing <= 0) break;
            time += gap / closing;
        }

        return null;
    }

    /// <summary>Of the side that faces a direction, the point nearest to a given one, kept a margin away from its ends.</summary>
    public readonly Vector2? OnSideFacing(Vector2 direction, Vector2 near, float margin)
    {
        for (var i = 0; count > 2 && i < count; i++)
        {
            if (Vector2.Dot(Outward(i), direction) < 0.995f) continue;
            var side = Next(i) - corners[i];
            var inset = side * MathF.Min(0.5f, margin / side.Length());
            return OnSegment(corners[i] + inset, Next(i) - inset, near);
        }

        return null;
    }

    void Add(Vector2 corner) => corners[count++] = corner;

    readonly Vector2 Next(int i) => corners[i + 1 == count ? 0 : i + 1];

    readonly Vector2 Outward(int i) => Vector2.Normalize(new(Next(i).Y - corners[i].Y, corners[i].X - Next(i).X));

    /// <summary>The side beyond which the other shape lies farthest; a negative distance means that none keeps it out.</summary>
    readonly (float Apart, Vector2 Normal) FarthestSide(in Convex other)
    {
        var best = (Apart: float.MinValue, Normal: Vector2.UnitY);
        for (var i = 0; count > 1 && i < count; i++)
        {
            var (apart, normal) = (float.MaxValue, Outward(i));
            for (var j = 0; j < other.count; j++) apart = MathF.Min(apart, Vector2.Dot(other.corners[j] - corners[i], normal));
            if (apart > best.Apart) best = (apart, normal);
        }

        return best;
    }

    readonly Vector2? CornerInside(in Convex other)
    {
        for (var i = 0; count > 2 && i < other.count; i++)
        {
            var side = 0;
            while (side < count && Polygons.Turn(corners[side], Next(side), other.corners[i]) >= 0) side++;
            if (side == count) return other.corners[i];
        }

        return null;
    }

    readonly (Vector2 Here, Vector2 There) NearestPoints(in Convex other)
    {
        var (best, least) = ((corners[0], other.corners[0]), float.MaxValue);
        for (var i = 0; i < count; i++)
            for (var j = 0; j < other.count; j++)
            {
                Consider(corners[i], OnSegment(other.corners[j], other.Next(j), corners[i]));
                Consider(OnSegment(corners[i], Next(i), other.corners[j]), other.corners[j]);
            }

        return best;

        void Consider(Vector2 here, Vector2 there)
        {
            var distance = Vector2.DistanceSquared(here, there);
            if (distance < least) (best, least) = ((here, there), distance);
        }
    }

    static Vector2 OnSegment(Vector2 from, Vector2 to, Vector2 near)
    {
        var way = to - from;
        return way == Vector2.Zero ? from : from + way * Math.Clamp(Vector2.Dot(near - from, way) / way.LengthSquared(), 0, 1);
    }

    [InlineArray(MaxCorners)]
    struct Corners
    {
        Vector2 first;
    }
}
