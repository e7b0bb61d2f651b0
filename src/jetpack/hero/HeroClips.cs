namespace Lumiqo;

/// <summary>The hero's animations, and the switches and triggers that choose among them.</summary>
static class HeroClips
{
    public const string Path = "jetpack/hero/hero";
    public const string JetPack = "JetPack", Move = "Move", Fall = "Fall";
    public const string Start = "Start", Land = "Land";
}
