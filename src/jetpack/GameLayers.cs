namespace Lumiqo;

/// <summary>The physics layers of the runner.</summary>
public static class GameLayers
{
    public static int Hero => Layers.Of("Player");

    public static int Ground => Layers.Of("Ground");

    /// <summary>All that is deadly, but for the rolling circles, which pass through it.</summary>
    public static int Obstacle => Layers.Of("Obstacle");

    public static int Roller => Layers.Of("Roller");

    /// <summary>Triggers, which stop neither a laser nor the jet pack's beam.</summary>
    public static int Sensor => Layers.Of("Sensor");
}
