namespace Vorpane;

/// <summary>A nozzle that burns for a while and rests for half as long, sputtering just before it lights.</summary>
public sealed class FireTurret : Component
{
    const float Warning = 0.3f;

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
        Switch(fireHouKou, isSeen && phase < coolDown - 0.1f);
        Switch(sputter, isSeen && phase > Period - Warning);
    }

    static void Switch(Particles flame, bool on)
    {
        if (on == flame.IsEmitting) return;
        if (on) flame.Play();
        else flame.Stop();
    }
}
