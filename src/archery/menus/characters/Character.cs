/*
 * Browses a row of figures, showing one at a time, and sells the locked ones for coins and gems
 * together. The index picks from both arrays, so they must run in the same order. Balances,
 * unlocks and the choice live in Prefs, and UpDateUI redraws from them after each change.
 */
namespace Tesmarin;

/// <summary>The older character screen. The menu does not lead to it: its choice and its wallet are its own.</summary>
public sealed class Character : Component
{
    /// <summary>The figures, and their prices.</summary>
    public required Node[] character;
    public required CharacterBuy[] characterBuy;

    public required PushButton unlockButton;
    public required Label coinText, gemsText;

    public int characterIndex;

    static int Coins => Prefs.GetInt(PrefKeys.OlderCoins);

    static int Gems => Prefs.GetInt(PrefKeys.OlderGems);

    CharacterBuy Shown => characterBuy[characterIndex];

    public void ChangeNext() => Change(1);

    public void ChangePrevious() => Change(-1);

    /// <summary>
    /// Does not test the balances itself; it relies on UpDateUI making the button interactable only
    /// when both cover the price.
    /// </summary>
    public void Unlock()
    {
        Prefs.SetInt(PrefKeys.OlderCoins, Coins - Shown.price);
        Prefs.SetInt(PrefKeys.OlderGems, Gems - Shown.gems);
        Prefs.SetInt(Shown.name, 1);
        StoreChoice();
        UpDateUI();
    }

    public void Back()
    {
        MainMenu.BackLucky();
        StoreChoice();
    }

    protected override void OnCreate()
    {
        // The clamp keeps a stored index within the array.
        characterIndex = Math.Clamp(Prefs.GetInt(PrefKeys.OlderChoice, characterIndex), 0, character.Length - 1);
        AudioManager.instance.AudioBtn();
        UpDateUI();
    }

    void Change(int step)
    {
        // Adding the length keeps a step back from going negative: with 5 figures, (0 - 1 + 5) % 5
        // is 4.
        characterIndex = (characterIndex + step + character.Length) % character.Length;
        if (Shown.isUnlocked) StoreChoice();
        UpDateUI();
    }

    void StoreChoice() => Prefs.SetInt(PrefKeys.OlderChoice, characterIndex);

    void UpDateUI()
    {
        for (var i = 0; i < character.Length; i++) character[i].Active = i == characterIndex;
        (coinText.Text, gemsText.Text) = ($"{Coins}", $"{Gems}");
        unlockButton.Visible = !Shown.isUnlocked;
        unlockButton.Text = $"<sprite=0> {Shown.price}   <sprite=1> {Shown.gems}";
        unlockButton.Interactable = Coins >= Shown.price && Gems >= Shown.gems;
    }
}
