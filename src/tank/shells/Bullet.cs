namespace Brastel;

/// <summary>A shell of either side: it points along its flight, and bursts on the other side's tank or on the level.</summary>
public abstract class Bullet : Component
{
    const float LongestLife = 10;

    public required Template Explode;
    public required Template[] ecplodeFXGround;
    public required Template explodeFXGroundFire;
    public int damge;

    /// <summary>The tag of the tank that it hurts.</summary>
    protected abstract string Target { get; }

    protected override void OnStart()
    {
        GameManager.instace.onGameWin.Listen(this, Node.Destroy);
        Node.Destroy(after: LongestLife);
    }

    protected override void OnFrame() => Node.Rotation = Node.Body.Velocity.Angle();

    protected override void OnContactBegin(Contact contact)
    {
        if (Node.IsDoomed) return;
        var tag = contact.Other.Tag;
        if (tag == Target)
        {
            contact.Other.Need<Tank>().Damage(damge);
            Explode.Spawn(Node.Position).Destroy(after: 1);
        }
        else if (KeyTag.IsGround(tag))
        {
            AudioManager.instance.AudioGround();
            LeaveCrater(tag, contact);
            Burn();
        }
        else if (tag == KeyTag.Wall)
        {
            AudioManager.instance.AudioWall();
            Burn();
        }
        else if (tag != KeyTag.DestroyObj)
        {
            return;
        }
        Node.Destroy();
    }

    void Burn() => explodeFXGroundFire.Spawn(Node.Position).Destroy(after: 1);

    void LeaveCrater(string ground, Contact contact)
    {
        var (holder, choices) = ground switch
        {
            KeyTag.GroundTank => (World.Find(NodeNames.Ground), ecplodeFXGround.Length),
            KeyTag.GroundTank1 => (World.Find(NodeNames.Island1), 3),
            KeyTag.GroundTank2 => (World.Find(NodeNames.Island2), 3),
            _ => (null, 0),
        };
        if (holder is null) return;

        // The crater stays upright on its ground; only its picture lies along the slope.
        var crater = ecplodeFXGround[Dice.Range(0, choices)].Spawn(Node.Position, parent: holder);
        crater.Children[0].Rotation = contact.Normal.Angle() - 90;
        crater.Destroy(after: 2);
    }
}
