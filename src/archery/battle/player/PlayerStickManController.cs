namespace Tesmarin;

/// <summary>The player's archer: its hit points, ice and vines, and its part in the climb.</summary>
public sealed class PlayerStickManController : Fighter
{
    const float SnareSeconds = 3.5f;

    public required Archer archer;
    public required Node effectIce, effectVines;

    /// <summary>The hits taken in this battle.</summary>
    int number;

    int fullHp;
    Rise takeOff, landing;

    /// <summary>Frozen: it cannot begin to aim.</summary>
    public bool isCheckIce => effectIce.Active;

    /// <summary>Bound: it cannot brace itself, but it can shoot.</summary>
    public bool isCheckVines => effectVines.Active;

    /// <summary>It has fewer hit points than it started with.</summary>
    public bool IsHurt => hp < fullHp;

    /// <summary>Takes the hit of an arrow with that tag.</summary>
    public void DamagePlayer(int damage, string arrowTag = Tags.Arrow)
    {
        if (IsDead) return;
        var snare = arrowTag switch { Tags.IceArrow => effectIce, Tags.VineArrow => effectVines, _ => null };
        if (snare is not { Active: true }) Prefs.SetInt(PrefKeys.HitsTaken, ++number);

        Health -= (float)damage / fullHp;
        if (Wound(damage))
        {
            BreakFree();
            GameManager.instance.Lose();
        }
        else if (snare is { Active: false })
        {
            snare.Active = true;
            snare.Punch();
            After(SnareSeconds, BreakFree);
        }
    }

    public void Heal()
    {
        if (!IsDead) bar.Reset(1, notches: hp = fullHp);
    }

    protected override void OnStart()
    {
        Muster(fullHp = archer.HitPoints);
        Prefs.SetFloat(PrefKeys.PlayerHitPoints, hp);
    }

    protected override void OnFrame()
    {
        if (IsDead) return;
        var battle = GameManager.instance;
        figure.Animator.SetBool("isAttack", Input.PointerHeld && !(battle.isCheckWin || isCheckIce || isCheckVines));
        if (battle.skill.isHeal) Heal();

        if (takeOff.Of(battle.isCheckRestart))
        {
            BreakFree();
            bow.Lower();
            figure.Animator.Trigger("IsStartJump");
        }

        if (!landing.Of(battle.isCheckMovelevel)) return;
        figure.Animator.Trigger("IsEndJump");
        After(1, bow.Raise);
    }

    void BreakFree()
    {
        var middle = Node.Position + new Vector2(0, 0.6f);
        if (isCheckIce) Effects.Debris(middle, Palette.Cyan, 0.7f);
        if (isCheckVines) Effects.Debris(middle, Palette.Grass, 0.7f);
        effectIce.Active = effectVines.Active = false;
    }
}
