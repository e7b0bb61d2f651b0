namespace Obrindel;

/// <summary>The hero's animations, and those of them that are played by name.</summary>
public static class HeroClips
{
    public const string Path = "brawler/hero/hero";
    public const string Idle = "1_/idle active";

    /// <summary>Shows off a new skin or an upgrade.</summary>
    public const string SkinFree = "1_/skin free";
}
