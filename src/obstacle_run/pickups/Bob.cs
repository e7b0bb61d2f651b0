namespace Vorpane;

/// <summary>Floats a picture gently up and down, out of step with its neighbours.</summary>
public sealed class Bob : Component
{
    public required float height;

    float lag;

    protected override void OnCreate() => lag = Node.X * 1.6f;

    protected override void OnFrame() => Node.LocalPosition = new(0, MathF.Sin(Time.Now * 4 - lag) * height / 2);
}
