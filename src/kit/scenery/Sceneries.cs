/*
 * Holds shared SceneryStyle values that Scenery paints as a sky with strips in front. The order of
 * the layers matters: it sets what covers what, how fast each follows the camera and how high it
 * stands. Three layers get a parallax of 0.08, 0.22 and 0.36, and each upright one stands 42 art
 * pixels above the next. A copy made using "with" shares the stock's Layers array, so give it a
 * new array instead of writing to an element.
 */
using static Pellivane.Kit.LayerArt;

namespace Pellivane.Kit;

/// <summary>Ready-made sceneries.</summary>
public static class Sceneries
{
    public static readonly SceneryStyle Meadow = new(0x54b9ff, 0xd9f4ff,
        new(Mountains, 0x9ccbee), new(Hills, 0x92d8b0), new(Trees, 0x6cc48e))
    { Sun = new(0xfff6c8), Clouds = new() };

    /// <summary>
    /// Both rows of pines use one drawing; the two scales, and the shift that Scenery gives by
    /// index, keep them from lining up.
    /// </summary>
    public static readonly SceneryStyle Forest = new(0x62c6d8, 0xeaf9dc,
        new(Mountains, 0x9bd3cc), new(Pines, 0x7cc4aa) { Scale = 0.7f }, new(Pines, 0x52a88c) { Scale = 1.15f })
    { Clouds = new() };

    public static readonly SceneryStyle Autumn = new(0xffb36b, 0xffeccb,
        new(Mountains, 0xf5b79a), new(Hills, 0xf0ae7e), new(Trees, 0xe38f62))
    { Sun = new(0xfff8e0, X: 0.2f), Clouds = new(Alpha: 0.65f) };

    /// <summary>
    /// With two layers the nearer gets a parallax of 0.22, not 0.36, as Scenery divides the index
    /// by at least 2. The lift puts the far dunes 42 + 30 = 72 art pixels above the ground's foot.
    /// </summary>
    public static readonly SceneryStyle Desert = new(0x6cc4f5, 0xffefc9,
        new(Dunes, 0xf2d6a2) { Lift = 30 }, new(Dunes, 0xe8c088) { Scale = 1.2f })
    { Sun = new(0xfffbe0), Clouds = new(Count: 5) };

    public static readonly SceneryStyle Canyon = new(0xff9a6b, 0xffe9b8,
        new(Mesas, 0xeea27e), new(Dunes, 0xe99c6c), new(Cacti, 0xc97a56))
    { Sun = new(0xfff6d0, 0.3f, 0.64f, 1.3f), Clouds = new(CloudShape.Streaky, Alpha: 0.4f) };

    /// <summary>
    /// The sea slides 8 art pixels a second even when the camera rests. The palms have no upright
    /// layer in front, so their lift of -10 sinks them just below the usual foot.
    /// </summary>
    public static readonly SceneryStyle Beach = new(0x3fb4ff, 0xe2fbff,
        new(Hills, 0x9fdcd8) { Scale = 0.6f, Lift = 20 }, new(Sea, 0x4cc4e8) { Drift = 8 }, new(Palms, 0x5cc4a0) { Lift = -10 })
    { Sun = new(0xfffbe0, X: 0.22f), Clouds = new() };

    public static readonly SceneryStyle Winter = new(0x78aef0, 0xeef6ff,
        new(Peaks, 0x9db8e4), new(Hills, 0xdbe8fa), new(SnowyPines, 0x84aed0))
    { Clouds = new(CloudShape.Streaky, Alpha: 0.55f) };

    /// <summary>
    /// The sun's 0.56 is under the 0.7 at which Sky changes its measure, so it stands (0.56 - 0.2)
    /// * 720, about 259 art pixels, above the horizon on any screen. The low mist keeps the nearer
    /// layers dark against the orange haze.
    /// </summary>
    public static readonly SceneryStyle Dusk = new(0x5b3fa8, 0xff9a76,
        new(Mountains, 0xa8608f), new(Hills, 0x80508f) { Mist = 0.1f }, new(Pines, 0x5c3f7e) { Scale = 0.7f, Mist = 0.05f })
    { Sun = new(0xffe3a8, 0.5f, 0.56f, 1.5f), Clouds = new(CloudShape.Streaky, 0xffc4b0, 0.35f), Stars = 16 };

