using Pellivane.Kit;

namespace Yaskurra.Tests;

public class WalletCapTests
{
    [Fact]
    public void A_vehicle_bought_with_a_full_wallet_takes_its_price_and_leaves_the_stars()
    {
        using var app = TestApp.Start(gold: int.MaxValue, stars: int.MaxValue).Enter(Game.Ragdoll);
        new RagdollPilot(app).Visit(0);
        app.Click("VEHICLE").Seconds(0.5f).Click("Unlock SHOP CART").Seconds(0.3f);
        Assert.Equal((true, int.MaxValue - 200, int.MaxValue), (Unlocks.Has("SHOP CART"), app.Gold, app.Stars));
    }
}
