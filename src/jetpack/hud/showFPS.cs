namespace Lumiqo;

/// <summary>A smoothed readout of the frame rate.</summary>
public sealed class showFPS : Component
{
    public required Label fpsText;

    float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        if (deltaTime > 0) fpsText.ShowNumber((int)MathF.Ceiling(1 / deltaTime));
    }
}
