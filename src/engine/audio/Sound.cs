namespace Pellivane.Engine;

/// <summary>An effect or a tune. Its samples are made only when something is going to hear them.</summary>
/// <param name="render">Makes the samples; it is called on a background thread, and again if they have been freed.</param>
public sealed class Sound(string name, float length, Func<Samples> render)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether it was made to loop, its end running into its start.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Makes the samples now, on this thread.</summary>
    public Samples Render() => render();

    public override string ToString() => name;
}
