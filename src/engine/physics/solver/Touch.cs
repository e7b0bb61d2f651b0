namespace Pellivane.Engine;

/// <summary>Two colliders that touch, from the step in which they meet until they part.</summary>
sealed class Touch
{
    /// <summary>As the first of the two sees it.</summary>
    public Contact Contact;

    public bool IsTrigger;
    public bool HasBegun;

    /// <summary>The last step in which the two were found touching.</summary>
    public long LastStep;

    /// <summary>How far into their first step the two met, from 0 to 1.</summary>
    public float Time;

    /// <summary>Tells both sides, whatever the first does about it.</summary>
    public void Report(TouchPhase phase)
    {
        var (own, other) = (Contact.Own, Contact.Collider);
        var (ownBody, otherBody) = (own.Body?.Node, other.Body?.Node);
        Tell(own.Node, phase, Contact);
        if (ownBody != own.Node) Tell(ownBody, phase, Contact);
        Tell(other.Node, phase, Contact.Reversed);
        if (otherBody != other.Node) Tell(otherBody, phase, Contact.Reversed);
    }

    void Tell(Node? node, TouchPhase phase, in Contact contact)
    {
        if (node == null) return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true, IsDestroyed: false } component) component.Hear(phase, IsTrigger, contact);
    }
}
