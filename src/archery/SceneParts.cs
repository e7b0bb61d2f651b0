namespace Tesmarin;

/// <summary>What the menu and the battle both have.</summary>
static class SceneParts
{
    public static void Soundtrack(this Node scene, string tune)
    {
        MutedSound.Apply();
        var audio = scene.Child("AudioManager");
        audio.Add(new AudioManager
        {
            music = audio.Add(new Speaker()), sfx = audio.Add(new Speaker()), musicPlay = Sounds.Tune($"archery/sounds/{tune}"),
        });
    }

    /// <summary>The settings, hidden. Below its top 200 pixels, a taller panel has room for a scene's own buttons.</summary>
    public static Dialog SettingsPanel(this Widget ui, Action onClose, float height = 240)
    {
        var panel = ui.Dialog("SETTINGS", 560, height, onClose);
        var row = panel.Slot(480, 120).At(Anchor.Top, 0, -70);
        row.Icon(null, 64).At(Anchor.Left, 28).Updated(icon => icon.Sprite = MutedSound.Muted ? Icons.SoundOff : Icons.SoundOn);
        row.Heading("Sound", 38).At(Anchor.Left, 112);
        var holder = row.Add("Holder", new Widget()).At(Anchor.Right, -100);
        holder.Node.Scaled(1.4f);
        holder.Switch("Sound", () => !MutedSound.Muted, on =>
        {
            MutedSound.Muted = !on;
            AudioManager.instance.AudioBtn();
        });
        return panel;
    }
}
