namespace Yaskurra;

/// <summary>The switch for blood, flashes and broken bones. In a scene without one they are off.</summary>
public sealed class CheckBlood : Component
{
    public static CheckBlood? instance;

    public bool blood;

    protected override void OnStart() => (instance, blood) = (this, true);
}
