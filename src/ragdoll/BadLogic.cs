namespace Yaskurra;

/// <summary>What the game's scenes share for as long as the app runs. None of it is saved.</summary>
public static class BadLogic
{
    /// <summary>The force with which a rider is ejected.</summary>
    public const float powerEject = 4000;

    /// <summary>The index of the chosen map.</summary>
    public static int nameMap;

    /// <summary>A run is under way: from the launch to its end or reset.</summary>
    public static bool playing;

    /// <summary>A panel holds the game, and has the time scale to itself.</summary>
    public static bool pause;

    /// <summary>Review mode, in which most extras are hidden.</summary>
    public static bool fake;

    /// <summary>The run is a trial of a locked map, and scores nothing.</summary>
    public static bool trying;

    /// <summary>The map that is offered for a trial.</summary>
    public static int mapTrying;

    /// <summary>Runs ended, towards the offer of a trial and towards the rate panel.</summary>
    public static int countShowtry, countShowRate;

    /// <summary>The boosters that are at work.</summary>
    public static bool magnet, flyer, x2;
}
