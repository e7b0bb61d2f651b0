/*
 * Spawns the enemy's tank when its level starts, then keeps enemyStand matched to this node's
 * height.
 */
namespace Brastel;

/// <summary>Makes the enemy's tank.</summary>
public sealed class InstanceEnemy : TankSpawner
{
    public required Template Enemy;

    protected override void OnStart() => Spawn(Enemy, NodeNames.EnemyLift);

    protected override void OnFrame() => Report(ref GameManager.instace.boolManager.enemyStand);
}
