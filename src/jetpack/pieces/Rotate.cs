namespace Lumiqo;

/// <summary>Turns a block slowly and for ever.</summary>
public sealed class Rotate : Component
{
    public const float DegreesAStep = 1;

    protected override void OnStep() => Node.LocalRotation += DegreesAStep;
}
