namespace Vorpane;

/// <summary>A post whose flag goes up when the hero passes, and at which he comes back after a death.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>Whether a checkpoint of the placed level has been touched.</summary>
    public static bool CheckedPoint;

    public required SpriteView flag;

    bool trigger;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player)) return;
        (CheckedPoint, GameManager.instance.checkPointPos) = (true, Node.Position);
        flag.Node.Punch(0.3f);
        if (trigger) return;
        trigger = true;
        AudioManager.instance.PlaySFXMusic(SFXSounds.chackpoint);
        flag.Sprite = Art.Piece("flag-up");
        flag.Node.MoveBy(new(0, 0.5f), 0.4f).Eased(Ease.OutBack);
        Effects.Sparkle(Node.Position + new Vector2(0.1f, 0.6f), 0.8f, Palette.Mint);
    }
}
