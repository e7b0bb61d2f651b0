namespace Brastel;

/// <summary>Spins its node.</summary>
public sealed class Rotation : Component
{
    /// <summary>Turns a second.</summary>
    public required float speed;

    protected override void OnFrame() => Node.LocalRotation += speed * 360 * Time.Delta;
}
