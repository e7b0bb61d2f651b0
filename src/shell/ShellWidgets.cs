namespace Pellivane.Shell;

/// <summary>For the games' screen builders: the way back to the hub, and the shared wallet.</summary>
public static class ShellWidgets
{
    /// <summary>
    /// The button "Hub", in the top left corner. On a game's first menu it is the way back, on Esc; elsewhere it takes G.
    /// </summary>
    public static PushButton HubButton(this Widget parent, Key key = Key.Escape)
    {
        var button = parent.Button("GAMES", Role.Elsewhere, icon: Icons.Back).Named("Hub")
            .Sized(170, 64).At(Anchor.TopLeft, 24, -20).Keyed(key);
        button.Node.Add(new BackToBaseGame());
        return button;
    }

    /// <summary>The wallet's gold, in the top right corner. It keeps itself up to date.</summary>
    public static WalletPill GoldPill(this Widget parent) =>
        parent.Wallet(Icons.Coin, () => PellivaneGameManager.instance.GoldCount).Named("Gold").At(Anchor.TopRight, -24, -22);

    /// <summary>
    /// The wallet's stars, in the top right corner; <paramref name="besideGold"/> leaves that corner to the gold.
    /// </summary>
    public static WalletPill StarPill(this Widget parent, bool besideGold = false)
    {
        var pill = parent.Wallet(Icons.Star, () => PellivaneGameManager.instance.StarCount).Named("Stars");
        pill.Node.Add(new SetStarText { starTxt = pill.Label });
        return pill.At(Anchor.TopRight, besideGold ? -228 : -24, -22);
    }
}
