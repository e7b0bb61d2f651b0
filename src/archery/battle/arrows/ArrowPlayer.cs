namespace Tesmarin;

/// <summary>The player's arrow.</summary>
public sealed class ArrowPlayer : FlyingArrow
{
    /// <summary>What a penetrating arrow adds to the archer's own damage: the first archer's deals five.</summary>
    const int PenetrationBonus = 4;

    /// <summary>The flames that it wears while it penetrates.</summary>
    public required Template flames;

    Node? arrowEF;
    int ownDamage;

    static bool Penetrates => GameManager.instance.skill.isDame;

    /// <summary>An arrow that left under the penetration keeps it for all its flight.</summary>
    int Damage => arrowEF is not null || Penetrates ? ownDamage + PenetrationBonus : ownDamage;

    protected override void OnStart()
    {
        base.OnStart();
        ownDamage = GameManager.instance.player.archer.Damage;
        if (Penetrates) arrowEF = flames.SpawnUnder(Node);
        Prefs.SetInt(PrefKeys.Damage, Damage);
    }

    protected override void Strike(Fighter fighter, bool inHead)
    {
        if (inHead)
        {
            GameManager.instance.numbetHeadShots++;
            SaveMission.Count(PrefKeys.HeadShots);
            AudioManager.instance.AudioHeadShoot();
            Effects.Hit(Node.Position, 0.7f);
            Effects.Text(new(1.45f, Node.Y + 0.2f), "HEAD SHOT!", Palette.Gold, 0.42f);
        }

        ((Foe)fighter).Damage(Damage, inHead);
        arrowEF?.Destroy();
    }

    protected override void Land(Node target, Vector2 point)
    {
        base.Land(target, point);
        arrowEF?.Destroy();
        if (!target.HasTag(Tags.Shelf)) return;
        AudioManager.instance.AudioShier();
        Effects.Sparks(point, 0.5f);
    }
}
