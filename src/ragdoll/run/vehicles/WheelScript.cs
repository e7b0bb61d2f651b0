namespace Yaskurra;

/// <summary>A wheel or another part of a vehicle, which comes off when its joint gives way.</summary>
public sealed class WheelScript : Component
{
    public required Joint joint;
    public bool breaked;

    protected override void OnFrame()
    {
        if (breaked || !joint.IsBroken) return;
        breaked = true;
        SoundScript.Instance?._playClipBreakVehicle();
        GearEffectMan.Instance?.play(Node.Position);
        Node.SetParent(null);
    }
}
