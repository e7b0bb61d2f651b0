namespace Obrindel;

/// <summary>Something on sale: it shows its price to a player who can pay, and a video to one who cannot.</summary>
public sealed class OfferButton(PushButton button)
{
    float price;

    public PushButton Button => button;

    bool IsAffordable => price <= CoinManager.Coin;

    public void Offer(float newPrice)
    {
        price = newPrice;
        (button.Role, button.Icon.Sprite, button.Text) = IsAffordable ? (Role.Pay, Icons.Coin, $"{price}") : (Role.Video, Icons.Video, "FREE");
    }

    public void SoldOut(string text) => (button.Interactable, button.Icon.Sprite, button.Text) = (false, Icons.Crown, text);

    /// <summary>Takes the price or shows the video, and tells whether coins were paid.</summary>
    public bool Buy(Action granted, Action refused)
    {
        if (!IsAffordable)
        {
            MediationAdsManager.instance?.ShowReward(granted, refused);
            return false;
        }
        CoinManager.MinusCoin((int)price);
        button.PostEvent(EventID.ChangeCoinNum);
        granted();
        return true;
    }
}
