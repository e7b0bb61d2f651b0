namespace Pellivane.Kit;

/// <summary>Keeps a picture moving to and fro about where it was put, in real time.</summary>
public sealed class PosterMotion : Component
{
    Vector2 rest;
    double age;

    /// <summary>How far it shifts to either side.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>How many degrees it leans to either side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>The share of its opacity that it loses and regains.</summary>
    public float Fade { get; init; }

    /// <summary>The seconds of one round.</summary>
    public float Period { get; init; } = 1;

    /// <summary>The share of a round by which it is ahead.</summary>
    public float Phase { get; init; }

    protected override void OnStart() => rest = Node.LocalPosition;

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        var wave = (float)double.SinPi(2 * (age / Period + Phase));
        Node.LocalPosition = rest + Sway * wave;
        Node.LocalRotation = Rock * wave + (float)(Spin * age % 360);
        Node.Scale = new(1 + Swell * wave);
        Node.Alpha = 1 - Fade * (1 + wave) / 2;
    }
}
