namespace Yaskurra;

/// <summary>A springy ball, which wobbles and twangs when it is hit.</summary>
public sealed class Bumper : Component
{
    const float RestSeconds = 0.25f;

    public required Node art;

    float readyAt;

    protected override void OnContactBegin(Contact contact)
    {
        if (Time.Now < readyAt || contact.RelativeVelocity.Length() < 2) return;
        readyAt = Time.Now + RestSeconds;
        art.Punch();
        SoundScript.Instance?.Play(SoundScript.Clip("boing"));
    }
}
