/*
 * Shows short notices in three reusable rows, with a sound unless the notice is a quiet one. Build
 * makes the rows, the public methods queue a text after a short delay in real time, and Announce
 * picks a row, shows it and sets the timer that hides it. Callers reach it through Instance, which
 * is null until the component has been created.
 */
namespace Yaskurra;

/// <summary>The pop-up that announces a reward. Rewards that come together are shown one under another.</summary>
public sealed class EffectAddCoin : Component
{
    const float Delay = 0.7f, Stay = 1.3f;
    const int RowCount = 3;

    public static EffectAddCoin? Instance;

    readonly List<(PanelAnimator anim, Label textCoin)> rows = [];
    /// <summary>
    /// The pending hide of each row, by the same index as rows.
    /// </summary>
    readonly Routine?[] leaving = new Routine?[RowCount];
    int lastRow;

    public static void Build(Widget ui)
    {
        var group = ui.Group("Rewards");
        var effect = group.Node.Add(new EffectAddCoin());
        for (var row = 0; row < RowCount; row++)
        {
            // The rows stand at 120, 24 and -72, from the top down.
            var pill = group.Pill(0, 84, Palette.BackdropTop).At(0, 120 - 96 * row).Hidden();
            var text = pill.Title("", 46);
            // The width follows the text, which is different for each notice, with 40 to spare on
            // either side.
            pill.Updated(_ => pill.Sized(text.TextBounds.Width + 80, 84));
            effect.rows.Add((pill.Node.Add(new PanelAnimator { from = 0.3f }), text));
        }
    }

    /// <summary>Gives the player a character or a vehicle, and says so.</summary>
    public static void Unlock(string name, string kind)
    {
        // Granted whether or not there is an Instance to announce it.
        Unlocks.Grant(name);
        Instance?.ShowText($"Unlock {name} {kind}");
    }

    public void showCoin(int coin)
    {
        ShowItems(Prize.Coins(coin));
        // Without a wallet on the screen the coins have nowhere to fly, so only the notice queued
        // above appears.
        if (World.Find<WalletPill>() is not { } wallet) return;
        // The target is a function, so the wallet's place is worked out when it is called and not
        // fixed here.
        FlyingReward.Send(Icons.Coin, 8, Screen.Size / 2, () => wallet.Icon.ScreenBounds.Center);
        SoundMusicManager.Play(KitSounds.Coin);
    }

    public void ShowItems(Prize prize) => After(Delay, () => Announce($"<sprite=0> + {prize.number}", prize.Icon), realTime: true);

    public void ShowText(string text) => After(Delay, () => Announce(text), realTime: true);

    /// <summary>Says that the wallet was too full for a gift, with no coins flying to it.</summary>
    public void ShowFull()
    {
        SoundMusicManager.Play(KitSounds.Refuse);
        After(Delay, () => Announce(PellivaneGameManager.FullNotice, quiet: true), realTime: true);
    }

    protected override void OnCreate() => Instance = this;

    void Announce(string text, params Sprite[] pictures) => Announce(text, quiet: false, pictures);

    /// <summary>
    /// Takes the first hidden row. When all three are showing, it reuses the one after the row used
    /// last: after row 1 comes row 2, and after row 2 row 0.
    /// </summary>
    void Announce(string text, bool quiet, params Sprite[] pictures)
    {
        var free = rows.FindIndex(row => !row.anim.Node.Active);
        lastRow = free >= 0 ? free : (lastRow + 1) % RowCount;
        var (anim, textCoin) = rows[lastRow];
        textCoin.WithSprites(pictures).Text = text;
        Node.BringToFront();
        anim.show();
        // A reused row may still have its old timer running, which would hide the new text too
        // early.
        leaving[lastRow]?.Stop();
        leaving[lastRow] = After(Stay, anim.hide, realTime: true);
        if (!quiet) SoundMusicManager.Play(KitSounds.Sparkle);
    }
}
