namespace Pellivane.Engine;

/// <summary>A scene on its way in, behind a loading screen.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene is switched in.</summary>
    public const float Ready = 0.9f;

    /// <summary>Scenes build in a blink; the load is drawn out this far so that a loading screen is not a flash.</summary>
    const float Seconds = 0.4f;

    internal SceneLoad(Scene scene) => Scene = scene;

    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    /// <summary>Whether the scene may replace the current one once it is ready.</summary>
    public bool MaySwitch { get; set; } = true;

    internal Scene Scene { get; }

    internal void Advance() =>
        Progress = Progress == Ready && MaySwitch ? 1 : MathF.Min(Ready, Progress + Ready * Time.RealDelta / Seconds);
}
