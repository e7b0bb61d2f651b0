namespace Tesmarin;

/// <summary>Something won in the menu: charges of a skill, stars, or else coins.</summary>
public readonly record struct Prize(int Amount, Skill? Skill = null, bool InStars = false)
{
    public bool IsCoins => Skill is null && !InStars;

    public Sprite Icon => Skill?.Icon ?? (InStars ? Icons.Star : Icons.Coin);

    public string Name => Skill?.Name ?? (InStars ? "Stars" : "Coins");

    public string Text => $"+{Amount}";

    /// <summary>Whether the wallet can take it whole; charges of a skill always fit.</summary>
    public bool Fits => Skill is not null || PellivaneGameManager.instance.CanTake(goldIn: IsCoins ? Amount : 0, starsIn: InStars ? Amount : 0);

    public static Prize Coins(int amount) => new(amount);

    public static Prize Stars(int amount) => new(amount, InStars: true);
}
