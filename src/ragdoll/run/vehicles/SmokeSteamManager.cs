namespace Yaskurra;

/// <summary>The smoke of a driven wheel, from the start until it first leaves the ground.</summary>
public sealed class SmokeSteamManager : Component
{
    const float ProbeLength = 0.25f, SmokingSpin = 10;

    public required WheelJoint wheel2D;
    public required Particles parS;

    /// <summary>A point just inside the bottom of the tyre.</summary>
    public required Node transCheck;

    protected override void OnFrame()
    {
        if (Physics.Ray(transCheck.Position, -Vector2.UnitY, ProbeLength, LayerMask.Of(RunLayers.Ground)) is null)
        {
            parS.Stop();
            Enabled = false;
        }
        else if (wheel2D.IsBroken) parS.Stop();
        else if (wheel2D.MotorOn && MathF.Abs(Node.Body.Spin) > SmokingSpin && !parS.IsEmitting) parS.Play();
    }
}
