/*
 * A star goes through three states in order: isGround once it touches the ground, isShot once the
 * hero touches it, and isHit once it reaches its target. TheGhostTool spawns it and sets target
 * and atk straight afterwards, which must happen before the first frame, since OnFrame reads the
 * target.
 */
namespace Obrindel;

/// <summary>A fallen star. Touched by the hero once it has landed, it flies at the ghost.</summary>
public sealed class StarDame : Component
{
    const float Lifetime = 20;
    const float Speed = 16;

    public required Node star;
    public required Node effspawn;
    public required Collider colliderBlock;

    public Enemy target = null!;
    public float atk;
    public bool isGround, isShot, isHit;

    protected override void OnStart()
    {
        // Counted from the spawn, so a star left lying vanishes too.
        Node.Destroy(after: Lifetime);
        colliderBlock.Enabled = false;
        Effects.Sparkle(Node.Position, 1.5f);
    }

    protected override void OnFrame()
    {
        if (target.isdie) Node.Destroy();
        else if (isShot) Node.Position = Maths.MoveTowards(Node.Position, target.Center, Speed * Time.Delta);
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(KeyTag.Ground) && !isGround) isGround = colliderBlock.Enabled = true;
        else if (contact.Other.HasTag(KeyTag.Player) && isGround && !isShot) Throw();
        else if (isShot && !isHit && Enemy.Touched(contact) == target) Burst();
    }

    /// <summary>
    /// The body turns kinematic because OnFrame now moves the star by hand, and its blocking
    /// collider goes off for the flight.
    /// </summary>
    void Throw()
    {
        (isShot, Node.Body.Kind, colliderBlock.Enabled, effspawn.Active) = (true, BodyKind.Kinematic, false, false);
        star.TurnBy(360, 0.3f).Eased(Ease.Linear).Looped();
        Effects.Ring(Node.Position, 1.6f, Palette.Gold);
        SoundManager.instance?.PlayCustomAudio(KitSounds.Star);
    }

    void Burst()
    {
        // Contacts go on being reported during the last 0.15 seconds; without this flag each would
        // deal the damage again.
        isHit = true;
        Effects.Firework(Node.Position, 0.8f, Palette.Gold);
        target.ChangeHp(atk);
        Node.Destroy(after: 0.15f);
    }
}
