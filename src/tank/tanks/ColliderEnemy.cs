namespace Brastel;

/// <summary>The enemy's tank. Every hit on it scores, and every fourth level brings a tougher one.</summary>
public sealed class ColliderEnemy : Tank
{
    /// <summary>On every fourth level, this plus one is what the enemies have from then on.</summary>
    public required int hpEnemy;

    protected override void OnStart()
    {
        if (GameManager.instace.currentLevel % 4 == 0) Prefs.SetInt(PrefKeys.EnemyHitPoints, hpEnemy + 1);
        var hitPoints = Prefs.GetInt(PrefKeys.EnemyHitPoints);
        FillBar(hitPoints, hitPoints);
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        var manager = GameManager.instace;
        if (!contact.Other.HasTag(KeyTag.BulletPlayer) || manager.boolManager.isCheckLost) return;
        AudioManager.instance.AudioColiier();
        manager.AddScore(Dice.Range(1, 7));
        if (manager.boolManager.isCheckFireEnemy) return;
        manager.boolManager.isCheckFireEnemy = true;
        CatchFire();
    }

    protected override void OnWrecked()
    {
        GameManager.instace.boolManager.isCheckWin = true;
        GameManager.instace.SetWinGame();
    }
}
