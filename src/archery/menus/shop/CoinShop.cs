namespace Tesmarin;

/// <summary>Opens the shop on one of its pages.</summary>
public sealed class CoinShop : Component
{
    public required MainMenu main;
    public required Widget shop;
    public required TapButton page;

    public void Shop()
    {
        main.Open(shop);
        page.Select();
    }
}
