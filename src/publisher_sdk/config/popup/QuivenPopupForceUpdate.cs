namespace Quiven;

/// <summary>The popup that sends the player to the store for a newer version. The game is held while it is up.</summary>
public sealed class QuivenPopupForceUpdate : Component
{
    public required Node groupOkCancel, groupOk;
    public required Label textTitle, textUpdate, textUpdate1, textCancel;

    public void ShowOkOnly() => (groupOkCancel.Active, groupOk.Active) = (false, true);

    public void ShowOkCancel() => (groupOkCancel.Active, groupOk.Active) = (true, false);

    /// <summary>Puts the texts into the system's language, if the popup speaks it.</summary>
    public void UpdateUI()
    {
        if (QuivenPopupForceUpdateLanguage.Load().Find(info => info.Language == App.Language) is not { } texts) return;
        textTitle.Text = texts.Title;
        textUpdate.Text = textUpdate1.Text = texts.Update;
        textCancel.Text = texts.Cancel;
    }

    public void ButtonUpdate()
    {
        var address = QuivenConfig.Instance<ForceUpdateConfig>().f_core_popupUpdate_url_store_android;
        Links.Open(address == "" ? $"market://details?id={App.Id}" : address);
    }

    public void ButtonCancel() => Node.Active = false;

    protected override void OnEnable() => World.Hold(Node);
}
