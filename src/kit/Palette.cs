namespace Pellivane.Kit;

/// <summary>The colours that all six games share.</summary>
public static class Palette
{
    /// <summary>Figures, dark text, and the outline of all that can be touched.</summary>
    public static readonly Color Ink = Color.Hex(0x1b1f3a);

    /// <summary>A figure's far arm and leg.</summary>
    public static readonly Color FarInk = Color.Hex(0x454b78);

    /// <summary>Text that matters less, on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x6a6f96);

    /// <summary>Panels and cards.</summary>
    public static readonly Color Cream = Color.Hex(0xfff8ec);

    /// <summary>What is sunk into a panel: an empty bar, a slot.</summary>
    public static readonly Color Sand = Color.Hex(0xe3dac8);

    /// <summary>What is sunk into a scene: the wallet, an empty bar.</summary>
    public static readonly Color Night = Color.Hex(0x11142c);

    public static readonly Color Shadow = Color.Hex(0x0d0f24);
    public static readonly Color BackdropTop = Color.Hex(0x2b3170);
    public static readonly Color BackdropBottom = Color.Hex(0x171a38);

    /// <summary>What pays.</summary>
    public static readonly Color Gold = Color.Hex(0xffd23f);

    /// <summary>What hurts.</summary>
    public static readonly Color Red = Color.Hex(0xff4757);

    public static readonly Color Green = Color.Hex(0x3ccf6e);
    public static readonly Color Blue = Color.Hex(0x3d9bff);
    public static readonly Color Amber = Color.Hex(0xffb020);
    public static readonly Color Purple = Color.Hex(0xa06bff);
    public static readonly Color Coral = Color.Hex(0xff5a68);
    public static readonly Color Grey = Color.Hex(0xb4b8cf);
    public static readonly Color Orange = Color.Hex(0xff8a1f);
    public static readonly Color Cyan = Color.Hex(0x4de3ff);
    public static readonly Color Mint = Color.Hex(0x3ddc97);
    public static readonly Color Grass = Color.Hex(0x5fd068);
    public static readonly Color Wood = Color.Hex(0x8f6a4a);
    public static readonly Color Steel = Color.Hex(0xdfe7ff);

    /// <summary>The heart of a flame or a flash.</summary>
    public static readonly Color Spark = Color.Hex(0xfff1a8);
}
