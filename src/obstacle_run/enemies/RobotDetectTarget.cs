namespace Vorpane;

/// <summary>The area in which a robot notices the hero, once in each of his lives.</summary>
public sealed class RobotDetectTarget : Component
{
    const float RecoilSeconds = 0.3f;

    /// <summary>The way from the robot to where it saw the hero; zero until it has.</summary>
    public Vector2 target;

    /// <summary>Whether it has stopped looking, and whether the robot has drawn back for long enough.</summary>
    public bool trigger, ready;

    /// <summary>Forgets the hero, without looking for him again yet.</summary>
    public void Forget()
    {
        StopRoutines();
        (target, trigger, ready) = (Vector2.Zero, true, false);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (trigger || !contact.Other.HasTag(Tags.Player)) return;
        (trigger, target) = (true, (contact.Other.Position - Node.Position).Unit());
        Run(Recoil());
        AudioManager.instance.PlaySFXMusic(SFXSounds.botalarm);
        Effects.Text(Node.Position + new Vector2(0, 0.3f), "!", Palette.Red, 0.45f);
    }

    IEnumerable<Wait> Recoil()
    {
        yield return Wait.Seconds(RecoilSeconds);
        ready = true;
    }
}
