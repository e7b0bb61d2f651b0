namespace Vorpane;

/// <summary>Makes a fan's blades, seen from the side, look as if they spun.</summary>
public sealed class Whirr : Component
{
    protected override void OnFrame() => Node.Scale = new(0.2f + 0.8f * MathF.Abs(MathF.Sin(Time.Now * 22)), 1);
}
