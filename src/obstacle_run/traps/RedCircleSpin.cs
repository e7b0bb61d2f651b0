namespace Vorpane;

/// <summary>Turns a saw blade, or an arm that has blades on it.</summary>
public sealed class RedCircleSpin : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float RotateSpeed;

    protected override void OnStep() => Node.LocalRotation = Maths.WrapAngle(Node.LocalRotation + RotateSpeed * Time.Delta);
}
