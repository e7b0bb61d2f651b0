namespace Tesmarin;

/// <summary>Sells coin packs and skill charges for stars, in the menu and in the battle alike.</summary>
public sealed class StarShop : Component
{
    const float PopupSeconds = 1.5f, NoticeSeconds = 1;
    public const string ShortOfStars = "Not enough stars", WalletFull = PellivaneGameManager.FullNotice;

    public required LateRewards rewards;

    /// <summary>The popup of the latest purchase, with its picture and its amount.</summary>
    public required Widget reward;
    public required Image picture;
    public required Label coinShop;

    /// <summary>The notice that stars are short, or that the wallet is too full for the coins.</summary>
    public required Widget textTp;
    public required Label noticeText;

    Routine? popup, notice;

    public void Buy(Ware ware)
    {
        var wallet = PellivaneGameManager.instance;
        if (!wallet.CanTake(goldIn: ware.Coins, starsOut: ware.Stars))
        {
            noticeText.Text = wallet.StarCount < ware.Stars ? ShortOfStars : WalletFull;
            Audio.Play(KitSounds.Refuse);
            ShowFor(NoticeSeconds, textTp, ref notice);
            return;
        }

        wallet.StarCount -= ware.Stars;
        rewards.Grant(PopupSeconds, ware.Grant);
        Audio.Play(KitSounds.Buy);
        (picture.Sprite, coinShop.Text) = (ware.Picture, $"+{ware.Amount}");
        ShowFor(PopupSeconds, reward, ref popup);
    }

    void ShowFor(float seconds, Widget widget, ref Routine? timer)
    {
        timer?.Stop();
        widget.Show();
        widget.Bump();
        timer = After(seconds, widget.Hide);
    }
}
