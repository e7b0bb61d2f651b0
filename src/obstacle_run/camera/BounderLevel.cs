namespace Vorpane;

/// <summary>What the camera, the medals and the menus need to know of a level.</summary>
/// <param name="Bounds">The part of the world that the view stays in.</param>
/// <param name="CuTime">The limit of the copper medal; all three are seconds.</param>
/// <param name="goldAmount">How many coins it holds.</param>
public sealed record BounderLevel(
    string Title, Landscape Landscape, Rect Bounds, float GoldTime, float SilverTime, float CuTime, int goldAmount);
