/*
 * Loads sprites from three sheets, adding the sheet's path so that callers pass only the name
 * after the '#'.
 */
namespace Lumiqo;

/// <summary>The runner's sprite sheets.</summary>
static class Art
{
    public static Sprite Piece(string name) => Sprite.Load($"jetpack/pieces#{name}");

    public static Sprite Prop(string name) => Sprite.Load($"jetpack/props#{name}");

    public static Sprite Menu(string name) => Sprite.Load($"jetpack/menu#{name}");
}
