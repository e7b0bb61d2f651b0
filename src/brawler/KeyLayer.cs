namespace Obrindel;

/// <summary>The physics layers, and which of them notice each other. Fighters walk through one another.</summary>
public static class KeyLayer
{
    /// <summary>What the hero sets off by touching it: pickups, stage triggers, the door.</summary>
    public const int Touch = Layers.Default;

    public static int Ground => Layers.Of("Ground");
    public static int Player => Layers.Of("Player");
    public static int Enemy => Layers.Of("Enemy");

    /// <summary>The hero's feet, and the trigger with which he meets pickups.</summary>
    public static int Sensor => Layers.Of("Sensor");

    /// <summary>The hero's attack range.</summary>
    public static int Reach => Layers.Of("Reach");

    /// <summary>A mob's attack range.</summary>
    public static int Threat => Layers.Of("Threat");
    public static int Shot => Layers.Of("Shot");

    /// <summary>What lies about on the ground.</summary>
    public static int Loot => Layers.Of("Loot");

    public static void Apply()
    {
        int[] all = [Touch, Ground, Player, Enemy, Sensor, Reach, Threat, Shot, Loot];
        (int, int)[] meeting =
        [
            (Ground, Player), (Ground, Enemy), (Ground, Sensor), (Ground, Shot), (Ground, Loot), (Touch, Player), (Touch, Sensor),
            (Threat, Player), (Threat, Reach), (Reach, Enemy), (Shot, Player), (Shot, Enemy),
        ];
        foreach (var first in all)
            foreach (var second in all)
                Physics.IgnoreLayers(first, second, !meeting.Contains((first, second)) && !meeting.Contains((second, first)));
    }
}
