namespace Tesmarin;

/// <summary>The physics layers: an arrow meets walls and the other side, and nothing else.</summary>
public static class Sides
{
    public static int Player => Layers.Of("Archer");

    public static int PlayerArrows => Layers.Of("ArcherArrow");

    public static int Foes => Layers.Of("ArcherFoe");

    public static int FoeArrows => Layers.Of("ArcherFoeArrow");

    /// <summary>Ragdolls and coins.</summary>
    public static int Loose => Layers.Of("ArcherLoose");

    public static void Separate()
    {
        foreach (var layer in new[] { Player, PlayerArrows, FoeArrows, Loose }) Physics.IgnoreLayers(PlayerArrows, layer);
        foreach (var layer in new[] { Foes, FoeArrows, Loose }) Physics.IgnoreLayers(FoeArrows, layer);
    }
}
