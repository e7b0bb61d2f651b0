namespace Brastel;

/// <summary>A background and the ground that goes with it. The levels take them in turn.</summary>
sealed record Landscape(SceneryStyle Sky, GroundStyle Ground, GroundStyle Wall)
{
    public static readonly IReadOnlyList<Landscape> All =
    [
        new(Sceneries.Meadow, GroundStyle.Grass, GroundStyle.Stone),
        new(Sceneries.Desert, GroundStyle.Sand, GroundStyle.Brick),
        new(Sceneries.Winter, GroundStyle.Snow, GroundStyle.Ice),
        new(Sceneries.Beach, GroundStyle.Sand with { Body = 0xd9a866, Top = 0xfff0c0 }, GroundStyle.Stone),
        new(Sceneries.NeonCity with { Clouds = new(CloudShape.Streaky, Alpha: 0.16f) }, GroundStyle.Rock, GroundStyle.Brick),
        new(Sceneries.Inferno, GroundStyle.Basalt, GroundStyle.Stone),
    ];

    public static Landscape Of(int level) => All[(level - 1) % All.Count];
}
