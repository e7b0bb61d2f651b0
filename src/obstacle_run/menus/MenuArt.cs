namespace Vorpane;

/// <summary>The pictures of the menus and the on-screen controls.</summary>
static class MenuArt
{
    public static Sprite Jump => Load("jump");
    public static Sprite Slide => Load("slide");
    public static Sprite Shoe => Load("shoe");

    /// <summary>A level's picture, 320 by 170.</summary>
    public static Sprite Level(int level) => Load($"level-{level}");

    static Sprite Load(string name) => Sprite.Load($"obstacle_run/menus#{name}");
}
