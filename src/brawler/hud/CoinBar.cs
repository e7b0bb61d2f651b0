namespace Obrindel;

/// <summary>The wallet, which gives a jolt whenever the bus says that the coins have changed.</summary>
public sealed class CoinBar : Component
{
    public required WalletPill txtCoin;

    protected override void OnStart() => this.RegisterListener(EventID.ChangeCoinNum, () => txtCoin.Icon.Bump(0.4f));
}
