namespace Tesmarin;

/// <summary>An archer of the other side, who drops five coins when it falls.</summary>
public abstract class Foe : Fighter
{
    public required Template CoinVFX;

    protected int FullHp { get; private set; }

    /// <summary>Where its full hit points are stored.</summary>
    protected abstract string HpKey { get; }

    /// <summary>Takes the hit of an arrow that deals so much to the body.</summary>
    public void Damage(int damage, bool inHead = false)
    {
        if (IsDead) return;
        if (!Wound(Suffer(damage, inHead))) return;
        for (var i = 0; i < 5; i++) CoinVFX.Spawn(figure.Hips.Position);
        DieEnemy();
    }

    protected override void OnCreate()
    {
        Muster(FullHp = HitPointsAt(GameManager.instance.currentLevel, GameManager.Loops));
        Prefs.SetInt(HpKey, hp);
    }

    protected abstract int HitPointsAt(int level, int loops);

    /// <summary>Shows a hit on the bars, and tells how many hit points it takes.</summary>
    protected abstract int Suffer(int damage, bool inHead);

    protected abstract void DieEnemy();
}
