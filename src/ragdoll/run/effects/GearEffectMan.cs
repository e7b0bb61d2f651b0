namespace Yaskurra;

/// <summary>The burst of cogs where a part breaks off a vehicle.</summary>
public sealed class GearEffectMan : Component
{
    public static GearEffectMan? Instance;

    public required CreateObjectPooling Ob;

    public void play(Vector2 pos) => Ob._ChooseEffect(pos);

    protected override void OnCreate() => Instance = this;
}
