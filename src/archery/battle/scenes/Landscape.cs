/*
 * Pairs a scenery with a ground and adjusts the scenery on construction: the Sky property is
 * computed from the parameter of the same name, so what Named passes in comes out already fitted.
 * With three layers, the lifts grow by 80, 40 and 0, and the parallax becomes 0.2, 0.28 and 0.36.
 * A sun at 0.6 rises to 0.76; one above 0.7, or none, is left alone.
 */
namespace Tesmarin;

/// <summary>A sky and the ground under it.</summary>
public sealed record Landscape(SceneryStyle Sky, GroundStyle Ground)
{
    /// <summary>Its layers are spread upwards to fill an upright screen, and all sink well when the archer climbs.</summary>
    public SceneryStyle Sky { get; } = Sky with
    {
        Layers =
        [
            .. Sky.Layers.Select((layer, index) => layer with
            {
                Scale = layer.Scale * 1.15f,
                Lift = layer.Lift + 40 * (Sky.Layers.Length - 1 - index),
                Parallax = 0.2f + 0.08f * index,
            }),
        ],
        Sun = Sky.Sun is { Y: <= 0.7f } low ? low with { Y = low.Y + 0.16f } : Sky.Sun,
    };

    /// <summary>
    /// An unknown name gives null. Dusk and volcano recolour a copy, so the shared scenery keeps
    /// its own colours.
    /// </summary>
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
