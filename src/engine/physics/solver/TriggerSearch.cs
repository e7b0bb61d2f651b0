/*
 * Runs for each body once the step's motion is final and before touches are reported. Around
 * gathers pieces near the body's path, and Test notes the pairs that overlap or crossed, with the
 * time at which they met.
 */
namespace Pellivane.Engine;

/// <summary>
/// Finds what overlaps a trigger, or crossed it during the step. The solver's own sensors would miss that, and would miss a
/// kinematic body against scenery altogether.
/// </summary>
sealed class TriggerSearch(SolverWorld world, Touches touches)
{
    readonly PieceFinder finder = new(world);

    public void Around(Rigid rigid)
    {
        foreach (var collider in rigid.Colliders)
            foreach (var piece in collider.Outline.Pieces)
            {
                var shape = Convex.Of(piece, skin: true);
                var bounds = shape.Bounds;
                foreach (var near in finder.Near(bounds.Union(bounds.Moved(-rigid.Travel))))
                {
                    var other = near.Owner();
                    if ((collider.IsTrigger || other.IsTrigger) && other.Rigid != rigid && collider.Meets(other))
                        Test(collider, shape, other, Convex.Of(near, skin: true));
                }
            }
    }

    void Test(Collider a, in Convex shapeA, Collider b, in Convex shapeB)
    {
        if (touches.IsNoted(a, b)) return;
        // Motion relative to b, which can then be held still: 3 against 1 the same way leaves 2.
        var travel = a.Rigid!.Travel - b.Rigid!.Travel;
        var bounds = shapeA.Bounds;
        if (!bounds.Union(bounds.Moved(-travel)).Overlaps(shapeB.Bounds)) return;

        var (gap, point, normal) = shapeA.Distance(shapeB);
        if (touches.Between(a, b))
        {
            // A pair now apart is not noted, which lets its touch end.
            if (gap <= 0) touches.Note(a, b, point, normal, time: 0);
        }
        else if (shapeA.Moved(-travel).Sweep(travel, shapeB) is { } met && (gap <= 0 || met.Time > 0))
        {
            touches.Note(a, b, met.Point, met.Normal, met.Time);
        }
        else if (gap <= 0)
        {
            touches.Note(a, b, point, normal, time: 1);
        }
    }
}
