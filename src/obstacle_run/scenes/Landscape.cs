/*
 * Pairs a sky and a ground style with prop names under one short theme name. Named is the lookup,
 * and it builds a new record on each call. Lava is off unless a theme sets it, which only
 * "inferno" does.
 */
namespace Vorpane;

/// <summary>What a course looks like: its sky, its ground, and the props that are strewn along it.</summary>
public sealed record Landscape(SceneryStyle Sky, GroundStyle Ground, params string[] Props)
{
    /// <summary>Whether its pits hold lava rather than spikes.</summary>
    public bool HasLava { get; init; }

    /// <summary>
    /// Matches the exact lower-case name and gives null for any other, so callers must handle a
    /// missing theme. The with expressions copy a shared style and change its colours in the copy,
    /// leaving other users of that style alone. A prop may be listed twice, as "flowers" is for the
    /// meadow; the repeats are kept in Props.
    /// </summary>
    public static Landscape? Named(string name) => name switch
    {
        "mint" => new(Sceneries.Mint, GroundStyle.Slate, "cone", "lamp", "planter"),
        "meadow" => new(Sceneries.Meadow, GroundStyle.Grass, "bush", "flowers", "fence", "flowers"),
        "beach" => new(Sceneries.Beach, GroundStyle.Sand, "parasol", "shell", "reeds"),
        "forest" => new(Sceneries.Forest, GroundStyle.Grass with { Body = 0x7d5638, Top = 0x4fc46a }, "bush", "toadstools", "reeds"),
        "works" => new(Sceneries.Works, GroundStyle.Metal, "barrel", "cone", "pipe"),
        "canyon" => new(Sceneries.Canyon, GroundStyle.Brick, "cactus", "rocks", "fence"),
        "kingdom" => new(Sceneries.Kingdom, GroundStyle.Stone, "pennant", "planter", "barrel"),
        "cavern" => new(Sceneries.Cavern with { Zenith = 0x5a78b8, Horizon = 0x8fd0e0 }, GroundStyle.Ice with { Body = 0x4a5fa0 },
            "crystals", "toadstools", "crystals"),
        "winter" => new(Sceneries.Winter, GroundStyle.Snow, "fir", "snowman", "fir", "fence"),
        "temple" => new(Sceneries.Temple, GroundStyle.Stone with { Body = 0xb39a62, Top = 0xf2e2a8 }, "urn", "column", "reeds"),
        "neon" => new(Sceneries.NeonCity with { Zenith = 0x6a48c8, Horizon = 0xf08ce0 }, GroundStyle.Neon, "lamp", "aerial", "pipe"),
        "inferno" => new(Sceneries.Inferno with { Zenith = 0x9c4460 }, GroundStyle.Basalt, "rocks", "column", "rocks") { HasLava = true },
        _ => null,
    };
}
