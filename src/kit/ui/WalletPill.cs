namespace Pellivane.Kit;

/// <summary>How much of a currency the player has. It keeps itself up to date, and bumps at every change.</summary>
public sealed class WalletPill : Widget
{
    readonly Func<int> amount;
    int? shown;

    WalletPill(Func<int> amount) => this.amount = amount;

    /// <summary>Where flying coins should land.</summary>
    public Image Icon { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    internal static WalletPill Build(Widget parent, Sprite icon, Func<int> amount)
    {
        var wallet = parent.Add("Wallet", new WalletPill(amount)).Sized(190, 56);
        var pill = wallet.Pill(0).Stretched(6, 5).At(6, 0);
        wallet.Label = pill.Heading("", 26, Color.White).Aligned(TextAlign.Right).Stretched(33, 4).At(15, 0);
        wallet.Icon = wallet.Icon(icon, 56).At(Anchor.Left);
        return wallet;
    }

    protected override void OnDisable() => shown = null;

    protected override void OnAfterFrame()
    {
        var now = amount();
        if (shown is not null && shown != now) Icon.Bump();
        shown = now;
        Label.ShowNumber(now);
    }
}
