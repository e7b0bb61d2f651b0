namespace Pellivane.Engine;

/// <summary>The samples of the sounds heard lately. Those of a game that the player has left fall idle and are freed.</summary>
static class SampleCache
{
    const float LongSound = 5, KeepLongSeconds = 10, KeepShortSeconds = 90;

    static readonly Dictionary<Sound, Entry> Entries = [];

    /// <summary>Starts rendering the sound unless that is done or under way, and marks it as in use.</summary>
    public static Task<Samples> Use(Sound sound)
    {
        if (!Entries.TryGetValue(sound, out var entry)) Entries[sound] = entry = new(Task.Run(sound.Render));
        entry.Idle = 0;
        return entry.Rendering;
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
