namespace Brastel;

/// <summary>The switch that silences the game, and is remembered.</summary>
public sealed class MutedSound : Component
{
    public required Widget soundIcon, soundOffIcon;

    bool muted;

    public void OnButtonPressGamePlay() => Apply(!muted);

    protected override void OnCreate() => Apply(Prefs.GetInt(PrefKeys.Muted) == 1);

    void Apply(bool mute)
    {
        Audio.Paused = muted = mute;
        Prefs.SetInt(PrefKeys.Muted, muted ? 1 : 0);
        (soundIcon.Visible, soundOffIcon.Visible) = (!muted, muted);
    }
}
