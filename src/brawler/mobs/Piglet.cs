namespace Obrindel;

/// <summary>A small, quick boar: on foot it butts, and on its sledge it somersaults.</summary>
public sealed class Piglet : Enemy
{
    protected override void OnStart()
    {
        base.OnStart();
        Sound.PlayPig();
    }

    protected override void EnemyDie()
    {
        base.EnemyDie();
        Sound.PlayPigDie();
    }
}
