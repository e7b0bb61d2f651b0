namespace Brastel;

/// <summary>The enemy's shell. On every fourth level each one hits harder than the last, and that holds for the rest of the run.</summary>
public sealed class BulletEnemy : Bullet
{
    protected override string Target => KeyTag.PlayerTank;

    protected override void OnStart()
    {
        base.OnStart();
        damge = Prefs.GetInt(PrefKeys.EnemyDamage);
        if (GameManager.instace.currentLevel % 4 == 0) damge++;
        Prefs.SetInt(PrefKeys.EnemyDamage, damge);
    }
}
