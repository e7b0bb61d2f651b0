namespace Pellivane.Engine;

// A node's body.
public sealed partial class Node
{
    /// <summary>The nearest body at or above this node, which it is known to have.</summary>
    public Body Body => FindBody() ?? throw new InvalidOperationException($"\"{this}\" has no body.");

    /// <summary>The nearest body at or above this node, if there is one.</summary>
    public Body? FindBody() => GetAbove<Body>();

    /// <summary>Has the solver look again at the bodies and colliders of this node and of all under it.</summary>
    internal void MarkPhysicsStale()
    {
        foreach (var component in components) (component as PhysicsPart)?.MarkStale();
        foreach (var child in children) child.MarkPhysicsStale();
    }

    /// <summary>From this node's space to that of a node at or above it.</summary>
    internal Matrix3x2 MatrixUpTo(Node ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var at = this; at != ancestor; at = at.parent!) matrix *= at.LocalMatrix(at.localPosition, at.localRotation);
        return matrix;
    }
}
