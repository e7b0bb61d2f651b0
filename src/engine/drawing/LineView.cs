using System.Runtime.InteropServices;

namespace Pellivane.Engine;

/// <summary>A line through points: a rope, a laser, an aiming line.</summary>
public class LineView : Drawable
{
    /// <summary>
    /// A line that changes along its length is cut into at least this many pieces, so that two points show a curve.
    /// </summary>
    const int Pieces = 16;

    readonly List<StrokePoint> path = [];

    public List<Vector2> Points { get; init; } = [];

    /// <summary>Whether the points are places in the world rather than in the object's own space.</summary>
    public bool InWorld { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>Multiplies the colour, from the first point to the last.</summary>
    public Gradient? Colors { get; set; }

    public bool RoundCaps { get; set; } = true;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Closed { get; set; }

    /// <summary>Makes it the straight line between two points.</summary>
    public void Between(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.AddRange(from, to);
    }

    public override void Draw(DrawList list)
    {
        if (Points.Count < 2) return;
        var toScreen = InWorld ? list.View : Node.DrawMatrix * list.View;
        var width = Width * MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        var length = 0f;
        for (var i = 1; i < Points.Count; i++) length += Vector2.Distance(Points[i - 1], Points[i]);
        if (length == 0) return;

        path.Clear();
        Add(Points[0], 0);
        var done = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var share = Vector2.Distance(Points[i - 1], Points[i]) / length;
            var cuts = WidthCurve is null && Colors is null ? 1 : (int)MathF.Ceiling(share * Pieces);
            for (float cut = 1; cut <= cuts; cut++)
                Add(Vector2.Lerp(Points[i - 1], Points[i], cut / cuts), done + share * cut / cuts);
            done += share;
        }
        list.Stroke(CollectionsMarshal.AsSpan(path), Closed, RoundCaps);

        void Add(Vector2 point, float along) => path.Add(new(
            Vector2.Transform(point, toScreen),
            width * (WidthCurve?.At(along) ?? 1),
            Color * (Colors?.At(along) ?? Color.White)));
    }
}
