namespace Yaskurra;

/// <summary>An arrow, which flies straight and sticks in the ground or in the body.</summary>
public sealed class ArrowScript : Component
{
    const float StuckAngle = 25;

    public required Node target;

    /// <summary>Its speed is this times the length of a physics step.</summary>
    public float moveSpeed = 800;

    Vector2 direction;
    Node? stuckIn;

    protected override void OnStart() => direction = (target.Position - Node.Position).Unit();

    protected override void OnStep()
    {
        if (stuckIn is null) Node.Body.Velocity = direction * moveSpeed * Time.Delta;
        else Stick(stuckIn);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer == RunLayers.Player || contact.Other.HasTag(Tags.Platform)) stuckIn ??= contact.Other;
    }

    void Stick(Node victim)
    {
        Enabled = Node.Need<Collider>().Enabled = false;
        Node.Body.Remove();
        Node.Rotation = StuckAngle;
        if (victim.Layer != RunLayers.Player) return;
        Node.Position = victim.Position;
        Node.SetParent(victim);
        SoundScript.Instance?.Play(SoundScript.Clip("arrow"));
    }
}
