namespace Yaskurra;

/// <summary>Opens the gift that was picked up in a run: the small one or the large one, but only one.</summary>
public sealed class PanelGift : Component
{
    public const int Small = 500, Large = 1000;

    public required Widget gift;
    public required Button btnGift, btnGiftVideo;

    public void SetGift() => Open(Small);

    public void VideoGift() => Open(Large);

    protected override void OnEnable() => btnGift.Interactable = btnGiftVideo.Interactable = true;

    void Open(int coins)
    {
        btnGift.Interactable = btnGiftVideo.Interactable = false;
        gift.Bump(0.4f);
        Effects.ScreenConfetti();
        SoundScript.Instance?.Play(KitSounds.Win);
        GUIManager.Reward(coins);
        After(1, () => Node.Active = false, realTime: true);
    }
}
