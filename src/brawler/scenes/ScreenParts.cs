namespace Obrindel;

/// <summary>What the brawler's screens are put together from.</summary>
static class ScreenParts
{
    public static Sprite Art(string name) => Sprite.Load($"brawler/screens#{name}");

    public static void Coins(this Widget parent)
    {
        var pill = parent.GoldPill();
        pill.Node.Add(new CoinBar { txtCoin = pill });
    }

    /// <summary>The hero in the skin in use, standing on a node.</summary>
    public static Figure Hero(this Node place, float height)
    {
        var hero = place.Figure(DataSkins.Current, height, HeroClips.Path);
        hero.Animator.SetBool(KeyBoolTrigger.onGround, true);
        return hero;
    }

    public static OfferButton Offer(this Widget parent, string name) => new(parent.Button(name, Role.Pay, icon: Icons.Coin).Sized(250, 72));

    public static Particles[] UpgradeBurst() => [.. Emitters.Sparkle(Palette.Gold), .. Emitters.Ring(Palette.Spark), .. Emitters.Sparks(Palette.Gold)];

    /// <summary>The two switches, one under the other.</summary>
    public static Widget Switches(this Widget panel) => panel.Column(12,
        panel.SwitchLine("Music", Icons.MusicOn, () => PanelSetting.isMusicOn, isOn => PanelSetting.isMusicOn = isOn),
        panel.SwitchLine("Sound", Icons.SoundOn, () => PanelSetting.isSfxOn, isOn => PanelSetting.isSfxOn = isOn));
}
