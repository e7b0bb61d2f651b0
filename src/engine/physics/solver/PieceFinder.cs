using nkast.Aether.Physics2D.Collision;

namespace Pellivane.Engine;

/// <summary>Lists the pieces of colliders that may lie in a box.</summary>
sealed class PieceFinder
{
    readonly List<SolverFixture> found = [];
    readonly IBroadPhase tree;
    readonly BroadPhaseQueryCallback note;

    public PieceFinder(SolverWorld world)
    {
        tree = world.ContactManager.BroadPhase;
        note = proxy =>
        {
            found.Add(tree.GetProxy(proxy).Fixture);
            return true;
        };
    }

    /// <summary>The list is good until the next call.</summary>
    public List<SolverFixture> Near(Rect box)
    {
        found.Clear();
        var bounds = new AABB(box.Min.ToSolver(), box.Max.ToSolver());
        tree.Query(note, ref bounds);
        return found;
    }
}
