using Quiven;

namespace Obrindel;

// The skins panel. The hero tries on whatever is chosen, and keeps it on if it is owned.
public sealed partial class CanvasMain
{
    /// <summary>The menu's own controls, which make way for the panel.</summary>
    public required Widget ListUILayer0;

    /// <summary>What is shown only while the skin on show is owned.</summary>
    public required Widget ListUILayer1;

    public required Widget SkinsUI;
    public required OfferButton BtnBuySkins;
    public required IReadOnlyList<Skin> listSkins;

    int currentSkinChoose;

    public void SkinsPress()
    {
        (ListUILayer0.Visible, SkinsUI.Visible) = (false, true);
        ChooseSkin(DataSkins.CurrentNumber);
    }

    public void CloseSkinsPress()
    {
        (ListUILayer0.Visible, SkinsUI.Visible) = (true, false);
        LoadDataPlayer();
    }

    public void BuySkinsPress()
    {
        if (!BtnBuySkins.Buy(BuySkinSuccess, SetupPanelSkins))
            EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameCraft, "SkinBuy");
    }

    void ChooseSkin(int skinNum)
    {
        ChangeSkinUI(skinNum);
        BtnBuySkins.Offer(DataSkins.valuesSkins[skinNum].Price);
        SetupPanelSkins();
    }

    void ChangeSkinUI(int skinNum)
    {
        if (Progress.SkinsOwn is []) Progress.SkinsOwn = [0];
        currentSkinChoose = skinNum;
        skeletonAnimation.Skin = DataSkins.valuesSkins[skinNum].Look;
        var owned = DataSkins.IsOwned(skinNum);
        (BtnBuySkins.Button.Visible, ListUILayer1.Visible) = (!owned, owned);
        if (!owned) return;
        Prefs.SetInt(KeySave.CurrentSkin, skinNum);
        Prefs.Save();
    }

    void SetupPanelSkins()
    {
        foreach (var skin in listSkins) skin.SetupButton(isChoose: skin.skinNum == currentSkinChoose);
    }

    void BuySkinSuccess()
    {
        Progress.SkinsOwn = [.. Progress.SkinsOwn.Append(currentSkinChoose).Order()];
        Celebrate();
        ChooseSkin(currentSkinChoose);
        LogAd(AdType.Reward, "SkinBuy");
    }
}
