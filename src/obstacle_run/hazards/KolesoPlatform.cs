namespace Vorpane;

/// <summary>A great wheel whose platforms hang level as it turns.</summary>
public sealed class KolesoPlatform : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float speedRotate;

    public required Node[] kolesoPlatform;

    protected override void OnStep()
    {
        Node.LocalRotation = Maths.WrapAngle(Node.LocalRotation + speedRotate * Time.Delta);
        foreach (var platform in kolesoPlatform) platform.LocalRotation = -Node.LocalRotation;
    }
}
