namespace Pellivane.Playtest;

/// <summary>
/// What the jet-pack hero will meet in one of the pilot's moments to come. He runs at an even pace, so all that is left open is
/// his height, and each thing is a band of heights at which his middle would touch it.
/// </summary>
sealed class Slice
{
    public List<(float Low, float High)> Dangers { get; } = [];

    public List<(float Low, float High)> Solids { get; } = [];

    public List<(float Low, float High)> Zones { get; } = [];

    /// <summary>The heights of the stars that he passes in this step.</summary>
    public List<float> Stars { get; } = [];

    public void Clear()
    {
        Dangers.Clear();
        Solids.Clear();
        Zones.Clear();
        Stars.Clear();
    }
}
