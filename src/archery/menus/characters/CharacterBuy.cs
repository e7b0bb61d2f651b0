namespace Tesmarin;

/// <summary>The price of a figure on the older character screen.</summary>
/// <param name="name">The key that is set once it is unlocked.</param>
public sealed record CharacterBuy(string name, int price, int gems)
{
    public bool isUnlocked => (price == 0 && gems == 0) || Prefs.GetInt(name) != 0;
}
