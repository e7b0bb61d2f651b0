/*
 * Small extension methods that the menu's builders and managers call on nodes, widgets and the
 * wallet. Sound goes through SoundMusicManager, whose stored settings decide what is heard.
 */
namespace Yaskurra;

/// <summary>For the builders of both scenes: the tune, the sound switches and small flourishes.</summary>
public static class MenuParts
{
    public static Sprite Art(string name) => Sprite.Load("ragdoll/menu#" + name);

    public static void Soundtrack(this Node scene, string tune)
    {
        var node = scene.Child("Music");
        // ChangeMuteAll goes by this tag: without it the tune would follow the sound switch, not
        // the music switch.
        node.Tag = SoundMusicManager.MusicTag;
        var speaker = node.Add(new Speaker { Clip = Sounds.Tune("ragdoll/sounds/" + tune), Loop = true, Volume = 0.7f });
        node.Add(new SoundMusicManager { adBG = speaker });
    }

    /// <summary>
    /// Both callbacks ignore their argument, because MuteMusic and MuteSound flip the stored
    /// setting themselves.
    /// </summary>
    public static Widget SoundSwitches(this Widget parent) => parent.Row(
        14,
        parent.MusicSwitch(() => SoundMusicManager.MusicOn, _ => SoundMusicManager.Instance.MuteMusic()),
        parent.SoundSwitch(() => SoundMusicManager.SoundOn, _ => SoundMusicManager.Instance.MuteSound()));

    /// <summary>Sparkles over something that has just become the player's.</summary>
    public static void Celebrate(this Widget widget)
    {
        Effects.OnScreen(Emitters.Sparkle(), widget.ScreenBounds.Center, size: 2);
        SoundMusicManager.Play(KitSounds.Buy);
    }

    public static void WarnOfShortfall(this WalletPill wallet)
    {
        const float Seconds = 0.45f;
        wallet.Node.Shake(new(14, 0), Seconds).InRealTime();
        // The label jumps to red at share 0 and ends white at 1. Real time keeps this and the
        // shake moving while a panel holds Time.Scale at 0.
        wallet.Node.Tween(0, 1, Seconds, share => wallet.Label.Color = Color.Lerp(Palette.Red, Color.White, share))
            .Eased(Ease.InCubic).InRealTime();
        SoundMusicManager.Play(KitSounds.Refuse);
    }

    /// <summary>Minutes and seconds, as 05:00.</summary>
    public static string AsClock(this int seconds) => $"{Math.Max(seconds, 0) / 60:00}:{Math.Max(seconds, 0) % 60:00}";
}
