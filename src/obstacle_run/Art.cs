namespace Vorpane;

/// <summary>The sprites of the courses, by their names in the sheets.</summary>
public static class Art
{
    public static Sprite Piece(string name) => Sprite.Load($"obstacle_run/pieces#{name}");

    public static Sprite Ride(string name) => Sprite.Load($"obstacle_run/rides#{name}");

    public static Sprite Prop(string name) => Sprite.Load($"obstacle_run/props#{name}");
}
