/*
 * Keeps the look of the lands as one fixed table and finds the land that a level belongs to.
 * LevelReader and the menu go through Of with a level number, while the map walks All by index,
 * one page for each entry. The order of the table is therefore a rule: it decides which ten levels
 * fall in which land, and it must match the rows of heights in MapPanel.
 */
namespace Obrindel;

/// <summary>One of the six lands, each of which is ten levels and a page of the map.</summary>
/// <param name="Stone">What its gates and cliffs are made of.</param>
/// <param name="Props">The sprites of art/props.svg that stand about in it.</param>
public sealed record Landscape(string Name, SceneryStyle Sky, GroundStyle Ground, GroundStyle Stone, string[] Props)
{
    public const int LevelsEach = 10;

    /// <summary>
    /// The name after the # picks one drawing, so Strips + "mills" asks for brawler/skylines#mills.
    /// </summary>
    const string Strips = "brawler/skylines#";

    public static readonly Landscape[] All =
    [
        new("Clover Steps",
            new(0x54b9ff, 0xd9f4ff, new(LayerArt.Blocks, 0xa0d4d8), new(Strips + "mills", 0x7ccb9c) { Accent = 0xf2fff0 })
            { Sun = new(0xfff6c8), Clouds = new(CloudShape.Blocky) },
            Earth(0xa86d3f, 0x6fe070), GroundStyle.Stone, ["apple-tree", "bush", "fence", "flowers", "beehive"]),
        new("Amber Dunes",
            new(0xff9f68, 0xffefc4, new(Strips + "ziggurats", 0xf2b888), new(Strips + "arches", 0xe09c6c))
            { Sun = new(0xfffbe0, 0.28f, 0.7f, 1.3f), Clouds = new(CloudShape.Blocky, Alpha: 0.4f, Count: 4) },
            Earth(0xc98548, 0xffdf94), GroundStyle.Brick, ["palm", "urns", "obelisk", "tuft", "ribs"]),
        new("Toadstool Fen",
            new(0x3f9ea4, 0xe4f6c0, new(LayerArt.BlockTrees, 0x94ccac) { Scale = 1.2f }, new(Strips + "toadstools", 0x62ac98) { Accent = 0xd4f4c4 })
            { Sun = new(0xf8ffe0, 0.7f, 0.74f, 0.9f), Clouds = new(CloudShape.Blocky, Alpha: 0.3f) },
            Earth(0x5e4a5c, 0xa4dc54), GroundStyle.Wood, ["toadstool", "reeds", "stump", "caps", "lamp"]),
        new("Frost Terraces",
            new(0x6c9cec, 0xf0f6ff, new(Strips + "summits", 0xa0b8e8), new(Strips + "firs", 0x88b0d8))
            { Clouds = new(CloudShape.Blocky, Alpha: 0.7f) },
            Earth(0x6c84b8, 0xffffff), GroundStyle.Stone with { Body = 0x7cc0e8, Top = 0xe8fbff }, ["fir", "ice", "fence", "drift", "lamp"]),
        new("Glimmer Mine",
            new(0x484c9c, 0x9cc4e4, new(Strips + "spires", 0x7c98d0) { Accent = 0xc8f8ff }, new(Strips + "gantries", 0x6c7cc0) { Accent = 0xffe8a0 },
                new(Strips + "spires", 0x3c4084) { Hanging = true, Scale = 0.55f, Mist = 0, Accent = 0x88e8ff })
            { Stars = 24 },
            Earth(0x484478, 0xc09cff), GroundStyle.Metal, ["crystal", "cart", "lamp", "shards", "crates"]),
        new("Ember Keep",
            new(0x74306c, 0xffb070, new(Strips + "summits", 0xcc6868) { Accent = 0xffd060 }, new(Strips + "keep", 0xac5468) { Accent = 0xffd878 })
            { Sun = new(0xffe0a0, 0.62f, 0.68f, 1.5f), Clouds = new(CloudShape.Blocky, 0x58245c, 0.3f) },
            Earth(0x4c3454, 0xff9448), GroundStyle.Stone with { Body = 0x68506c, Top = 0xb898b0 }, ["banner", "brazier", "rubble", "obelisk", "crates"]),
    ];

    /// <summary>
    /// Levels count from 1, hence the subtraction: level 10 gives 9 / 10 = 0, the first land, and
    /// level 11 gives 1, the second. Level 61 gives 6, past the end of the table, and throws.
    /// </summary>
    public static Landscape Of(int level) => All[(level - 1) / LevelsEach];

    /// <summary>
    /// The with expression copies the shared Blocks style and changes two colours in the copy, so
    /// each land has its own earth.
    /// </summary>
    static GroundStyle Earth(int body, int top) => GroundStyle.Blocks with { Body = body, Top = top };
}
