namespace Pellivane.Kit;

/// <summary>
/// What a <see cref="Scenery"/> looks like. <see cref="Sceneries"/> has a stock, to use as it is or change with <c>with</c>.
/// </summary>
/// <param name="Zenith">The top of the sky, as <c>0xRRGGBB</c>.</param>
/// <param name="Horizon">The bottom of the sky, and the haze that far things fade into.</param>
/// <param name="Layers">From the farthest to the nearest.</param>
public sealed record SceneryStyle(int Zenith, int Horizon, params SceneryLayer[] Layers)
{
    public Sun? Sun { get; init; }
    public Clouds? Clouds { get; init; }

    /// <summary>How many stars twinkle in the sky.</summary>
    public int Stars { get; init; }
}
