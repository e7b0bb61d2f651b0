namespace Tesmarin;

/// <summary>The four skills. A use takes a free charge, or else coins; one that can do nothing takes neither.</summary>
public sealed class SkillManager : Component
{
    const float HealSeconds = 2, VolleySpeed = 5;

    /// <summary>The flame on the nocked arrow.</summary>
    public required Template Skill1FX;

    /// <summary>The shield, and what it hangs under.</summary>
    public required Template skills2Vfx;
    public required Node transformTra;

    /// <summary>The volley's arrow, and the points that it leaves from, each along its own x axis.</summary>
    public required Template skills3VFX;
    public required Node[] skills3Tran;

    public required TimeSkill volleyTimer;

    /// <summary>The notice that a skill was refused, and its words.</summary>
    public required Widget text;
    public required Label reason;

    /// <summary>The player is held at full health, until the heal ends or the next aim begins.</summary>
    public bool isHeal;

    bool isCheckSkillHeal;
    Node? skill1, shield;
    Routine? notice;

    /// <summary>The penetration is armed.</summary>
    public bool isDame { get; private set; }

    public bool isCheckShield => shield.IsAlive();

    bool HealthIsFull => !GameManager.instance.isLost && !isCheckSkillHeal && !GameManager.instance.player.IsHurt;

    public void Use(Skill skill)
    {
        // A heal at full health would cure nothing, and the player is told so rather than charged.
        if (skill == Skill.Heal && HealthIsFull)
        {
            Refuse("Health is already full");
            return;
        }

        if (!CanTakeEffect(skill) || !Pay(skill)) return;
        SaveMission.Count(skill.UsesKey);
        AudioManager.instance.AudioSkill(skill);
        if (skill == Skill.Penetration) Arm();
        else if (skill == Skill.Heal) Heal();
        else if (skill == Skill.Shield) shield = skills2Vfx.SpawnUnder(transformTra);
        else Volley();
    }

    public bool CanTakeEffect(Skill skill) => !GameManager.instance.isLost && (
        skill == Skill.Penetration ? !isDame
        : skill == Skill.Heal ? !isCheckSkillHeal && GameManager.instance.player.IsHurt
        : skill == Skill.Shield ? !isCheckShield
        : !volleyTimer.isCooldown && !GameManager.instance.isCheckWin);

    /// <summary>A shot has left: an armed penetration ends a moment later.</summary>
    public void SpendPenetration()
    {
        if (!skill1.IsAlive()) return;
        skill1.Destroy();
        After(0.2f, () => isDame = false);
    }

    bool Pay(Skill skill)
    {
        if (skill.Charges > 0) skill.Charges--;
        else if (GameManager.coinValue >= skill.Price) Prefs.SetInt(PrefKeys.Coins, GameManager.coinValue -= skill.Price);
        else return Refuse("Not enough coins");
        return true;
    }

    bool Refuse(string why)
    {
        Audio.Play(KitSounds.Refuse);
        reason.Text = why;
        text.Show();
        notice?.Stop();
        notice = After(1, text.Hide);
        return false;
    }

    void Arm() => (isDame, skill1) = (true, Skill1FX.SpawnUnder(GameManager.instance.player.bow.Arrow.Node));

    void Heal()
    {
        var player = GameManager.instance.player;
        isHeal = isCheckSkillHeal = true;
        player.Heal();
        player.figure.Flash(Palette.Mint, 0.2f);
        Effects.Ring(transformTra.Position, 1.2f, Palette.Mint);
        Effects.Sparkle(transformTra.Position, 1.6f, Palette.Mint);
        After(HealSeconds, () => isHeal = isCheckSkillHeal = false);
    }

    void Volley()
    {
        volleyTimer.Begin();
        foreach (var point in skills3Tran) skills3VFX.Spawn(point.Position).Body.Velocity = point.Right * VolleySpeed;
    }
}
