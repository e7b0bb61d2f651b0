namespace Pellivane.Kit;

/// <summary>What ground is made of. Colours are <c>0xRRGGBB</c>; recolour a stock one with <c>with</c>.</summary>
/// <param name="Top">The colour of the lit top edge.</param>
/// <param name="Crust">The path of the white art that runs along the top edge.</param>
/// <param name="Texture">The path of the light and shadow that repeat over the body.</param>
public sealed record GroundStyle(int Body, int Top, string Crust, string Texture)
{
    const string Sheet = "kit/scenery/ground#";

    public static readonly GroundStyle Grass = new(0xa86d3f, 0x6fe070, Sheet + "tufts", Sheet + "pebbles");
    public static readonly GroundStyle Dirt = new(0x9a6238, 0xcf9a5c, Sheet + "chips", Sheet + "pebbles");
    public static readonly GroundStyle Sand = new(0xcf9550, 0xffdf94, Sheet + "drift", Sheet + "ripples");
    public static readonly GroundStyle Snow = new(0x6c84b8, 0xffffff, Sheet + "drift", Sheet + "cracks");
    public static readonly GroundStyle Ice = new(0x7cc8ec, 0xe8fbff, Sheet + "chips", Sheet + "cracks");
    public static readonly GroundStyle Rock = new(0x585f8c, 0xaab2de, Sheet + "chips", Sheet + "cracks");
    public static readonly GroundStyle Basalt = new(0x42304c, 0xff9448, Sheet + "chips", Sheet + "cracks");
    public static readonly GroundStyle Metal = new(0x5c6890, 0xc8d4f0, Sheet + "edge", Sheet + "plates");
    public static readonly GroundStyle Brick = new(0xb0644c, 0xf0d0b0, Sheet + "edge", Sheet + "bricks");
    public static readonly GroundStyle Stone = new(0x7c80a4, 0xd0d4ec, Sheet + "edge", Sheet + "bricks");
    public static readonly GroundStyle Wood = new(0x9c7048, 0xe0b478, Sheet + "edge", Sheet + "planks");
    public static readonly GroundStyle Neon = new(0x242850, 0x4de3ff, Sheet + "glow", Sheet + "grid");
    public static readonly GroundStyle Slate = new(0x2f3566, 0x3ddc97, Sheet + "edge", Sheet + "plates");
    public static readonly GroundStyle Blocks = new(0xa86d3f, 0x6fe070, Sheet + "teeth", Sheet + "squares");
}
