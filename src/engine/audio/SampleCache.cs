namespace Pellivane.Engine;

/// <summary>The samples of the sounds heard lately. Those of a game that the player has left fall idle and are freed.</summary>
static class SampleCache
{
    const float LongSound = 5, KeepLongSeconds = 10, KeepShortSeconds = 90;

    static readonly Dictionary<Sound, Entry> Entries = [];

    /// <summary>Starts rendering the sound unless that is done or under way, and marks it as in use.</summary>
    public static Task<Samples> Use(Sound sound)
    {
        if (!Entries.TryGetValue(sound, out var entry)) Entries[sound] = entry = new(Task.Run(() => Render(sound)));
        entry.Idle = 0;
        return entry.Rendering;
    }

    /// <summary>
    /// Making a tune's samples leaves arrays several times their size behind, and a garbage collector left to itself lets those
    /// of every game visited pile up first: so it is asked for a background collection as soon as a long sound is made.
    /// </summary>
    static Samples Render(Sound sound)
    {
        var samples = sound.Render();
        if (sound.Length > LongSound) GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        return samples;
    }

    public static void Age(float seconds)
    {
        foreach (var (sound, entry) in Entries)
        {
            if (entry.Rendering.Exception is { } error && !entry.Reported)
            {
                entry.Reported = true;
                Faults.Report(error.GetBaseException(), sound);
            }
            entry.Idle += seconds;
            if (entry.Idle > (sound.Length > LongSound ? KeepLongSeconds : KeepShortSeconds)) Entries.Remove(sound);
        }
    }

    sealed class Entry(Task<Samples> rendering)
    {
        public Task<Samples> Rendering => rendering;
        public float Idle { get; set; }
        public bool Reported { get; set; }
    }
}
