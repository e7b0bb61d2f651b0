namespace Tesmarin;

/// <summary>Turns its node for ever.</summary>
public sealed class Rotation : Component
{
    /// <summary>Turns a second, anticlockwise.</summary>
    public required float speed;

    protected override void OnFrame() => Node.LocalRotation += speed * 360 * Time.Delta;
}
