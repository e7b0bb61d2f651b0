using nkast.Aether.Physics2D.Collision;

namespace Pellivane.Engine;

/// <summary>Decides which of the solver's contacts count, and notes those for the report.</summary>
sealed class ContactRules
{
    /// <summary>How far beyond a side to look for a neighbour that covers it. Narrower cracks count as closed.</summary>
    const float Probe = 0.015f;

    /// <summary>How far a joint may be held open by a body that never yields before that body lets its bone through.</summary>
    const float Pinned = 0.2f;

    readonly HashSet<SolverContact> passingThrough = [];

    /// <summary>Those of them that a joint pulls through a body that never yields: the backstop lets them pass too.</summary>
    readonly HashSet<SolverContact> unpinned = [];

    readonly SolverWorld world;
    readonly Touches touches;
    readonly PieceFinder finder;

    public ContactRules(SolverWorld world, Touches touches)
    {
        (this.world, this.touches, finder) = (world, touches, new(world));
        world.ContactManager.ContactFilter = (a, b) => MayTouch(a.Owner(), b.Owner());
        world.ContactManager.PreSolve = Judge;
        world.ContactManager.EndContact = contact =>
        {
            passingThrough.Remove(contact);
            unpinned.Remove(contact);
        };
    }

    /// <summary>The solver does not look at sleeping bodies, but they go on touching.</summary>
    public void NoteResting()
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
            if (contact.IsTouching && contact.Enabled) touches.Keep(contact.FixtureA.Owner(), contact.FixtureB.Owner());
    }

    public static bool MayTouch(Collider a, Collider b) =>
        a.Meets(b) && !Rides(a.Rigid?.Body, b.Rigid?.Body) && !Rides(b.Rigid?.Body, a.Rigid?.Body);

    /// <summary>Whether a piece would stop a visitor that met it at this point.</summary>
    public bool Holds(SolverFixture piece, Collider visitor, Vector2 normal, Vector2 point) =>
        !LetsThrough(piece.Owner(), normal) && !LetsThrough(visitor, -normal) && !IsSeam(piece, visitor, normal, point, point)
        && !Pins(piece.Owner(), visitor, normal) && !IsUnpinned(piece.Owner(), visitor);

    /// <summary>The solver has already closed such a joint by the time the backstop looks, and the gap is no sign any more.</summary>
    bool IsUnpinned(Collider piece, Collider visitor)
    {
        foreach (var contact in unpinned)
        {
            var (a, b) = (contact.FixtureA.Owner(), contact.FixtureB.Owner());
            if ((a == piece && b == visitor) || (a == visitor && b == piece)) return true;
        }

        return false;
    }

    /// <summary>An arrow stuck in a target would otherwise push the target, and so itself, for ever.</summary>
    static bool Rides(Body? rider, Body? carrier) =>
        rider is { Kind: not BodyKind.Dynamic } && carrier != null && rider.Node.IsWithin(carrier.Node);

    void Judge(SolverContact contact, ref Manifold before)
    {
        if (contact.Manifold.PointCount == 0) return;
        var (a, b) = (contact.FixtureA.Owner(), contact.FixtureB.Owner());
        contact.GetWorldManifold(out var axis, out var points);
        var normal = axis.ToEngine();
        var (first, last) = (points[0].ToEngine(), points[contact.Manifold.PointCount - 1].ToEngine());

        if (before.PointCount == 0 && (LetsThrough(a, normal) || LetsThrough(b, -normal))) passingThrough.Add(contact);
        if ((Pins(a, b, normal) || Pins(b, a, -normal)) && unpinned.Add(contact)) passingThrough.Add(contact);
        if (passingThrough.Contains(contact)
            || IsSeam(contact.FixtureA, b, normal, first, last) || IsSeam(contact.FixtureB, a, -normal, first, last))
        {
            contact.Enabled = false;
            return;
        }

        touches.Note(a, b, (first + last) / 2, -normal, time: 0);
    }

    static bool LetsThrough(Collider platform, Vector2 normal) => platform.OneWay && Vector2.Dot(normal, platform.Node.Up) < 0.5f;

    /// <summary>
    /// Whether a moving body that never yields, pushing a bone along its normal, holds that bone off a joint that pulls it the
    /// other way: a blade that has come between an upper arm and a forearm. Solved against each other, the joint would stay
    /// torn open for as long as the blade turns; the bone is let through instead, as far as it takes to rejoin.
    /// </summary>
    static bool Pins(Collider pusher, Collider bone, Vector2 normal)
    {
        if (pusher.Rigid is not { IsKinematic: true } || bone.Rigid is not { IsDynamic: true } held) return false;
        for (var edge = held.Solver.JointList; edge != null; edge = edge.Next)
        {
            var (own, other) = edge.Joint.BodyA == held.Solver
                ? (edge.Joint.WorldAnchorA, edge.Joint.WorldAnchorB)
                : (edge.Joint.WorldAnchorB, edge.Joint.WorldAnchorA);
            var pull = (other - own).ToEngine();
            if (pull.Length() > Pinned && Vector2.Dot(pull, normal) < 0) return true;
        }

        return false;
    }

    /// <summary>Whether a contact is with a side that other scenery covers, as where two floor tiles meet.</summary>
    bool IsSeam(SolverFixture piece, Collider visitor, Vector2 normal, Vector2 first, Vector2 last)
    {
        if (piece.Owner().Rigid!.IsDynamic) return false;
        var shape = Convex.Of(piece);
        return IsCovered(shape.OnSideFacing(normal, first, Probe) + normal * Probe, visitor)
            && IsCovered(shape.OnSideFacing(normal, last, Probe) + normal * Probe, visitor);
    }

    bool IsCovered(Vector2? place, Collider visitor)
    {
        if (place is not { } at) return false;
        var point = at.ToSolver();
        foreach (var piece in finder.Near(new(at, at)))
        {
            var cover = piece.Owner();
            if (cover.IsTrigger || cover.OneWay || cover.Rigid!.IsDynamic) continue;
            if (MayTouch(cover, visitor) && piece.TestPoint(ref point)) return true;
        }

        return false;
    }
}
