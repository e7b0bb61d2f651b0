namespace Lumiqo;

/// <summary>The jet pack's flame: its roar, its beam, and the blast where that strikes.</summary>
public sealed class JetPackFire : Component
{
    public required LineView lineRenderer;

    /// <summary>The sparks at the beam's end, which play at <see cref="pbSpeed"/>.</summary>
    public required Particles blowJP;
    public float pbSpeed = 1.4f;

    /// <summary>The layers that the beam passes through.</summary>
    public required LayerMask Player;

    /// <summary>The flame at the beam's end, which stands <see cref="offset"/> above it.</summary>
    public required Node fireJP;
    public float offset = 0.02f;

    protected override void OnCreate()
    {
        blowJP.SimulationSpeed = pbSpeed;
        PlayerController.onJetPackFire.Listen(this, onJetPackFire);
        PlayerController.onJetPackExit.Listen(this, OnJetPackExit);
    }

    protected override void OnFrame()
    {
        if (Press.Held && GameManager.instance.canFire) onJetPackFire();
        else if (Press.Ended || GameManager.instance.IsGameStart) OnJetPackExit();
    }

    /// <summary>The beam is aimed when all has moved, so that it stays on the nozzle between two physics steps.</summary>
    protected override void OnAfterFrame()
    {
        lineRenderer.Shine(Node.DrawPosition, -Vector2.UnitY, ~Player);
        var end = lineRenderer.Points[^1];
        (blowJP.Node.Position, fireJP.Position) = (end, end + new Vector2(0, offset));
        if (lineRenderer.Enabled) blowJP.Play();
    }

    void onJetPackFire()
    {
        AudioManager.instance.PlaySFXMusic(Sounds.locked);
        lineRenderer.Enabled = true;
    }

    void OnJetPackExit() => lineRenderer.Enabled = false;
}
