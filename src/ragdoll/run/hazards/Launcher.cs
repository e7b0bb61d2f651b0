namespace Yaskurra;

/// <summary>A gun that fires a salvo at the body once that comes into its trigger.</summary>
public abstract class Launcher(float interval) : Component
{
    /// <summary>The shots after the first.</summary>
    public required int NumberBullet;

    /// <summary>The barrel, which points left when it is not turned.</summary>
    public required Node SpriteGun;

    /// <summary>What it has fired hangs under this.</summary>
    public required Node shots;

    protected Node? player;

    bool fire;

    /// <summary>Turns something that points left so that it points at a place.</summary>
    public static void Aim(Node node, Vector2 target)
    {
        if (node.X != target.X) node.Rotation = (node.Position - target).Angle();
    }

    protected abstract void Shoot(Node target);

    protected override void OnEnable() => fire = false;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (fire || !BadLogic.playing || !contact.Own.IsTrigger || contact.Other.Layer != RunLayers.Player) return;
        (fire, player) = (true, contact.Other.GetAbove<PlayerMovement>()!.Node);
        Run(Salvo());
    }

    protected void Fire()
    {
        if (!player.IsAlive()) return;
        Aim(SpriteGun, player.Position);
        Shoot(player);
        Effects.MuzzleFlash(SpriteGun.ToWorld(new(-1, 0)), SpriteGun.Rotation + 180);
    }

    IEnumerable<Wait> Salvo()
    {
        for (var n = NumberBullet; n >= 0; n--)
        {
            Fire();
            yield return Wait.Seconds(interval);
        }
    }
}
