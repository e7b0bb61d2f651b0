namespace Obrindel;

/// <summary>A haunted lantern that patrols overhead and rains fireballs. The stars of its <see cref="TheGhostTool"/> bring it down.</summary>
public sealed class Ghost : Gunner
{
    /// <summary>How far over the stage's floor it flies.</summary>
    public const float Altitude = 4;

    public required Node firePoint;
    public required Template fireball;
    public required Node GhostTool;

    /// <summary>The left and right ends of its patrol, which hang under the tool.</summary>
    public required Node Pos1, Pos2;

    protected override int ShotsInVolley => 6;

    protected override string ShotClip => EnemyAnim.Attack;

    public override void Attack() => t = 0;

    protected override void OnStart()
    {
        base.OnStart();
        target = isPlayerDie ? null : World.Find(Player.NodeName);
        GhostTool.SetParent(Node.Parent);
        t = speed;
    }

    protected override void OnFrame()
    {
        if (isdie) return;
        SetTimeLapseShot();
        var ahead = Node.X + Facing;
        if (!isShotting && (isFaceLeft ? ahead < Pos1.X : ahead > Pos2.X)) Flip();
        Move();
    }

    protected override void Fire() =>
        fireball.Spawn(firePoint.Position).Need<Fireball>().Shot(isFaceLeft, atk, target!.Need<Player>().Center);

    protected override void StopAttackCoroutine() => EndVolley();

    protected override void Flinch() => Anim.Play(EnemyAnim.Hit);

    /// <summary>A hit only makes it fire the sooner.</summary>
    protected override void Stagger() => isSendDame |= isShotting;

    protected override void EnemyDie()
    {
        DieAsBoss();
        Sound.PlayCustomAudio(KitSounds.Explosion);
    }
}
