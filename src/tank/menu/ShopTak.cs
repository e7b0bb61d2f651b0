using Pellivane.Kit;

namespace Brastel;

/// <summary>
/// One shelf of the shop, of tanks or of shells: a press selects what is owned, buys what the wallet covers, and says
/// why it will not sell the rest.
/// </summary>
public sealed class ShopTak : Component
{
    public required IReadOnlyList<Ware> wares;

    /// <summary>The preference that holds the number of the selected ware.</summary>
    public required string selectionKey;

    /// <summary>For each ware: the lock with its price, and the mark of selection.</summary>
    public readonly List<Widget> unclock = [], selec = [];

    public void Choose(int index)
    {
        var (ware, wallet) = (wares[index], PellivaneGameManager.instance);
        if (ware.IsOwned)
        {
            AudioManager.instance.AudioBtn();
        }
        else if (wallet.GoldCount >= ware.Price)
        {
            AudioManager.instance.buys();
            Prefs.SetInt(ware.OwnedKey!, 1);
            wallet.GoldCount -= ware.Price;
            Effects.OnScreen(Emitters.Sparkle(Palette.Gold), unclock[index].ScreenBounds.Center, 2);
        }
        else
        {
            Audio.Play(KitSounds.Refuse);
            Toast.Show("Not enough gold");
            return;
        }
        Prefs.SetInt(selectionKey, index);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        for (var i = 0; i < wares.Count; i++)
        {
            unclock[i].Visible = !wares[i].IsOwned;
            selec[i].Visible = i == Arsenal.Selected(selectionKey, wares);
        }
    }
}
