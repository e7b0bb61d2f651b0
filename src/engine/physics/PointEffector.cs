namespace Pellivane.Engine;

/// <summary>A magnet: pulls the dynamic bodies that are inside a trigger of its node towards that trigger's middle.</summary>
public sealed class PointEffector : Component
{
    /// <summary>The force on each body, the same at any distance. A negative one pushes away.</summary>
    public float Pull { get; set; } = 10;

    /// <summary>The share of its velocity that a body in reach loses in a second, which keeps it from going into orbit.</summary>
    public float Drag { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    protected override void OnTriggerBegin(Contact contact) => OnTriggerStay(contact);

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Own.Node != Node || !contact.Own.IsTrigger || !Mask.Has(contact.Other.Layer)) return;
        if (contact.Body is not { Kind: BodyKind.Dynamic } body) return;
        var way = (contact.Own.Bounds.Center - body.Node.Position).Unit();
        body.AddForce(way * Pull - body.Velocity * Drag * body.Mass);
    }
}
