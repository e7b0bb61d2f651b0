namespace Tesmarin;

// All that the menu pays and charges goes through here.
public sealed partial class MainMenu
{
    public required arrowTest arrowTest;

    public int coin
    {
        get => PellivaneGameManager.instance.GoldCount;
        set => PellivaneGameManager.instance.GoldCount = value;
    }

    public int stars
    {
        get => PellivaneGameManager.instance.StarCount;
        set => PellivaneGameManager.instance.StarCount = value;
    }

    public void AddCoin(int coinValue) => coin += coinValue;

    /// <summary>Takes coins that the caller knows to be there.</summary>
    public void BuyCoin(int coinValue) => coin -= coinValue;

    public void AddStars(int gemsValue) => stars += gemsValue;

    /// <param name="from">Where coins and stars are seen to fly from, if anywhere.</param>
    public void Pay(Prize prize, Widget? from = null)
    {
        var fits = prize.Fits;
        if (prize.Skill is { } skill) skill.Charges += prize.Amount;
        else if (prize.InStars) AddStars(prize.Amount);
        else AddCoin(prize.Amount);

        if (from is not null && fits) arrowTest.DoSomeThing(prize, from);
    }
}
