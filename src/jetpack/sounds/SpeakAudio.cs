namespace Lumiqo;

/// <summary>A sound button. It puts the stored choice in force whenever it appears.</summary>
public sealed class SpeakAudio : Component
{
    public static bool IsOn => Prefs.GetInt(PrefKeys.SoundVolumne, 1) != 0;

    /// <summary>Switches the sound from whichever way it is.</summary>
    public static void muteAudio()
    {
        Prefs.SetInt(PrefKeys.SoundVolumne, IsOn ? 0 : 1);
        Prefs.Save();
        Apply();
    }

    protected override void OnEnable() => Apply();

    static void Apply() => Audio.Volume = IsOn ? 1 : 0;
}
