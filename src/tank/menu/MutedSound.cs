namespace Brastel;

/// <summary>The switch that silences the game, and is remembered.</summary>
public sealed class MutedSound : Component
{
    public bool Muted { get; private set; }

    public void Apply(bool mute)
    {
        Audio.Paused = Muted = mute;
        Prefs.SetInt(PrefKeys.Muted, Muted ? 1 : 0);
    }

    protected override void OnCreate() => Apply(Prefs.GetInt(PrefKeys.Muted) == 1);
}
