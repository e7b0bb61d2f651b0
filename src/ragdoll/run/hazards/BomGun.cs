namespace Yaskurra;

/// <summary>Throws bombs at the body. The key G throws one more.</summary>
public sealed class BomGun() : Launcher(interval: 0.6f)
{
    public required Template bom;

    /// <summary>The impulse of a throw.</summary>
    public float force = 17;

    protected override void OnStep()
    {
        if (Input.KeyDown(Key.G)) Fire();
    }

    protected override void Shoot(Node target)
    {
        bom.Spawn(Node.Position, parent: shots).Body.AddImpulse((target.Position - Node.Position).Unit() * force);
        SoundScript.Instance?.Play(SoundScript.Clip("mortar"));
    }
}
