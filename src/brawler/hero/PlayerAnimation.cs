namespace Obrindel;

/// <summary>Tells the hero's animator what he does, and tells him when a blow lands and when it is over.</summary>
public sealed class PlayerAnimation : Component
{
    /// <summary>How long a blow that connects hangs still, which is what gives it weight.</summary>
    const float HoldSeconds = 0.05f;

    static readonly string[] Punches = [KeyBoolTrigger.combo1, KeyBoolTrigger.combo2, KeyBoolTrigger.combo3];
    static readonly string[] Cuts = [KeyBoolTrigger.sword1, KeyBoolTrigger.sword2, KeyBoolTrigger.sword3];

    /// <summary>An attack's clip is named as its trigger is.</summary>
    static readonly string[] Attacks = [.. Punches, .. Cuts, KeyBoolTrigger.arrowup, KeyBoolTrigger.arrowstraight];

    public required Figure figure;

    Player player = null!;
    float heldUntil;

    Animator Animator => figure.Animator;

    public void Run(bool isRunning) => Animator.SetBool(KeyBoolTrigger.run, isRunning);

    public void onGround(bool isOn) => Animator.SetBool(KeyBoolTrigger.onGround, isOn);

    public void Die(bool isDead)
    {
        Animator.SetBool(KeyBoolTrigger.die, isDead);
        figure.KnockOut(isDead);
    }

    /// <summary>Back on his feet.</summary>
    public void Entry()
    {
        Die(false);
        Animator.ResetTriggers();
        Animator.Play(HeroClips.Idle);
    }

    public void Jump() => Only(KeyBoolTrigger.jump);

    // No reset: a blow may have been asked for in this same frame.
    public void Fall() => Animator.Trigger(KeyBoolTrigger.fall);

    public void Dash()
    {
        Only(KeyBoolTrigger.dash);
        After(0.15f, () => Animator.Trigger(KeyBoolTrigger.endDash));
    }

    /// <summary>Shows a hit: always a red flash, and with a flinch the reel that cuts short whatever he was doing.</summary>
    public void Hurt(bool flinches = true)
    {
        if (flinches) Reel(KeyBoolTrigger.hurt);
        else figure.Flash(Palette.Red, 0.14f);
    }

    public void Stun() => Reel(KeyBoolTrigger.stun);

    public void Win() => Only(KeyBoolTrigger.win);

    public void FirstAnim() => Animator.Trigger(KeyBoolTrigger.firstAnim);

    public void Fight(int step) => Only(Punches[step - 1]);

    public void Sword(int step) => Only(Cuts[step - 1]);

    public void ArrowUp() => Only(KeyBoolTrigger.arrowup);

    public void ArrowStraight() => Only(KeyBoolTrigger.arrowstraight);

    public void HoldBlow() => heldUntil = Time.Now + HoldSeconds;

    protected override void OnCreate()
    {
        player = Node.GetAbove<Player>()!;
        Animator.On("EndAttackTurn", player.SendDameToEnenmy).On("EndAnimation", EndAnimation);
    }

    protected override void OnAfterFrame()
    {
        Animator.Speed = Time.Now < heldUntil ? 0 : 1;
        CheckStateAndReset();
    }

    void EndAnimation() => player.isEndAnim = true;

    /// <summary>An attack that a jump or a flinch cut short never reaches its last event.</summary>
    void CheckStateAndReset()
    {
        if (!player.isEndAnim && Array.IndexOf(Attacks, Animator.Playing()) < 0) EndAnimation();
    }

    // No reset: a flinch does not cancel what was already asked of him.
    void Reel(string trigger)
    {
        Animator.Trigger(trigger);
        figure.Flash(Palette.Red, 0.14f);
    }

    void Only(string trigger)
    {
        Animator.ResetTriggers();
        Animator.Trigger(trigger);
    }
}
