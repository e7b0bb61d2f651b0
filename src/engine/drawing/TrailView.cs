namespace Pellivane.Engine;

/// <summary>
/// The streak that a moving object leaves behind it. Its width curve and colours run from the object to the tail.
/// </summary>
public sealed class TrailView : LineView
{
    static readonly Curve Taper = Curve.Linear((0, 1), (1, 0));

    readonly List<float> ages = [];

    public TrailView() => (InWorld, WidthCurve, Colors) = (true, Taper, Gradient.Fade);

    /// <summary>How long a piece of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>Forgets where the object has been: call it after moving the object by a jump.</summary>
    public void Clear()
    {
        Points.Clear();
        ages.Clear();
    }

    protected override void OnDisable()
    {
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0) return;
        for (var i = 0; i < ages.Count; i++) ages[i] += Time.Delta;
        Points.Insert(0, Node.DrawPosition);
        ages.Insert(0, 0);
        while (ages[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            ages.RemoveAt(ages.Count - 1);
        }
    }
}