    public static readonly SceneryStyle Night = new(0x2c3688, 0xa8b4f8,
        new(Peaks, 0x5c6ac0) { Accent = 0xb4c0f5 }, new(Castle, 0x4a54a4) { Accent = 0xffe08a })
    { Sun = new(0xf4f4ff, Scale: 0.8f, IsMoon: true), Clouds = new(CloudShape.Streaky, Alpha: 0.14f), Stars = 60 };

    public static readonly SceneryStyle Kingdom = new(0x6aa8f5, 0xffe8e0,
        new(Peaks, 0xb4b8e8), new(Castle, 0x9490d0), new(Trees, 0x7cb89c) { Scale = 0.65f })
    { Clouds = new() };

    public static readonly SceneryStyle Temple = new(0x58c4c8, 0xfff2c8,
        new(Mountains, 0xb0d4b8), new(Ruins, 0xc4bc90) { Lift = 10 }, new(Palms, 0x78b488) { Scale = 0.9f })
    { Sun = new(0xfffbe0), Clouds = new(CloudShape.Streaky, Alpha: 0.5f) };

    public static readonly SceneryStyle Town = new(0x62b4f8, 0xe4f4ff,
        new(City, 0xacccee) { Scale = 0.85f }, new(City, 0x8cb0e0), new(Trees, 0x7cc0a4) { Scale = 0.6f })
    { Clouds = new() };

    /// <summary>
    /// Without Clouds, Sky loads no cloud sprites and skips drawing them.
    /// </summary>
    public static readonly SceneryStyle NeonCity = new(0x3b2a8c, 0xd66bd0,
        new(Pillars, 0xa058d0), new(City, 0x7a48c0) { Accent = 0x9cf0ff })
    { Sun = new(0xffd8f8, IsMoon: true), Stars = 40 };

    public static readonly SceneryStyle Works = new(0x7c94c4, 0xffdcb4,
        new(City, 0xc4b4bc) { Scale = 0.9f }, new(Factory, 0x9890ac) { Accent = 0xffe8b0 })
    { Sun = new(0xfff0d0, 0.25f, 0.68f), Clouds = new(CloudShape.Streaky, Alpha: 0.3f) };

    public static readonly SceneryStyle Mint = new(0x8fe3e0, 0xeefcf6,
        new(Pillars, 0xd0f4ee) { Scale = 1.2f }, new(Pillars, 0xa8e4dc) { Scale = 0.75f })
    { Clouds = new(Alpha: 0.7f) };

    /// <summary>
    /// Hanging layers count towards parallax but not towards height, so the four get about 0.08,
    /// 0.17, 0.27 and 0.36, while the first cave stands only one step above the crystals. Mist of 0
    /// keeps the roof's own colour in the band that fills up to the top of the screen.
    /// </summary>
    public static readonly SceneryStyle Cavern = new(0x38407e, 0x62a8c4,
        new(Cave, 0x5488b4) { Scale = 1.3f }, new(Cave, 0x44609c) { Hanging = true, Scale = 1.2f, Mist = 0 },
        new(Crystals, 0x4a6cac) { Accent = 0xa8f8ff }, new(Cave, 0x303870) { Hanging = true, Scale = 0.8f, Mist = 0 });

    public static readonly SceneryStyle Inferno = new(0x5c2858, 0xff9458,
        new(Volcano, 0x86405a) { Accent = 0xffc048, Mist = 0.12f }, new(Cave, 0x6a3452) { Scale = 0.8f, Mist = 0.1f })
    { Clouds = new(CloudShape.Streaky, 0x48204c, 0.3f) };
}
