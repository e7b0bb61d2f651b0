namespace Tesmarin;

/// <summary>The switch that silences the game, and is remembered.</summary>
public static class MutedSound
{
    public static bool Muted
    {
        get => Prefs.GetInt(PrefKeys.Muted) == 1;
        set
        {
            Prefs.SetInt(PrefKeys.Muted, value ? 1 : 0);
            Audio.Paused = value;
        }
    }

    /// <summary>Puts the stored choice into force.</summary>
    public static void Apply() => Muted = Muted;
}
