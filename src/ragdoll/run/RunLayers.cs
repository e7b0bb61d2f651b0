/*
 * Looks up each layer once by name, giving the numbers that CollisionControl compares with a
 * contact's layer to tell rockets, blasts, guns and vehicles apart.
 */
namespace Yaskurra;

/// <summary>The physics layers of a run.</summary>
public static class RunLayers
{
    public static readonly int Player = Layers.Of("Player");
    public static readonly int Vehicles = Layers.Of("VEHICLES");
    public static readonly int Ground = Layers.Of("GROUND");
    public static readonly int Blast = Layers.Of("ANTIBOX");
    public static readonly int Rocket = Layers.Of("ROCKET");
    public static readonly int Gun = Layers.Of("GUN");
    public static readonly int Coin = Layers.Of("COIN");
}
