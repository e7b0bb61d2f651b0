namespace Obrindel;

// The three-step combo, the weapons, and the mobs that are in reach.
public sealed partial class Player
{
    const float SwordFactor = 1.4f;
    const float CrossBowFactor = 1.1f;

    /// <summary>After a pause of this many seconds the combo starts over.</summary>
    const float ComboMemory = 3;

    public required PlayerRangeAttack playerRangeAttack;
    public required Node sword;
    public required Node crossBow;
    public required Node ArrowPoint;
    public required Template arrowPlayer;

    public WeaponType weaponType;

    /// <summary>The step of the next attack, from 1 to 3.</summary>
    public int atkCombo = 1;

    /// <summary>False while an attack is being made, which roots him.</summary>
    public bool isEndAnim = true;

    /// <summary>The mobs in reach, in the order in which the crossbow aims at them.</summary>
    public readonly List<Enemy> enemies = [];

    /// <summary>When he last attacked.</summary>
    float timeResetCombo;

    Enemy? Aim => enemies.Count > 0 && enemies[0].IsAlive() ? enemies[0] : null;

    public void Attack()
    {
        if (!isEndAnim || !TakesOrders) return;
        isEndAnim = false;

        // Mobs walk through him; one that has got behind him, with none before him, is what he means to hit.
        if (Aim is null && playerRangeAttack.FeelsMobBehind()) Turn(isLeft: !isFaceLeft);
        switch (weaponType)
        {
            case WeaponType.CrossBow:
                if (Aim?.Node.Y > Node.Y + 1) playerAnimation.ArrowUp();
                else playerAnimation.ArrowStraight();
                Sound.PlayPlayerAtk(0);
                break;
            case WeaponType.Sword:
                playerAnimation.Sword(atkCombo);
                Sound.PlaySword(atkCombo - 1);
                break;
            default:
                playerAnimation.Fight(atkCombo);
                Sound.PlayPlayerAtk(atkCombo - 1);
                break;
        }
        NextCombo();
        ControlAtkCombo();
    }

    /// <summary>The blow lands, or the arrow leaves.</summary>
    public void SendDameToEnenmy()
    {
        if (weaponType == WeaponType.CrossBow)
        {
            SpawnArrow(isFaceLeft, currentAtk * CrossBowFactor, Aim);
            return;
        }
        if (enemies.Count > 0) playerAnimation.HoldBlow();

        // A death takes the mob off the list.
        foreach (var enemy in enemies.ToArray()) enemy.ChangeHp(currentAtk * (weaponType == WeaponType.Sword ? SwordFactor : 1));
    }

    public void LoadWeapon()
    {
        (sword.Active, crossBow.Active) = (weaponType == WeaponType.Sword, weaponType == WeaponType.CrossBow);
        playerRangeAttack.FitTo(weaponType);
        if (weaponType != WeaponType.NoWeapon) Sound.PlayGetItemWeapon();
    }

    public void AddEnemyToListAttack(Enemy enemy)
    {
        if (!enemy.isdie && !enemies.Contains(enemy)) enemies.Add(enemy);
        SortEnemyList();
    }

    public void RemoveEnemyToListAttack(Enemy enemy)
    {
        enemies.Remove(enemy);
        SortEnemyList();
    }

    void CheckListEnemies()
    {
        enemies.RemoveAll(enemy => !enemy.IsAlive() || enemy.isdie);
        SortEnemyList();
    }

    /// <summary>Ordinary mobs are aimed at before a boss.</summary>
    void SortEnemyList()
    {
        if (enemies is not [{ isBoss: true } boss, _, ..]) return;
        enemies.RemoveAt(0);
        enemies.Add(boss);
    }

    /// <summary>Three times in ten the first step is repeated.</summary>
    void NextCombo() => atkCombo = atkCombo == 1 && Dice.Range(0, 10) <= 2 ? 1 : atkCombo % 3 + 1;

    void ControlAtkCombo()
    {
        if (timeResetCombo > 0 && Time.Now - timeResetCombo > ComboMemory) atkCombo = 1;
        timeResetCombo = Time.Now;
    }

    /// <summary>Whether a mob is in front of him.</summary>
    bool CheckSeeTarget(Enemy? target) => target is not null && isFaceLeft == Node.X >= target.Node.X;

    public void SpawnArrow(bool isLeft, float atk, Enemy? target) =>
        arrowPlayer.Spawn(ArrowPoint.Position).Need<ArrowPlayer>().Shot(isLeft, atk, target, CheckSeeTarget(target));
}
