namespace Vorpane;

/// <summary>A fireball: it flies straight until it meets the ground, its time is up or the hero dies.</summary>
public sealed class BallScript : Component
{
    public const float Radius = 0.12f, Lifetime = 5;

    public required float speed;

    protected override void OnStart()
    {
        Node.Destroy(Lifetime);
        GameManager.instance.onGameLose.Listen(this, Node.Destroy);
    }

    protected override void OnStep() => Node.Body.Velocity = Node.Right * speed;

    protected override void OnContactBegin(Contact contact)
    {
        if (!Surfaces.Ground.Has(contact.Other.Layer)) return;
        AudioManager.instance.PlaySFXMusic(SFXSounds.core_des, Node.Position, PlayerVehicle.instance.Node.Position);
        if (Camera.Main!.View.Contains(Node.Position)) Effects.Sparks(Node.Position, 0.5f, Palette.Orange);
        Node.Destroy();
    }
}
