namespace Pellivane.Engine;

/// <summary>
/// Keeps fast bodies from skipping through things: after a step it takes each back to the first surface that it crossed, with its
/// velocity, for the next step to resolve. The solver's own sweep allocates for every pair, and stops a bone without its joints
/// feeling the blow.
/// </summary>
sealed class Backstop(SolverWorld world, ContactRules rules)
{
    /// <summary>How far a stopped body is left inside the other's margin: a little deeper than a sliding one.</summary>
    const float Bite = 0.0075f;

    readonly PieceFinder finder = new(world);

    public void Catch(Body body)
    {
        if (body.Kind != BodyKind.Dynamic) return;
        StopOutline(body.Rigid);
        StopCenter(body.Rigid);
    }

    void StopOutline(Rigid rigid)
    {
        if (rigid.Travel.Length() <= rigid.Thickness / 8) return;
        Crossing? first = null;
        foreach (var piece in rigid.Solver.FixtureList)
        {
            if (piece.Owner().IsTrigger) continue;
            var shape = Convex.Of(piece, skin: true).Grown(-Bite);
            if (FirstCrossing(piece.Owner(), shape, rigid.Travel, rigid.Thickness / 8) is not { } crossing) continue;
            if (first == null || crossing.Time < first.Value.Time) first = crossing;
        }

        if (first is not var (_, overshoot, normal, obstacle)) return;

        // A bone slides on with its neighbours, and a runner keeps his stride as he lands; anything else stops where it struck.
        var along = overshoot - normal * Vector2.Dot(overshoot, normal);
        var runs = rigid.Body!.FreezeRotation && !obstacle.IsDynamic && normal.Y > 0.7f;
        if (rigid.Solver.JointList != null) rigid.TakeBack(overshoot - along);
        else rigid.TakeBack(runs ? overshoot - Maths.MoveTowards(Vector2.Zero, along, rigid.Thickness) : overshoot);
    }

    /// <summary>
    /// A body that spins, or touches already, can still swing through, so its centre is kept on this side. Not of a one-way
    /// platform: the outline lands on that, and a centre over its top is no sign that the feet are.
    /// </summary>
    void StopCenter(Rigid rigid)
    {
        var center = rigid.Solver.WorldCenter;
        var travel = center.ToEngine() - rigid.StartCenter;
        if (travel.Length() <= rigid.Thickness / 8) return;
        foreach (var piece in rigid.Solver.FixtureList)
        {
            if (piece.Owner().IsTrigger || !piece.TestPoint(ref center)) continue;
            var core = Convex.Circle(center.ToEngine(), rigid.Thickness / 4);
            if (FirstCrossing(piece.Owner(), core, travel, 0, oneWay: false) is { } crossing) rigid.TakeBack(crossing.Overshoot);
            else if (FirstCrossing(piece.Owner(), Convex.Circle(center.ToEngine(), -Bite), travel, 0, oneWay: false) != null)
                rigid.TakeBack(travel);
            return;
        }
    }

    /// <summary>The first surface that a shape, given where it ended up, went into by more than a harmless depth.</summary>
    Crossing? FirstCrossing(Collider mover, in Convex shape, Vector2 ownTravel, float harmless, bool oneWay = true)
    {
        Crossing? first = null;
        var swept = shape.Bounds.Union(shape.Bounds.Moved(-ownTravel)).Grown(Outline.Skin);
        foreach (var piece in finder.Near(swept))
        {
            if (!Stops(piece.Owner(), mover) || (!oneWay && piece.Owner().OneWay)) continue;
            var (obstacle, surface) = (piece.Owner().Rigid!, Convex.Of(piece, skin: true));
            if (!swept.Overlaps(surface.Bounds)) continue;
            var travel = ownTravel - obstacle.Travel;
            if (shape.Moved(-travel).Sweep(travel, surface) is not ( > 0 and var time, var point, var normal)) continue;
            var overshoot = travel * (1 - time);
            if (time >= first?.Time || -Vector2.Dot(overshoot, normal) <= harmless) continue;

            // Skimming over a corner onto the surface beyond it is no crossing.
            var (gap, _, wayOut) = shape.Distance(surface);
            if (gap <= 0 && gap > -harmless && Vector2.Dot(wayOut, normal) > 0) continue;
            if (rules.Holds(piece, mover, normal, point)) first = new(time, overshoot, normal, obstacle);
        }

        return first;
    }

    /// <summary>Scenery stops anything. A dynamic body only stops what flies alone, since it would tear limbs off.</summary>
    static bool Stops(Collider obstacle, Collider mover) =>
        !obstacle.IsTrigger && obstacle.Rigid != mover.Rigid && ContactRules.MayTouch(obstacle, mover)
        && !(obstacle.Rigid!.IsDynamic && mover.Rigid!.Solver.JointList != null);

    readonly record struct Crossing(float Time, Vector2 Overshoot, Vector2 Normal, Rigid Obstacle);
}
