namespace Yaskurra;

/// <summary>Asks for the player's name. The first one typed is free, and each after that costs coins.</summary>
public sealed class ChangeNamePanel : Component
{
    public required Label Title, Content;
    public required TextInput inputFieldName;
    public required PushButton btnChangeName;
    public required Button btnClose;
    public required Profile profile;

    public int price = 500;

    static bool HasName => Prefs.GetString(PrefKeys.UserName) != "";

    static bool CostsCoins => HasName && Prefs.GetInt(PrefKeys.FreeRenameUsed) == 1;

    /// <summary>What was typed, without the spaces round it: a name of spaces alone is no name.</summary>
    string Typed => inputFieldName.Text.Trim();

    public void CheckCondition() => btnChangeName.Interactable = Typed != "";

    public void ChangeName()
    {
        if (Typed == "") return;
        if (CostsCoins && !CoinManager.CheckBuy(price)) StartManager.Instance.AnimNotEnoughCoin();
        else
        {
            if (CostsCoins) CoinManager.coin -= price;
            Prefs.SetInt(PrefKeys.FreeRenameUsed, 1);
            Prefs.SetString(PrefKeys.UserName, Typed);
            StartManager.Instance.SetNameUser();
        }
        Prefs.Save();
        profile.ShowName();
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        (Title.Text, Content.Text) = HasName
            ? ("CHANGE NAME", "Type your name do you want to change:")
            : ("NAME", "Type your name do you want:");
        (btnChangeName.Text, btnChangeName.Role, btnChangeName.Icon.Sprite) =
            CostsCoins ? ($"{price}", Role.Pay, Icons.Coin) : ("OK", Role.Go, null);
        btnClose.Interactable = HasName;
        inputFieldName.Text = "";
        CheckCondition();
    }
}
