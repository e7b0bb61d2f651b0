namespace Lumiqo;

/// <summary>The look of five levels in a row.</summary>
/// <param name="Props">The two things of art/props.svg that stand about on its floors.</param>
sealed record Landscape(SceneryStyle Sky, GroundStyle Ground, params string[] Props)
{
    /// <summary>The height of the lava under every level, on which the scenery stands.</summary>
    public const float LavaLevel = -4.2f;

    static readonly Landscape[] All =
    [
        new(Sceneries.NeonCity with { Zenith = 0x5a3fb8, Horizon = 0xf08ad8 }, GroundStyle.Neon, "lamp", "mast"),
        new(Sceneries.Town, GroundStyle.Slate, "vent", "mast"),
        new(Sceneries.Works, GroundStyle.Metal, "crates", "vent"),
        new(Sceneries.Desert with { Layers = [new(LayerArt.Mesas, 0xf0c49c), new(LayerArt.Factory, 0xd4a884)] },
            GroundStyle.Brick with { Body = 0x8a6a58 }, "crates", "cactus"),
        new(Sceneries.Winter, GroundStyle.Snow, "fir", "lamp"),
        new(Sceneries.Cavern with { Zenith = 0x5468b0, Horizon = 0x84d0e0 }, GroundStyle.Rock with { Top = 0xa8f8ff }, "crystal", "lamp"),
    ];

    public static Landscape Of(int level) => All[(level - 1) * All.Length / JetpackGame.LevelCount];
}
