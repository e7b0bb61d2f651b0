namespace Obrindel;

/// <summary>Makes a picture seem to turn about its upright axis, and to bob.</summary>
public sealed class Twirl : Component
{
    public float turnsPerSecond;

    /// <summary>How far it rises and sinks.</summary>
    public float bob;

    readonly float phase = Dice.Cosmetic.Range(0f, 360f);

    protected override void OnFrame()
    {
        if (turnsPerSecond > 0) Node.Scale = new(0.25f + 0.75f * MathF.Abs(Maths.Cos(phase + Time.Now * turnsPerSecond * 360)), 1);
        if (bob > 0) Node.LocalPosition = new(0, bob * Maths.Sin(phase + Time.Now * 200));
    }
}
