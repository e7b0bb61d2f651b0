namespace Obrindel;

/// <summary>The way out, locked until the third stage is cleared. Walking into it wins the level.</summary>
public sealed class Door : Component
{
    public required Node LockDoor;
    public required Collider boxCollider2D;
    public required Particles parDoor;

    public bool IsOpen => !LockDoor.Active;

    /// <summary>Unlocks it.</summary>
    public void OnWin()
    {
        (LockDoor.Active, boxCollider2D.Enabled) = (false, true);
        parDoor.Play();
        Effects.Debris(Node.Position + Vector2.UnitY, Palette.Wood, 2);
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (!boxCollider2D.Enabled || contact.Other.Get<Player>() is not { isDie: false }) return;
        boxCollider2D.Enabled = false;
        SoundManager.instance?.PlayCustomAudio(KitSounds.Sparkle);
        this.PostEvent(EventID.PlayerWin);
        SoundManager.instance?.PlayWin();
        After(1.5f, () => this.PostEvent(EventID.Win));
    }
}
