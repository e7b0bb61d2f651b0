/*
 * Keeps music and sound as saved volumes, 1 for on and 0 for off, behind static properties that
 * can be used without a panel; each setter stores the value before it calls the manager's
 * SetVolume, which is passed nothing.
 */
namespace Obrindel;

/// <summary>The music and sound switches.</summary>
public class PanelSetting : Component
{
    public static bool isMusicOn
    {
        get => Prefs.GetFloat(KeySave.MusicVolume) > 0;
        set
        {
            Store(KeySave.MusicVolume, value);
            MusicManager.instance?.SetVolume();
        }
    }

    public static bool isSfxOn
    {
        get => Prefs.GetFloat(KeySave.SoundVolume) > 0;
        set
        {
            Store(KeySave.SoundVolume, value);
            SoundManager.instance?.SetVolume();
        }
    }

    public void ClosePanel() => Node.Active = false;

    static void Store(string key, bool isOn)
    {
        Prefs.SetFloat(key, isOn ? 1 : 0);
        Prefs.Save();
    }
}
