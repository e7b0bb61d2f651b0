/*
 * Sells one avatar for coins and remembers the purchase in the preferences, from which the grey
 * picture and the price button are set at each showing.
 */
namespace Yaskurra;

/// <summary>An avatar, which is grey until it has been bought.</summary>
public sealed class AvatarItems : Component
{
    public required int avtBNum, price;
    public required Image picture;

    /// <summary>The button with its price.</summary>
    public required Widget ImgPrice;

    /// <summary>
    /// Avatar 0 counts as owned without any stored flag, so its price is never asked.
    /// </summary>
    public bool unlock => avtBNum == 0 || Prefs.GetInt(PrefKeys.Avatar(avtBNum)) != 0;

    public void UnlockAvatar()
    {
        if (!CoinManager.CheckBuy(price))
        {
            StartManager.Instance.AnimNotEnoughCoin();
            return;
        }
        Prefs.SetInt(PrefKeys.Avatar(avtBNum), 1);
        CoinManager.Spend(price);
        picture.Celebrate();
        Refresh();
        // The flag is already set here, so the profile finds the avatar in view unlocked and puts
        // it on at once.
        Node.GetAbove<Profile>()!.OnSnapAvatar();
    }

    protected override void OnEnable() => Refresh();

    void Refresh() => picture.Grey = ImgPrice.Visible = !unlock;
}
