namespace Vorpane;

/// <summary>A door that slides away for good once the hero has touched its switch.</summary>
public sealed class DoorWay : Component
{
    const float GoneAfter = 5;

    public required Vector2 targetPos;
    public required SpriteView lever;

    /// <summary>The share of the way that it covers in each step.</summary>
    public float targetSpeed = 0.08f;

    public bool IsTrigger;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (IsTrigger || !contact.Other.HasTag(Tags.Player)) return;
        IsTrigger = true;
        lever.Sprite = Art.Piece("switch-on");
        Effects.Ring(lever.Node.Position, 0.7f, Palette.Mint);
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_plop);
        Node.Destroy(GoneAfter);
    }

    protected override void OnStep()
    {
        if (IsTrigger) Node.Position = Vector2.Lerp(Node.Position, targetPos, targetSpeed);
    }
}
