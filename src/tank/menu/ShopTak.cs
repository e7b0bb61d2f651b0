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

    /// <summary>Seconds that a card says why it will not sell.</summary>
    const float NoticeSeconds = 1.8f;

    /// <summary>For each ware: the lock with its price, the mark of selection, and the notice that the gold is short.</summary>
    public readonly List<Widget> unclock = [], selec = [], notices = [];

    float noticeLeft;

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
            for (var i = 0; i < notices.Count; i++) notices[i].Visible = i == index;
            noticeLeft = NoticeSeconds;
            return;
        }
        Prefs.SetInt(selectionKey, index);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        if (noticeLeft <= 0 || (noticeLeft -= Time.RealDelta) > 0) return;
        foreach (var notice in notices) notice.Visible = false;
    }

    void Refresh()
    {
        for (var i = 0; i < wares.Count; i++)
        {
            unclock[i].Visible = !wares[i].IsOwned;
            selec[i].Visible = i == Arsenal.Selected(selectionKey, wares);
        }
    }
}
