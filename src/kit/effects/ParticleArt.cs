namespace Pellivane.Kit;

/// <summary>White shapes for particles, and the ways in which they grow and shrink.</summary>
public static class ParticleArt
{
    /// <summary>Swells quickly, then shrinks to nothing.</summary>
    public static readonly Curve Pop = new((0, 0.35f), (0.18f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Keeps its size until near the end.</summary>
    public static readonly Curve Shrink = new((0.6f, 1), (1, 0));

    /// <summary>Grows, fast at first.</summary>
    public static readonly Curve Swell = new((0, 0.2f), new(1, 1, Ease.OutCubic));

    public static Sprite Dot => Sprite.Load("kit/particles#dot");
    public static Sprite Puff => Sprite.Load("kit/particles#puff");
    public static Sprite Streak => Sprite.Load("kit/particles#streak");
    public static Sprite Drop => Sprite.Load("kit/particles#drop");
    public static Sprite Ring => Sprite.Load("kit/particles#ring");
    public static Sprite Burst => Sprite.Load("kit/particles#burst");
    public static Sprite Twinkle => Sprite.Load("kit/particles#twinkle");
    public static Sprite Star => Sprite.Load("kit/particles#star");
    public static Sprite Chunk => Sprite.Load("kit/particles#chunk");
    public static Sprite Paper => Sprite.Load("kit/particles#paper");
    public static Sprite Flame => Sprite.Load("kit/particles#flame");
    public static Sprite Muzzle => Sprite.Load("kit/particles#muzzle");
}
