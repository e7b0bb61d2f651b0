namespace Tesmarin;

/// <summary>A sky and the ground under it.</summary>
public sealed record Landscape(SceneryStyle Sky, GroundStyle Ground)
{
    public static Landscape? Named(string name) => name switch
    {
        "meadow" => new(Sceneries.Meadow, GroundStyle.Grass),
        "forest" => new(Sceneries.Forest, GroundStyle.Grass),
        "beach" => new(Sceneries.Beach, GroundStyle.Sand),
        "canyon" => new(Sceneries.Canyon, GroundStyle.Dirt),
        "temple" => new(Sceneries.Temple, GroundStyle.Stone),
        "winter" => new(Sceneries.Winter, GroundStyle.Snow),
        "autumn" => new(Sceneries.Autumn, GroundStyle.Dirt),
        "kingdom" => new(Sceneries.Kingdom, GroundStyle.Grass),
        "dusk" => new(Sceneries.Dusk with { Zenith = 0x8462d0, Horizon = 0xffac84 }, GroundStyle.Rock),
        "volcano" => new(Sceneries.Inferno with { Zenith = 0xa84c74, Horizon = 0xffb068 }, GroundStyle.Basalt),
        _ => null,
    };
}
