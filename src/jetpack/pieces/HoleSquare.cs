namespace Lumiqo;

/// <summary>A block that swings round a pivot on a line. The line is harmless.</summary>
public sealed class HoleSquare : Component
{
    const float TumbleAFrame = 0.8f;

    public required LineView line;

    /// <summary>The pivot.</summary>
    public required Node spin;

    /// <summary>Degrees a second, clockwise.</summary>
    public required float RotationSpeed;

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        Node.RotateAround(spin.Position, -RotationSpeed * Time.Delta);
        Node.LocalRotation += TumbleAFrame;
        line.Between(Node.Position, spin.Position);
    }
}
