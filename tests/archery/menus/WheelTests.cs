/*
 * Checks the prize wheel: a spin is paid for once, the prize is the one under the pointer, leaving
 * in mid-spin keeps it, and the highest draw picks the slot. Besides clicking, the tests call Buy
 * and Claim directly, so the guards against repeats have to hold in those methods and not just in
 * the buttons.
 */
using Pellivane.Kit;

namespace Tesmarin.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(499, 499, 0)]
    [InlineData(500, 0, 1)]
    [InlineData(5000, 4500, 1)]
    public void A_spin_needs_its_price_and_no_second_is_sold_before_the_claim(int gold, int left, int spins)
    {
        using var app = Menu.Open(gold).Click("Wheel");
        // The point is found once beforehand, so the second tap lands on the same spot whatever
        // has become of the button.
        var spin = app.PointOn("Spin");
        app.Tap(spin).Tap(spin).Hit(Key.Enter).Seconds(8);
        World.Find<LuckySpin>()!.Buy();
        Assert.Equal((left, spins), (app.Gold, Prefs.GetInt("LuckyMan")));
    }

    [Fact]
    public void Every_spin_pays_once_what_the_pointer_rests_on()
    {
        using var app = Menu.Open(gold: 100_000).Click("Wheel");
        var (wheel, spin) = (World.Find<PrizeWheel>()!, World.Find<LuckySpin>()!);
        var seen = new HashSet<int>();
        for (var round = 0; round < 30; round++)
        {
            app.Until(() => app.Offers("Spin")).Click("Spin").Until(() => app.Offers("CLAIM"));
            var prize = spin.slots[wheel.PointedAt].Prize;
            // Reads the balance that the prize is paid into: charges of its skill, stars or gold.
            // It is first read after the spin was paid for, so the price does not disturb the sum.
            int Held() => prize.Skill?.Charges ?? (prize.InStars ? app.Stars : app.Gold);
            var before = Held();
            app.Click("CLAIM");
            spin.Claim();
            Assert.Equal(before + prize.Amount, Held());
            seen.Add(wheel.PointedAt);
        }
        // Assert.Superset takes the required set first: these four slots must come up within 30
        // rounds, the others may.
        Assert.Superset(new HashSet<int> { 0, 5, 6, 7 }, seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_in_the_middle_of_a_spin_keeps_its_prize(bool quits)
    {
        using var app = Menu.Open(gold: 500).Click("Wheel").Click("Spin");
        _ = quits ? app.Restart() : app.Click("Back");
        // The 500 coins went on the spin, so exactly one balance above zero is the prize,
        // delivered once.
        Assert.Single([app.Gold, app.Stars, Menu.Charges], amount => amount > 0);
    }

    /// <summary>
    /// No draws at all give slot 0, three equal draws give 0 as well, and a lone 1 at index 3 gives
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0, 0f, 0f, 0f)]
    [InlineData(3, 0f, 0f, 0f, 1f, 0f)]
    public void The_highest_draw_wins_and_of_equal_draws_the_lowest_slot(int winner, params float[] rates)
    {
        using var app = TestApp.Bare();
        Assert.Equal(winner, LuckySpin.GetResultSlot(rates));
    }
}
