namespace Vorpane;

/// <summary>
/// A nozzle that burns for a while and rests for half as long, sputtering just before it lights. Its jet dies down a moment
/// before it stops burning, so that whoever waits beside it can set off as it goes out.
/// </summary>
public sealed class FireTurret : Component
{
    const float Warning = 0.3f, DyingDown = 0.35f;

    public required Particles fireHouKou, sputter;
    public required Collider gameobjectCollider;

    /// <summary>How long it burns.</summary>
    public required float coolDown;

    /// <summary>The seconds since it last lit.</summary>
    public float phase;

    public float Period => coolDown * 1.5f;

    protected override void OnStep()
    {
        phase = (phase + Time.Delta) % Period;
        gameobjectCollider.Enabled = phase < coolDown;
    }

    protected override void OnFrame()
    {
        var isSeen = Camera.Main!.View.Grown(3).Contains(Node.Position);
        Switch(fireHouKou, isSeen && phase < coolDown - DyingDown);
        Switch(sputter, isSeen && phase > Period - Warning);
    }

    static void Switch(Particles flame, bool on)
    {
        if (on == flame.IsEmitting) return;
        if (on) flame.Play();
        else flame.Stop();
    }
}
