using Quiven;

namespace Obrindel;

// Being hurt and healed, dying, the one revival of a level, and winning.
public sealed partial class Player
{
    /// <summary>The payload of <see cref="EventID.UpdateHpHero"/> that fills the bar.</summary>
    const float BackToFull = -1;

    const float FlinchSeconds = 0.3f;
    const float StunSeconds = 1;

    /// <summary>
    /// How long after a flinch a blow only hurts: mobs that strike in turn would otherwise keep him reeling for good, with
    /// never a moment to hit back.
    /// </summary>
    const float FlinchGrace = 0.9f;

    public required Particles parHurt;
    public required Particles parDie;
    public required PlayerBodyCollider playerBodyCollider;

    public float totalHp, currentHp, currentAtk;
    public bool isDie, isWin;

    /// <summary>Whether the level's revival has been used.</summary>
    public bool isRevival;

    Routine? recovery;
    float recoversAt, flinchedAt = float.NegativeInfinity;

    /// <summary>A mob's blow or shot. It makes him flinch, unless he has just flinched or is in the middle of a blow of his own.</summary>
    public void ChangeHp(float damage)
    {
        if (isDie || isWin) return;
        var flinches = isEndAnim && Time.Now - flinchedAt >= FlinchGrace;
        if (flinches) flinchedAt = Time.Now;
        playerAnimation.Hurt(flinches);
        Suffer(damage, flinches ? FlinchSeconds : 0);
        if (isDie) LogLevel(LevelStatus.Fail);
    }

    /// <summary>A blow from the titan, which stuns.</summary>
    public void ChangeHpByBot(float damage)
    {
        if (isDie || isWin) return;
        playerAnimation.Stun();
        Suffer(damage, StunSeconds);
    }

    public void Healing()
    {
        Refill();
        Sound.PlayGetItemHealing();
    }

    static void LogLevel(LevelStatus status) =>
        QuivenManager.instance?.LogLevel(Progress.CurrentLevel, TimeSpan.Zero, 0, KeyParam.GameCraft, status);

    void LoadStats()
    {
        var stats = DataPlayer.Table.listdataPlayer[Progress.HeroLevel - 1];
        (totalHp, currentHp, currentAtk) = (stats.Hp, stats.Hp, stats.Atk);
    }

    void Suffer(float damage, float seconds)
    {
        if (seconds > 0) LoseControl(seconds);
        parHurt.Play();
        Sound.PlayHit();
        currentHp = MathF.Max(0, currentHp - damage);
        this.PostEvent(EventID.UpdateHpHero, damage / totalHp);
        if (currentHp == 0) Die();
    }

    /// <summary>A flinch does not cut a stun short.</summary>
    void LoseControl(float seconds)
    {
        isCanControl = false;
        recoversAt = MathF.Max(recoversAt, Time.Now + seconds);
        recovery?.Stop();
        recovery = After(recoversAt - Time.Now, () => isCanControl = !isDie && !isWin);
    }

    void Refill()
    {
        currentHp = totalHp;
        this.PostEvent(EventID.UpdateHpHero, BackToFull);
        Effects.Sparkle(Center, 2, Palette.Mint);
    }

    void Die()
    {
        (isDie, body.VelocityX) = (true, 0);
        if (isDashing) DashDisable();
        StopRun();
        this.PostEvent(EventID.PlayerDie);
        Sound.PlayPlayerDie();
        playerAnimation.Die(true);
        parDie.Play();
        if (isRevival) After(2, Lose);
        else PreRevival();
    }

    void Lose()
    {
        this.PostEvent(EventID.Lose);
        Sound.PlayLose();
        Node.Active = false;
    }

    void PreRevival()
    {
        this.PostEvent(EventID.PreRevival);
        SetPresent(false);

        // No longer pulled down, he would lie in mid-air.
        if (Physics.Line(Center, Center - new Vector2(0, 30), LayerMask.Of(KeyLayer.Ground)) is { } floor)
            Node.MoveYTo(floor.Point.Y, 0.45f).Eased(Ease.InQuad);
    }

    void Revival()
    {
        if (!isDie || isRevival) return;
        (isRevival, isDie, isCanControl) = (true, false, true);
        Node.KillTweens();
        Node.Y += 3;
        SetPresent(true);
        LeaveGround();
        playerAnimation.Entry();
        Refill();
        Effects.Ring(Center, 4, Palette.Gold);
        Sound.PlayPlayerRevival();
    }

    void SetPresent(bool isPresent)
    {
        body.Kind = isPresent ? BodyKind.Dynamic : BodyKind.Kinematic;
        playerBodyCollider.Node.Active = playerRangeAttack.Node.Active = UnderColl.Active = isPresent;
    }

    void Win()
    {
        (isWin, isCanControl) = (true, false);
        if (isDashing) DashDisable();
        StopRun();
        playerAnimation.Win();
        LogLevel(LevelStatus.Pass);
        EventAnalytics.instance?.LogEventParams(KeyEvent.Level_Complete, KeyParam.GameCraft, $"{Progress.CurrentLevel}LevelPass");
    }
}
