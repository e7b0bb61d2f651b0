using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Pellivane.Engine;

/// <summary>A collider's convex pieces in the solver. Tracing it again bends those that exist, so contacts live on.</summary>
sealed class Outline(Collider collider)
{
    /// <summary>The margin that the solver keeps around polygons and edges.</summary>
    public const float Skin = nkast.Aether.Physics2D.Settings.PolygonRadius;

    const float Tiny = 1e-4f;

    Rigid? rigid;
    Matrix3x2 toBody;
    int traced;

    public List<SolverFixture> Pieces { get; } = [];

    /// <summary>How much the collider's own axes are stretched in the world.</summary>
    public Vector2 Scale { get; private set; }

    /// <summary>Across its thinnest piece.</summary>
    public float Thickness { get; private set; } = float.MaxValue;

    public void Begin(Rigid home, in Matrix3x2 matrix)
    {
        (rigid, toBody, traced, Thickness) = (home, matrix, 0, float.MaxValue);
        Scale = new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    /// <summary>Adds a circle, whose radius is in world units.</summary>
    public void Circle(Vector2 center, float radius)
    {
        if (radius < Tiny) return;
        var circle = Reusable<CircleShape>() ?? new(radius, 1);
        circle.Radius = radius;
        circle.Position = Place(center);
        Keep(circle, 2 * radius);
    }

    public void Box(Rect box) => Polygon([box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)]);

    public void Polygon(ReadOnlySpan<Vector2> points)
    {
        Span<Vector2> corners = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) corners[i] = Vector2.Transform(points[i], toBody);
        var area = Polygons.Area(corners);
        if (MathF.Abs(area) < Tiny * Skin) return;
        if (area < 0) corners.Reverse();

        var polygon = Reusable<PolygonShape>() ?? new(1);
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        var longest = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var side = corners[(i + 1) % corners.Length] - corners[i];
            if (side == Vector2.Zero) continue;
            longest = MathF.Max(longest, side.Length());
            polygon.Vertices.Add(corners[i].ToSolver());
            polygon.Normals.Add(Vector2.Normalize(new(side.Y, -side.X)).ToSolver());
        }

        // Setting the density is what makes the shape work out its area and centre again.
        polygon.Density = 1;
        Keep(polygon, MathF.Abs(area) / longest);
    }

    /// <summary>Adds a segment. Knowing the points before and after it lets bodies pass smoothly from one to the next.</summary>
    public void Edge(Vector2? before, Vector2 from, Vector2 to, Vector2? after)
    {
        if (Vector2.TransformNormal(to - from, toBody).Length() < Tiny) return;
        var edge = Reusable<EdgeShape>() ?? new(Place(from), Place(to));
        edge.Set(Place(from), Place(to));
        (edge.HasVertex0, edge.Vertex0) = (before.HasValue && before != from, Place(before ?? from));
        (edge.HasVertex3, edge.Vertex3) = (after.HasValue && after != to, Place(after ?? to));
        Keep(edge, Skin);
    }

    public void End()
    {
        DropFrom(traced);
        rigid!.ShapesChanged();
    }

    public void Clear() => DropFrom(0);

    /// <summary>Has the solver reconsider what it meets, including what it touches now.</summary>
    public void Refilter()
    {
        if (Pieces.Count == 0) return;
        foreach (var piece in Pieces) Filter(piece);
        rigid!.WakeNeighbours();
        Physics.Simulation.ExpectNewContacts();
    }

    public Rect? Bounds()
    {
        Rect? bounds = null;
        foreach (var piece in Pieces)
        {
            var box = Convex.Of(piece).Bounds;
            bounds = bounds?.Union(box) ?? box;
        }

        return bounds;
    }

    SolverVector Place(Vector2 point) => Vector2.Transform(point, toBody).ToSolver();

    T? Reusable<T>() where T : Shape => traced < Pieces.Count ? Pieces[traced].Shape as T : null;

    void Keep(Shape shape, float thickness)
    {
        if (traced == Pieces.Count || Pieces[traced].Shape != shape)
        {
            DropFrom(traced);
            var piece = new SolverFixture(shape) { Tag = collider };
            rigid!.Solver.Add(piece);
            Filter(piece);
            Pieces.Add(piece);
        }

        Pieces[traced].Friction = collider.Friction;
        Pieces[traced].Restitution = collider.Bounce;
        Thickness = MathF.Min(Thickness, thickness);
        traced++;
    }

    void DropFrom(int first)
    {
        if (first == Pieces.Count) return;
        rigid!.WakeNeighbours();
        for (var i = Pieces.Count - 1; i >= first; i--) rigid.Solver.Remove(Pieces[i]);
        Pieces.RemoveRange(first, Pieces.Count - first);
    }

    // To the solver a trigger meets nothing: overlaps are found by TriggerSearch. It only looks again when a value changes.
    void Filter(SolverFixture piece)
    {
        piece.CollisionCategories = Category.None;
        piece.CollisionCategories = (Category)LayerMask.Of(collider.Node.Layer).Bits;
        piece.CollidesWith = collider.IsTrigger ? Category.None : (Category)Physics.MetBy(collider.Node.Layer).Bits;
    }
}
