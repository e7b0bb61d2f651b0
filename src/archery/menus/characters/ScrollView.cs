namespace Tesmarin;

/// <summary>The carousel of characters. The one in the middle grows, is shown in detail, and can be unlocked.</summary>
public sealed class ScrollView : Component
{
    const float CentredScale = 1.5f, EasingShare = 0.1f;

    public required MainMenu main;
    public required CharacterBtn character;

    /// <summary>What is dragged; it has a page for each character.</summary>
    public required Pellivane.Engine.ScrollView scrollbar;

    /// <summary>Each character's card, and the marks on it for owned and for not.</summary>
    public required (Button Card, Widget Active, Widget Locked)[] items;

    public void Step(int cards) => Centre(scrollbar.Page + cards);

    public void Centre(int index)
    {
        AudioManager.instance.AudioBtn();
        scrollbar.SnapTo(index);
    }

    public void BuyCoin()
    {
        var offer = ArcherOffer.All[character.number];
        if (GameManagerStart.Owns(character.number) || !offer.IsCoveredBy(main.coin)) return;
        Unlock();
        main.BuyCoin(offer.Price);
    }

    public void SkinAdReward() => MediationAdsManager.instance?.ShowReward(TakeSkin);

    /// <summary>The video's reward, if its character is still the one in the middle.</summary>
    public void TakeSkin()
    {
        var offer = ArcherOffer.All[character.number];
        if (offer.Unlock == ArcherOffer.Way.Video && !GameManagerStart.Owns(character.number)) Unlock();
    }

    // Whoever is in the middle becomes the chosen one, so opening anywhere else would undo the player's choice.
    protected override void OnStart() => scrollbar.SnapTo(Archer.Chosen.Index, glide: false);

    protected override void OnFrame()
    {
        if (scrollbar.Page != character.number) character.Btn(scrollbar.Page);
        for (var i = 0; i < items.Length; i++)
        {
            var (card, active, locked) = items[i];
            (active.Visible, locked.Visible) = (GameManagerStart.Owns(i), !GameManagerStart.Owns(i));
            card.Node.Scale = Vector2.Lerp(card.Node.Scale, new(i == character.number ? CentredScale : 1), EasingShare);
        }
    }

    void Unlock()
    {
        GameManagerStart.Unlock(character.number);
        character.Btn(character.number);
        Audio.Play(KitSounds.Buy);
        Effects.ScreenConfetti();
    }
}
