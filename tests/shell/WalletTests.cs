/*
 * Checks the gold and star balances: how they are stored, how sums are limited and how unlocking a
 * game spends them. Each test starts the app with given balances, changes them through the shared
 * Wallet or a card, and reads them back from the app, its labels or prefs.json.
 */
using System.Text.Json.Nodes;
using static Pellivane.Shell.Tests.Fixtures;

namespace Pellivane.Shell.Tests;

public class WalletTests
{
    [Fact]
    public void Earnings_reach_the_disk_without_a_pause_or_a_save()
    {
        using var app = TestApp.Start(gold: 100, stars: 2);
        Wallet.GoldCount += 50;
        Wallet.StarCount += 1;
        app.Seconds(1);

        var path = Path.Combine(app.Folder, "prefs.json");
        // Null while the file or the key is missing, so the polling below goes on until the write
        // arrives or ten seconds have passed.
        int? Stored(string key) => File.Exists(path) ? (int?)JsonNode.Parse(File.ReadAllText(path))!["int"]![key] : null;
        Assert.True(SpinWait.SpinUntil(() => Stored("GoldAmount") == 150 && Stored("StarAmount") == 3, TimeSpan.FromSeconds(10)));
        Assert.True(app.Restart().Shows("150"));
    }

    /// <summary>
    /// The first sum is one more than an int can hold and must stop at the maximum, not wrap round
    /// to a negative number. Spending is exact: 500 less 200 leaves 300.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 6, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, -int.MaxValue, 0)]
    [InlineData(500, -200, 300)]
    public void Sums_stop_at_the_largest_int(int before, int change, int after)
    {
        using var app = TestApp.Start(gold: before, stars: before);
        Wallet.GoldCount += change;
        Wallet.StarCount += change;
        Assert.Equal((after, after), (app.Gold, app.Stars));
    }

    [Fact]
    public void A_balance_stored_below_zero_reads_as_nothing()
    {
        using var app = TestApp.Start(gold: -1, stars: int.MinValue);
        Assert.Equal((0, 0), (app.Gold, app.Stars));
    }

    /// <summary>
    /// With a price of 5, five stars are just enough and the label shows the 0 left over. Four are
    /// one short: none are taken and the label shows the level.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "0")]
    [InlineData(4, 4, "Lv 1/30")]
    public void An_unlock_takes_its_stars_only_from_a_wallet_that_covers_it(int stars, int left, string label)
    {
        using var app = TestApp.Start(stars: stars);
        var card = World.Find<UnlockGame>()!;
        card.OnGameUnlock(5);
        Assert.Equal((left, label), (app.Stars, card.starCount.Text));
    }

    [Fact]
    public void The_newest_star_label_is_the_one_that_games_reach()
    {
        using var app = TestApp.Start(stars: 7);
        // Made after the hub's own labels, so the shared SetStarText instance has to move on to
        // this one.
        var pill = World.Add(new("Menu")).Canvas().StarPill();
        Assert.Same(pill.Label, SetStarText.instance!.starTxt);
        Assert.Equal("7", pill.Label.Text);
    }
}
