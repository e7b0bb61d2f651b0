namespace Obrindel;

/// <summary>A one-eyed, horned block that plods up and brings down both fists.</summary>
public class Zombie : Enemy
{
    protected override void OnStart()
    {
        base.OnStart();
        Sound.PlayZombie();
    }

    protected override void EnemyDie()
    {
        base.EnemyDie();
        Sound.PlayZombieDie();
    }
}
